namespace Quillmoor.Desktop;

/// <summary>The one light that casts shadows. It stands in the south, a little east, so they fall to the player's left.</summary>
internal static class Sun
{
    /// <summary>Paving and lawns end below this height, and have no shadow worth drawing.</summary>
    private const float LowestCaster = 0.13f;

    public static readonly Vector3 Toward = Vector3.Normalize(new(0.27f, 0.8f, -0.54f));

    /// <summary>Turns the world so that the light shines along +z.</summary>
    public static readonly Matrix4x4 WorldToLight = Matrix4x4.CreateFromQuaternion(
        Quaternion.Conjugate(Rotations.Look(-Toward))
    );

    public static bool IsBlockedBy(MeshRenderer renderer, in Bounds bounds) =>
        renderer.CastsShadow && renderer.Material is not (Material.Glass or Material.Water) && !LiesFlat(bounds);

    public static bool LiesFlat(in Bounds bounds) => bounds.Max.Y <= LowestCaster;

    /// <summary>The box that holds a thing and its shadow on the ground.</summary>
    public static Bounds WithShadow(in Bounds bounds)
    {
        Vector3 fall = Toward * (bounds.Max.Y / Toward.Y);
        return bounds.Union(new Bounds((bounds.Min - fall).WithY(0), bounds.Max - fall));
    }
}
