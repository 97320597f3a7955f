namespace Quillmoor.Content;

/// <summary>A button with a word or a price on it, after an icon if it has one. Green unless told otherwise.</summary>
public class TextButton : LippedButton
{
    public TextButton(string textOrKey, Color? color = null, Sprite? icon = null)
        : base(color ?? Theme.Buy)
    {
        Icon = new Icon(icon, icon is { IsLit: false } ? 58 : 92) { Active = icon is not null };
        Label = new OutlinedText(textOrKey) { Outline = Theme.OutlineOn(Color) };
        Add(new Row { Spacing = 14, Children = [Icon, Label] });
    }

    public Icon Icon { get; }

    public Label Label { get; }

    /// <summary>Changes the colour of the button and of its text's outline together.</summary>
    public void Recolour(Color color) => (Color, Label.Outline) = (color, Theme.OutlineOn(color));
}
