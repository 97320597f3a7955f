/*
 * Shapes the progress of tweens: Tween.Advance passes its lap progress through At, which pins both
 * ends and picks a curve between them.
 */
namespace Quillmoor.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    OutQuart,
    InOutQuart,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes Back dip to about -0.1 near t = 0.42, so InBack and OutBack leave the range from start
    /// to end.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve, whose ends are exact.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(t, 2),
            Ease.OutCubic => Out(t, 3),
            Ease.OutQuart => Out(t, 4),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(1 - t),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    private static float Out(float t, int power) => 1 - MathF.Pow(1 - t, power);

    /// <summary>
    /// The halves meet at 0.5. With power 2, t = 0.25 gives 0.125 and t = 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float peak, float height) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // Each parabola reaches exactly 1 where the next begins: at x = 2, 0.75 + 0.5 * 0.5 = 1.
        return height + (x - peak) * (x - peak);
    }
}
