/*
 * Stacks two captioned amounts on a speech card: the change due in dark ink, and the counted sum
 * on a dark display. Other code fills in the amounts through the two labels.
 */
namespace Quillmoor.Content;

/// <summary>The change that is due, over what has been counted so far. It starts hidden.</summary>
internal sealed class ChangeCard : SpeechCard
{
    public ChangeCard()
        : base(width: 270)
    {
        // OrderCard hides by scale zero, but this card is inactive, so showing it means setting
        // Active.
        Active = false;
        var display = new Image
        {
            Height = 96,
            Radius = 30,
            Color = Color.Hex(0x14152B),
            Children = [Counted],
        };
        Add(
            new Column
            {
                Fit = Axes.Y,
                Children = [Caption("key_counter_change_due"), Due, Caption("key_counter_counted"), display],
            }
        );
    }

    public Label Due { get; } =
        new()
        {
            FontSize = 88,
            Color = Theme.Ink,
            Wraps = false,
        };

    public Label Counted { get; } = new() { FontSize = 72, Wraps = false };

    private static CaptionText Caption(string key) => new(key) { Wraps = false };
}
