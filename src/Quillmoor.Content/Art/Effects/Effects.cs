namespace Quillmoor.Content;

/// <summary>The game's particle effects: each call makes a component to attach. Loops are in Effects.Loops.cs.</summary>
public static partial class Effects
{
    private static readonly Color[] Party =
    [
        Palette.Red,
        Palette.Sunflower,
        Palette.Teal,
        Palette.Pink,
        Palette.Blue,
        Palette.Gem,
    ];

    private static readonly ParticleStyle Dust = new(ParticleShapes.Ball)
    {
        Material = Material.Lit,
        Colors = [Color.White, Palette.Cream],
        Count = 14,
        Lifetime = 0.7f,
        Spread = (65, 90),
        Speed = (6, 9),
        Drag = 5,
        Gravity = -3,
        Size = (0.6f, 1.1f),
        SizeOverLife = [0.4f, 1, 0.9f, 0.55f, 0],
    };

    private static readonly ParticleStyle Paper = new(ParticleShapes.Paper)
    {
        Colors = Party,
        Count = 70,
        Lifetime = 2.2f,
        Spread = (0, 40),
        Speed = (7, 16),
        Drag = 3,
        Gravity = 7,
        Sway = 0.2f,
        Spin = 720,
        Size = (0.25f, 0.4f),
        SizeOverLife = [1, 1, 1, 1, 1, 0],
    };

    private static readonly ParticleStyle Twinkles = new(ParticleShapes.Twinkle)
    {
        Colors = [Color.White, Palette.Sunflower, Palette.Gold],
        Count = 14,
        Lifetime = 0.9f,
        Spread = (0, 90),
        Speed = (3, 7),
        Drag = 4,
        Spin = 180,
        FacesCamera = true,
        Size = (0.4f, 0.85f),
        SizeOverLife = [0, 1, 0.7f, 1, 0],
    };

    private static readonly ParticleStyle Stars = Twinkles with
    {
        Mesh = ParticleShapes.Star,
        Colors = [Palette.Sunflower],
        Count = 7,
        Lifetime = 0.6f,
        Spread = (40, 90),
        Speed = (5, 7),
        Spin = 400,
        Size = (0.4f, 0.65f),
    };

    private static readonly ParticleStyle Sweat = new(ParticleShapes.Drop)
    {
        Colors = [Palette.Glass],
        Count = 7,
        Lifetime = 0.7f,
        Spread = (25, 50),
        Speed = (3.5f, 4.5f),
        Gravity = 10,
        FacesCamera = true,
        Size = (0.3f, 0.42f),
    };

    private static readonly ParticleStyle Veins = new(ParticleShapes.Vein)
    {
        Colors = [Palette.Red],
        Count = 1,
        Lifetime = 2,
        Offset = new Vector3(0, 0.6f, 0),
        Speed = (0.2f, 0.2f),
        FacesCamera = true,
        Size = (0.8f, 0.8f),
        SizeOverLife = [0, 1.2f, 0.85f, 1.2f, 0.85f, 1.2f, 0.85f, 1.2f, 0],
    };

    /// <summary>A ring of dust about three units wide, for something that appears or vanishes.</summary>
    public static ParticleEffect Puff(float scale = 1) => new(Dust) { Scale = scale };

    public static ParticleEffect Confetti(float scale = 1) => new(Paper) { Scale = scale };

    public static ParticleEffect Sparkles(float scale = 1) => new(Twinkles) { Scale = scale };

    /// <summary>Dust, confetti and stars at once, for something newly built.</summary>
    public static ParticleEffect Unveiling(float scale = 1) => new(Dust, Paper, Twinkles) { Scale = scale };

    /// <summary>The stars of a slap.</summary>
    public static ParticleEffect Hit() => new(Stars);

    /// <summary>Drops of sweat, from a startled head.</summary>
    public static ParticleEffect Fright() => new(Sweat);

    /// <summary>A throbbing mark and a little steam, from the top of a head.</summary>
    public static ParticleEffect Anger() =>
        new(Veins, Dust with { Count = 6, Spread = (40, 70), Speed = (3, 5), Size = (0.25f, 0.4f) });
}
