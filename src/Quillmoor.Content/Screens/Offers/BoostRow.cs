/*
 * Builds one row for a running reward and returns its RewardedUIControl, not the widget.
 * OfferWindow passes Create to the RewardedManager as a prefab, so a call has to make a complete
 * new row that shares no nodes with another. The nodes come first, then the control that refers to
 * them, and last the click handler, which needs the control.
 */
namespace Quillmoor.Content;

/// <summary>A running reward on the HUD: its picture, a draining bar with the time, and the button that extends it.</summary>
internal static class BoostRow
{
    public static RewardedUIControl Create()
    {
        var bar = new ProgressBar(Theme.Accent, height: 76)
        {
            Width = 270,
            Padding = new Edges(44, 9, 9, 9),
            Anchor = Anchor.Right,
            Border = 4,
            BorderColor = Color.White,
        };
        bar.Label.Offset = new(18, 0);
        var picture = new Icon(null, 100);
        // Measured from the right edge, the medal spans 218 to 334 and the bar ends at 270, so the
        // medal covers the bar's left end by 52.
        var medal = new Image
        {
            Size = new(116),
            Anchor = Anchor.Right,
            Offset = new(-218, 0),
            Radius = Image.Round,
            Color = Theme.Paper,
            Border = 6,
            BorderColor = Color.White,
            Shadow = 8,
            Children = [picture],
        };
        // Starts inactive and goes to the control as adObject, so a new row has no extend button
        // until something activates it.
        var extend = new RoundButton(Shapes.Play, Theme.Advert, size: 96)
        {
            Name = "Extend",
            Active = false,
            Anchor = Anchor.Left,
        };
        extend.Caption.Key = "key_offer_extend";
        extend.Icon.Attach(new ScaleControl { targetScale = 1.25f });

        var widget = new Widget("Boost")
        {
            Size = new(440, 120),
            Anchor = Anchor.Right,
            Components = [new PopsIn()],
            Children = [bar, medal, extend],
        };
        RewardedUIControl row = widget.Attach(
            new RewardedUIControl
            {
                remainingText = bar.Label,
                slider = bar,
                image = picture,
                adObject = extend,
            }
        );
        extend.Clicked = row.RefreshTimer;
        return row;
    }
}
