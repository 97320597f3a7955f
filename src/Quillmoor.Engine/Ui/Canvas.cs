namespace Quillmoor.Engine;

/// <summary>The top of a tree of widgets, which decides where the tree is seen.</summary>
public abstract class Canvas(string name) : Widget(name)
{
    /// <summary>Of two canvases of a kind, the one with the higher order is drawn over the other.</summary>
    public int Order { get; init; }

    /// <summary>The pixel, counted from the top left, at which a point of the canvas is seen.</summary>
    public abstract Vector2? ToPixel(Vector2 point);

    public abstract Vector2? FromPixel(Vector2 pixel);

    /// <summary>Brings the layout up to date at once. It happens anyway at the end of every frame.</summary>
    public abstract void LayOut();

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        World.Current.Ui.Track(this);
    }

    private protected static Vector2 ScreenSize => World.Current.Input.ScreenSize;
}
