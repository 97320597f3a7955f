/*
 * Lays out a lipped button as a column: the caption on top, and below it a row with the currency
 * icon and the price. The parts stay reachable as properties, so a screen can change them later.
 */
namespace Quillmoor.Content;

/// <summary>A button that names what it does in a small line, over a currency's icon and a price.</summary>
public sealed class PriceButton : LippedButton
{
    public PriceButton(string actionTextOrKey, Sprite currency, Color? color = null, string price = "")
        : base(color ?? Theme.Buy)
    {
        Size = new Vector2(360, 176);
        // The outline is worked out from Color as the base constructor set it; changing Color
        // later leaves both outlines as they were.
        Caption = new OutlinedText(actionTextOrKey, Theme.CaptionSize)
        {
            Outline = Theme.OutlineOn(Color),
            Wraps = false,
        };
        Icon = new Icon(currency, currency.IsLit ? 80 : 52);
        Price = new OutlinedText(price) { Outline = Theme.OutlineOn(Color), Wraps = false };
        Add(
            new Column
            {
                Children =
                [
                    Caption,
                    new Row
                    {
                        Height = 80,
                        Spacing = 10,
                        Children = [Icon, Price],
                    },
                ],
            }
        );
    }

    public Label Caption { get; }

    public Icon Icon { get; }

    public Label Price { get; }
}
