/*
 * Builds the notice, inactive, among the HUD's windows and returns it, so the caller decides when
 * to show it.
 */
namespace Quillmoor.Content;

/// <summary>The card that explains, once, why the x-ray has stopped letting people in. It goes away by itself.</summary>
internal static class CityFullNotice
{
    private const float RoomForRibbon = 112;

    public static Widget Install(CityBuilder city)
    {
        var sheet = new Sheet { Components = [new PopsIn(), new SoundsOnShowing(Sounds.Hoot)] };
        // Changes just the top padding, to keep the column clear of the ribbon added to the same
        // sheet below.
        sheet.Padding = sheet.Padding with { Top = RoomForRibbon };
        sheet.Add(
            new Column
            {
                Spacing = Theme.Gap,
                Fit = Axes.Y,
                Children = [new Icon(Icons.People, 260), new BodyText("key_city_full_advice")],
            }
        );
        sheet.Add(new Ribbon("key_city_full", Palette.Orange, width: 800));

        // The sheet alone sits in the scaled widget; the backdrop stays outside it and so keeps
        // its size in a wide window.
        var zoomed = new Widget { Children = [sheet] };
        city.Hud.WhenReshaped(isWide => zoomed.LocalScale = new Vector3(isWide ? Hud.WideScale : 1));
        return city.Hud.Windows.Add(new Widget("City full") { Active = false, Children = [new Backdrop(), zoomed] });
    }
}
