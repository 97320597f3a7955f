namespace Quillmoor.Content;

internal static class RoadEffects
{
    private static readonly Mesh Ball = new MeshBuilder("Ball", onGround: false)
        .Sphere(default, 0.5f, Color.White, sides: 6)
        .Build();

    public static ParticleStyle Spray { get; } =
        new(Ball)
        {
            Colors = [Palette.White, Palette.Glass, Palette.Water.Lighter(0.3f)],
            Count = 28,
            Loops = true,
            Lifetime = 1.05f,
            Spread = (14, 22),
            Speed = (3.2f, 3.6f),
            Gravity = 9,
            Size = (0.12f, 0.2f),
        };

    public static ParticleEffect Anger() =>
        new(Spray with { Colors = [Palette.Red], Gravity = 0, Count = 8, Speed = (1, 2) });

    public static ParticleEffect Confetti() => new(Spray with { Loops = false, Speed = (5, 9) });
}
