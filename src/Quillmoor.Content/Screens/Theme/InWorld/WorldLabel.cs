namespace Quillmoor.Content;

/// <summary>Outlined text, after an icon if it has one, that floats in the world and faces the camera.</summary>
public sealed class WorldLabel : WorldCanvas
{
    public WorldLabel(string textOrKey = "", Sprite? icon = null, float size = 64)
    {
        Icon = new Icon(icon, size * 1.5f) { Active = icon is not null };
        Label = new OutlinedText(textOrKey, size);
        Add(new Row { Spacing = 8, Children = [Icon, Label] });
    }

    public Icon Icon { get; }

    public Label Label { get; }
}
