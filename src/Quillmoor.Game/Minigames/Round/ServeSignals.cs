namespace Quillmoor.Game;

/// <summary>How a counter tells a right serve from a wrong one.</summary>
public sealed class ServeSignals
{
    public required SoundClip correctClip;
    public required SoundClip wrongClip;
    public required ParticleEffect correctParticle;

    private RoutineHandle? wrongMarker;

    public void ShowCorrect()
    {
        AudioManager.Instance.PlayClip(correctClip);
        correctParticle.Play();
    }

    public void ShowWrong(MiniGames game)
    {
        // The marker of the last wrong serve must not take this one down with it.
        wrongMarker?.Stop();
        wrongMarker = UIManager.Instance.Run(UIManager.Instance.WrongShow(game));
        AudioManager.Instance.PlayClip(wrongClip);
    }
}
