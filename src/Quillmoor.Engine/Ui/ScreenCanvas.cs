namespace Quillmoor.Engine;

/// <summary>A canvas that covers the window. It is never smaller than 1080 by 1920 units; its origin is the middle.</summary>
public class ScreenCanvas(string name = "") : Canvas(name)
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public static float PixelsPerUnit => MathF.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>Takes points of any screen canvas to pixels from the top left.</summary>
    public static Matrix3x2 PixelMatrix => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, ScreenSize.X / 2, ScreenSize.Y / 2);

    public override Vector2? ToPixel(Vector2 point) => Vector2.Transform(point, PixelMatrix);

    public override Vector2? FromPixel(Vector2 pixel) => (pixel - ScreenSize / 2) * new Vector2(1, -1) / PixelsPerUnit;

    public override void LayOut()
    {
        // A minimised window has no size.
        if (PixelsPerUnit > 0)
            Arrange(ScreenSize / PixelsPerUnit);
    }
}
