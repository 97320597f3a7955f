namespace Quillmoor.Desktop;

/// <summary>What a widget inherits from those above it when it is drawn.</summary>
/// <param name="Clip">In the canvas's space.</param>
internal readonly record struct Pen(Matrix3x2 ToCanvas, Rect Clip, float Opacity = 1, bool IsGrey = false)
{
    private static readonly Vector3 GreyWeights = new(0.3f, 0.55f, 0.15f);

    public Pen Through(in Matrix3x2 toParent) => this with { ToCanvas = toParent * ToCanvas };

    public Pen Moved(float up) => Through(Matrix3x2.CreateTranslation(0, up));

    public bool Reaches(Rect area) => !area.Transformed(ToCanvas).Intersect(Clip).IsEmpty;

    /// <summary>A colour as it shows under this pen.</summary>
    public Color Ink(Color color)
    {
        if (IsGrey)
        {
            float grey = float.Lerp(Vector3.Dot(color.ToVector().AsVector3(), GreyWeights), 1, 0.18f);
            color = Color.From(new Vector4(grey * 0.97f, grey * 0.98f, grey * 1.05f, color.A / 255f));
        }
        return color with { A = (byte)(color.A * Math.Clamp(Opacity, 0, 1)) };
    }
}
