/*
 * Builds the quest card with its text, owl and tick, and hands the text, card and tick to a
 * QuestController. A plain widget around the card holds its place, and a callback on the HUD's
 * shape sets that widget's width, offset and scale for wide and narrow windows.
 */
namespace Quillmoor.Content;

/// <summary>The card in which the owl says what to do next: at the very top of a wide window, else under the wallet.</summary>
internal static class QuestBanner
{
    private const float NarrowWidth = 700;
    private const float WideWidth = 780;
    private const float BelowStatus = 336;

    public static void Install(CityBuilder city)
    {
        var text = new BodyText { FontSize = 46 };
        // Scale zero keeps the tick out of sight at the start without making it inactive; the
        // controller receives it as correctObject.
        var tick = new Image("Done")
        {
            IsFloating = true,
            Anchor = Anchor.Right,
            Offset = new(30, 4),
            Size = new(112),
            Radius = Image.Round,
            Color = Theme.Buy,
            Gradient = 0.3f,
            Border = 7,
            BorderColor = Color.White,
            Shadow = 10,
            LocalScale = Vector3.Zero,
            Children = [new Icon(Shapes.Tick, 62)],
            Components = [new SoundsOnShowing(Sounds.Sparkle)],
        };
        var owl = new Icon(Owl.Portrait, 176)
        {
            IsFloating = true,
            Anchor = Anchor.Left,
            Offset = new(-30, 8),
        };
        var card = new Image("Quest banner")
        {
            Color = Theme.Paper,
            Radius = 48,
            Lip = 12,
            Border = 6,
            BorderColor = Color.White,
            Shadow = 18,
            Padding = new Edges(156, 8, 56, 18),
            Children = [text, owl, tick],
        };
        // Layout is set on this outer widget while the controller gets the inner card, so a scale
        // or offset set on one does not overwrite the other.
        var place = new Widget("Banner's place")
        {
            Anchor = Anchor.Top,
            Pivot = Anchor.Top,
            Size = new(NarrowWidth, 146),
            Children = [card],
            Components = [new FadesUnderWindows()],
        };

        city.Hud.Main.Add(place);
        city.Hud.WhenReshaped(isWide =>
        {
            place.Width = isWide ? WideWidth : NarrowWidth;
            // The pivot is at the top and Y grows upward, so a negative offset moves the banner
            // down, by 336 in a narrow window.
            place.Offset = new Vector2(0, isWide ? -Hud.Edge * 1.25f : -BelowStatus);
            place.LocalScale = new Vector3(isWide ? Hud.WideScale : 1);
        });
        city.Manager(
            new QuestController
            {
                questText = text,
                questObject = card,
                correctObject = tick,
            }
        );
    }
}
