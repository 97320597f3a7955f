/*
 * Animates a sack from the "Play" parameter: a change switches glitter and sound at once, while
 * Update eases joy between 0 and 1 and scales each movement by it.
 */
namespace Quillmoor.Content;

/// <summary>Hops, squashes and glitters while "Play" is set, and settles when it is not.</summary>
internal sealed class JumpingBag(Node sack, ParticleEffect glitter) : Animator
{
    private const float Tempo = 6;
    private const float SettleTime = 0.25f;

    private float joy;

    protected override void OnParameterChanged()
    {
        if (!GetBool("Play"))
        {
            glitter.Stop();
            return;
        }
        glitter.Play();
        AudioManager.Instance.PlayClip(Sounds.Coins);
    }

    protected override void Update()
    {
        float wanted = GetFloat("Play");
        // The frame in which joy reaches 0 still writes the rest pose; only later ones are
        // skipped.
        if (joy == 0 && wanted == 0)
            return;

        joy = Vectors.MoveTowards(joy, wanted, Time.Delta / SettleTime);
        float swing = (float)Math.Sin(Time.Now * Tempo);
        // At full joy the height runs from 0.82 on the ground to 1.12 at the top of a hop.
        float stretch = 0.3f * joy * (MathF.Abs(swing) - 0.6f);
        sack.LocalPosition = Vector3.UnitY * (0.6f * joy * MathF.Abs(swing));
        sack.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
        sack.LocalEuler = new Vector3(0, 0, 10 * joy * swing);
    }
}
