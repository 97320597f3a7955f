namespace Quillmoor.Content;

/// <summary>The cream card of a window. It is as tall as what it holds unless it is given a height.</summary>
public class Sheet : Image
{
    public Sheet(float width = Theme.WindowWidth)
        : base("Sheet")
    {
        (Width, Fit, Padding, BlocksPresses) = (width, Axes.Y, new Edges(44, 44, 44, 62), true);
        (Color, Radius, Lip, Shadow) = (Theme.Paper, 64, 18, 44);
        (Border, BorderColor) = (8, Palette.White);
    }
}
