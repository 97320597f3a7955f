/*
 * Makes the looping particle effects. Each method wraps one or more styles in a new
 * ParticleEffect, so callers share the styles but not the component. Styles based on Twinkles,
 * Party or Zeds are derived with a with-expression inside the methods rather than in static
 * fields: Twinkles and Party are initialized in another part of the class, and C# does not fix the
 * order of static initializers between parts.
 */
namespace Quillmoor.Content;

// These run from Play to Stop, or for as long as their node is shown if they are made with playing: true.
public static partial class Effects
{
    /// <summary>
    /// Both ends of Speed are equal, so the marks rise at one pace and do not overtake each other.
    /// MusicNotes copies this style, so a change here reaches the notes too.
    /// </summary>
    private static readonly ParticleStyle Zeds = new(ParticleShapes.Zed)
    {
        Loops = true,
        Count = 3,
        Lifetime = 2.4f,
        Spread = (0, 3),
        Speed = (1.1f, 1.1f),
        Sway = 0.15f,
        Spin = 10,
        FacesCamera = true,
        Size = (0.65f, 0.65f),
        SizeOverLife = [0.2f, 0.6f, 0.8f, 1, 1.1f, 0],
    };

    /// <summary>
    /// The size ends at 1.1 and not at 0, so a bubble goes at its largest, as if it popped, where
    /// the other loops shrink away.
    /// </summary>
    private static readonly ParticleStyle Suds = new(ParticleShapes.Bubble)
    {
        Material = Material.Glass,
        Colors = [Color.White, Palette.Glass],
        Loops = true,
        Count = 14,
        Lifetime = 1.4f,
        Area = new Vector3(1.6f, 0.2f, 1.6f),
        Speed = (0.8f, 1.7f),
        Sway = 0.12f,
        FacesCamera = true,
        Size = (0.25f, 0.6f),
        SizeOverLife = [0, 0.8f, 0.9f, 1, 1, 1.1f],
    };

    private static readonly ParticleStyle Fumes = new(ParticleShapes.Ball)
    {
        Material = Material.Lit,
        Loops = true,
        Count = 8,
        Lifetime = 2.8f,
        Spread = (0, 14),
        Speed = (1, 1.3f),
        Sway = 0.08f,
        Size = (0.7f, 1.05f),
        SizeOverLife = [0.25f, 0.7f, 1, 0.85f, 0],
    };

    public static ParticleEffect SleepMarks(bool playing = false) => new(Zeds) { PlaysWhenShown = playing };

    public static ParticleEffect Bubbles(bool playing = false) => new(Suds) { PlaysWhenShown = playing };

    public static ParticleEffect Smoke(bool playing = false, float scale = 1) =>
        new(Fumes) { PlaysWhenShown = playing, Scale = scale };

    /// <summary>Twinkles that drift up through a space two units wide.</summary>
    public static ParticleEffect Glitter(bool playing = false, float scale = 1) =>
        new(
            Twinkles with
            {
                Loops = true,
                Count = 8,
                Lifetime = 1.3f,
                Area = new Vector3(2),
                Speed = (0, 1),
                Gravity = -2,
            }
        )
        {
            // Set on the new component and not on the style, so one call's choice does not affect
            // another's.
            PlaysWhenShown = playing,
            Scale = scale,
        };

    /// <summary>
    /// Loops, Lifetime, Sway, Spin, FacesCamera and the sizes come from Zeds; only what differs is
    /// set.
    /// </summary>
    public static ParticleEffect MusicNotes(bool playing = false) =>
        new(
            Zeds with
            {
                Mesh = ParticleShapes.Note,
                Colors = Party,
                Count = 5,
                Spread = (15, 45),
                Speed = (0.9f, 1.3f),
            }
        )
        {
            PlaysWhenShown = playing,
        };

    /// <summary>Rockets that burst some six units overhead, one after another.</summary>
    public static ParticleEffect Fireworks(bool playing = false, float scale = 1) =>
        new(Rocket(delay: 0), Rocket(delay: 0.5f), Rocket(delay: 1)) { PlaysWhenShown = playing, Scale = scale };

    /// <summary>
    /// Each rocket is 48 particles, 144 for the three. Fireworks sets their delays half a unit
    /// apart, a third of Lifetime. Drag, spin and the sizes come from Twinkles.
    /// </summary>
    private static ParticleStyle Rocket(float delay) =>
        Twinkles with
        {
            Colors = Party,
            Loops = true,
            IsVolley = true,
            Count = 48,
            Delay = delay,
            Lifetime = 1.5f,
            Offset = new Vector3(0, 6, 0),
            Area = new Vector3(7, 2, 7),
            Spread = (0, 180),
            Speed = (8, 9),
            Gravity = 2.5f,
        };
}
