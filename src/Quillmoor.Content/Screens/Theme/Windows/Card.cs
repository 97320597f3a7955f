namespace Quillmoor.Content;

/// <summary>A raised white card on a sheet. Without a size it is as wide as its room and as tall as what it holds.</summary>
public class Card : Image
{
    public Card(Color? color = null)
    {
        (Color, Radius, Lip, Border) = (color ?? Palette.White, 40, 10, 4);
        (Fit, Padding) = (Axes.Y, new Edges(22, 18, 22, 28));
        if (color is null)
            BorderColor = Theme.PaperEdge;
        else
            Gradient = 0.3f;
    }
}
