namespace Quillmoor.Content;

/// <summary>A sunken area of a sheet, to set off a picture or a list. It is sized as a card is.</summary>
public class Well : Image
{
    public Well(Color? color = null) => (Color, Radius, Fit, Padding) = (color ?? Theme.PaperShade, 40, Axes.Y, 20);
}
