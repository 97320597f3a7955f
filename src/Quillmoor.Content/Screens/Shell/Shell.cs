/*
 * Gives a city its map and news buttons, and sets up the UIManager with the canvases that cities
 * share. The first Install finds no UIManager and builds the shell; later ones reuse it and add
 * just what belongs to their own HUD. A press on the map button looks up UIManager.Instance at
 * that moment, so the button holds no reference to the shell.
 */
namespace Quillmoor.Content;

/// <summary>The part of the HUD that outlasts cities, and the buttons by which a city reaches it.</summary>
internal static class Shell
{
    public static void Install(CityBuilder city)
    {
        if (UIManager.OrNull is null)
            city.Root.Add(Build());

        Hud hud = city.Hud;
        RoundButton map = hud.SideButton(HudButton.Map, Icons.Map, OpenMap);
        RoundButton news = hud.Window(HudButton.News, Icons.Newspaper, new NewsWindow());
        // A lock that is showing takes the press itself, so the button beneath doesn't open its
        // window.
        map.Lock.BlocksPresses = news.Lock.BlocksPresses = true;
        // The HUD's panels are read when this callback runs, and not while Install does.
        city.WhenPlanned(() =>
            city.Manager(
                new CityPanels
                {
                    mainGamePanel = hud.Main,
                    mapsLocked = map.Lock,
                    newsLocked = news.Lock,
                    shopMenu = hud.ShopMenu,
                    miniGames = hud.GamePanels,
                }
            )
        );
    }

    private static void OpenMap()
    {
        UIManager.Instance.MapPanelOpen();
        UIManager.Instance.MapAnalyticSend();
    }

    /// <summary>
    /// Adds three canvases, each with its own place in the drawing order. UIManager gets the label
    /// inside the "Not enough" strip and not the strip itself.
    /// </summary>
    private static Node Build()
    {
        var shell = new Node("Shell");
        ScreenCanvas underWindows = shell.Add(new ScreenCanvas("Warnings") { Order = HudLayer.Warnings });
        ScreenCanvas windows = shell.Add(new ScreenCanvas("Shell windows") { Order = HudLayer.ShellWindows });
        ScreenCanvas notices = shell.Add(new ScreenCanvas("Notices") { Order = HudLayer.Notices });
        shell.Attach(
            new UIManager
            {
                energyNeedWarning = underWindows.Add(Notices.EnergyWarning()),
                mapPanel = windows.Add(new WorldMapWindow()),
                parisVideo = windows.Add(new ParisPostcard()),
                cleaningWaitPanel = notices.Add(Notices.CleaningCurtain()),
                notEnoughObject = notices.Add(Notices.NotEnough()).GetInChildren<Label>()!,
            }
        );
        return shell;
    }
}
