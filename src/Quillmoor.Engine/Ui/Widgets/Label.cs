namespace Quillmoor.Engine;

/// <summary>
/// Text that wraps and shrinks to fit its size or, without one, the room it is given.
/// It knows <c>&lt;color=#RRGGBB&gt;</c>.
/// </summary>
public class Label : Widget
{
    public Label(string text = "") => (Text, Fit) = (text, Axes.Both);

    public string Text { get; set; }

    public string? Key { get; set; }

    public Color Color { get; set; } = Color.White;

    public float FontSize { get; set; } = 48;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public bool Wraps { get; set; } = true;

    public Color Outline { get; set; } = Color.Clear;
}
