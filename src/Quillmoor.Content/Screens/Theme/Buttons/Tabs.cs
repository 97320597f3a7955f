/*
 * Makes one equally growing button per text and keeps the choice in Selected, whose setter
 * repaints the whole strip. A click sets Selected and then calls Changed, while code that sets
 * Selected itself repaints without calling Changed.
 */
namespace Quillmoor.Content;

/// <summary>A strip of buttons of which one is chosen; the first, to begin with.</summary>
public sealed class Tabs : Well
{
    public Tabs(params string[] textsOrKeys)
    {
        (Height, Padding) = (140, 10);
        Buttons = [.. textsOrKeys.Select(Tab)];
        Add(
            new Row
            {
                Anchor = Anchor.Fill,
                Spacing = 10,
                Children = Buttons,
            }
        );
        // Must follow the making of Buttons, since the setter walks that list to paint the first
        // tab as chosen.
        Selected = 0;
    }

    public IReadOnlyList<TextButton> Buttons { get; }

    /// <summary>Called with a tab's index when it is clicked.</summary>
    public Action<int>? Changed { get; set; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Buttons.Count; i++)
            {
                Buttons[i].Recolour(i == value ? Theme.Accent : Theme.Paper);
                Buttons[i].Label.Color = i == value ? Color.White : Theme.FaintInk;
                // Recolour has just given the text an outline to suit its ground, so the dark text
                // of an unchosen tab needs it cleared afterwards.
                if (i != value)
                    Buttons[i].Label.Outline = Color.Clear;
            }
        }
    }

    private TextButton Tab(string textOrKey, int index) =>
        new(textOrKey)
        {
            Size = Vector2.Zero,
            Grows = true,
            Radius = 32,
            Shadow = 0,
            Label = { FontSize = Theme.BodySize },
            Clicked = () =>
            {
                Selected = index;
                Changed?.Invoke(index);
            },
        };
}
