namespace Quillmoor.Desktop;

/// <summary>How much work a picture may cost.</summary>
/// <param name="Samples">Samples to a pixel, for smooth edges; 0 draws straight into the window.</param>
/// <param name="ShadowSide">The side of the shadow map, in texels.</param>
/// <param name="HasFineShadows">Softens their edges further, and has small things cast their exact shape.</param>
public sealed record Quality(int Samples, int ShadowSide, bool HasFineShadows)
{
    public static readonly Quality Fine = new(Samples: 4, ShadowSide: 2048, HasFineShadows: true);
    public static readonly Quality Thrifty = new(Samples: 0, ShadowSide: 1280, HasFineShadows: false);

    /// <summary>What the device that draws can keep up with.</summary>
    public static Quality Affordable => Gpu.IsSoftware ? Thrifty : Fine;
}
