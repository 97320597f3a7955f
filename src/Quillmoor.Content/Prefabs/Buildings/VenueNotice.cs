namespace Quillmoor.Content;

/// <summary>A picture and a few words on a plate of their own, which can be read in front of any facade.</summary>
internal sealed class VenueNotice : WorldCanvas
{
    public VenueNotice(string key, Sprite icon, Color? color = null)
    {
        Width = 900;
        var words = new OutlinedText(key, size: 48) { Wraps = false };
        Add(
            new Image("Plate")
            {
                Color = color ?? Palette.Navy,
                Radius = 44,
                Border = 5,
                BorderColor = Color.White,
                Fit = Axes.Both,
                Padding = Edges.Sides(26, 8),
                Children = [new Row { Spacing = 10, Children = [new Icon(icon, 72), words] }],
            }
        );
    }
}
