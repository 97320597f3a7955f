namespace Quillmoor.Game;

/// <summary>Plays a postcard each time it is shown: the card spins in, a boat crosses it, and its pieces pop up in turn.</summary>
public sealed class PostcardFilm : Component
{
    private const float ArrivalTime = 0.7f;
    private const float PieceInterval = 0.6f;
    private const float CrossingTime = 6;

    public required Node card;
    public required Node[] pieces;

    /// <summary>What drifts to and fro across the picture, each from where it stands to the opposite side.</summary>
    public required Node[] drifters;
    public required SoundClip greeting;

    protected override void OnEnable() => Run(Play());

    protected override void OnStart()
    {
        foreach (Node drifter in drifters)
            drifter.MoveLocalXTo(-drifter.LocalPosition.X, CrossingTime, Ease.InOutSine).Loop(yoYo: true);
    }

    private Routine Play()
    {
        foreach (Node piece in pieces.Append(card))
            piece.LocalScale = Vector3.Zero;

        AudioManager.Instance.PlayClip(greeting);
        card.ScaleTo(1, ArrivalTime);
        yield return Wait.For(card.SpinBy(new Vector3(0, 0, 360), ArrivalTime));
        foreach (Node piece in pieces)
        {
            piece.PopIn();
            yield return Wait.Seconds(PieceInterval);
        }
    }
}
