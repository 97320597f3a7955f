/*
 * Takes a side button from the HUD and lays a radial slider behind its icon as a rim. It just
 * builds the two: the owner has to set Button.Clicked, which does nothing until then, and drive
 * the ring and the caption.
 */
namespace Quillmoor.Content;

/// <summary>A side button for an offer that will not stay: its rim drains, and its caption counts down.</summary>
internal sealed class CountdownButton
{
    private const float Rim = 13;

    public CountdownButton(Hud hud, HudButton which, Sprite picture)
    {
        Button = hud.SideButton(which, picture, clicked: static () => { });
        Button.Margin = Button.Margin with { Bottom = 10 };
        Ring = Button.Add(
            new Slider
            {
                Margin = 5,
                Radius = Image.Round,
                Color = Theme.PaperEdge,
                Bar = new Image
                {
                    Radius = Image.Round,
                    Color = Theme.Advert,
                    FillMode = FillMode.Radial,
                },
                Children =
                [
                    new Image
                    {
                        // Inset by 13, this disc covers the middle of the radial bar and leaves a
                        // ring of that width in view.
                        Margin = Rim,
                        Radius = Image.Round,
                        Color = Palette.Glass,
                    },
                ],
            }
        );
        // The slider was added after the button's own children; moved to index 0, it lies behind
        // the icon and caption instead of covering them.
        Ring.SetSiblingIndex(0);
        Button.Icon.Attach(new ScaleControl { targetScale = 1.15f });
    }

    public RoundButton Button { get; }

    public Slider Ring { get; }
}
