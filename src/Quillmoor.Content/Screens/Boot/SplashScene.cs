namespace Quillmoor.Content;

/// <summary>The splash, and the services that only the real start of a run needs.</summary>
internal static class SplashScene
{
    private static readonly string[] Tips =
    [
        "key_tip_walk",
        "key_tip_workers",
        "key_tip_piles",
        "key_tip_patience",
        "key_tip_daily",
        "key_tip_counters",
    ];

    public static Node Build() =>
        new("Boot")
        {
            Children =
            [
                GameWide.Managers(),
                GameWide.OnItsOwn(new RemoteConfigManager()),
                GameWide.OnItsOwn(new LoginManager()),
                GameWide.OnItsOwn(new NotificationManager()),
                Splash(),
            ],
        };

    private static ScreenCanvas Splash()
    {
        var logo = new Logo { Offset = new(0, 640) };
        var tip = new OutlinedText(size: Theme.BodySize)
        {
            Size = new(960, 190),
            Anchor = Anchor.Bottom,
            Offset = new(0, 240),
        };
        var bar = new ProgressBar(Palette.Sunflower, height: 92)
        {
            Width = 880,
            Anchor = Anchor.Bottom,
            Offset = new(0, 120),
        };
        var version = new OutlinedText(size: Theme.CaptionSize) { Anchor = Anchor.BottomRight, Offset = new(-36, 24) };
        var owl = new Icon(Owl.Portrait, 480)
        {
            Offset = new(-280, -250),
            Components = [new Drift { Reach = new(0, 10), Period = 2.4f }],
        };
        Widget welcome = Welcome();
        var update = new TextButton("key_update_button")
        {
            Width = 560,
            Active = PlatformServices.Current.App.StorePage is not null,
        };
        Dialog updatePanel = UpdatePanel(update);

        var splash = new SplashScreenManager
        {
            messages = Tips,
            tmpText = tip,
            bundleText = version,
            loadingSlider = bar,
            loadingText = bar.Label,
            uiObject = logo,
            secondPanel = welcome,
            analitikID = "screenview_splash",
            updatePanel = updatePanel,
            cityCount = QuillmoorGame.CityCount,
        };
        update.Clicked = splash.OnUpdateButtonClicked;
        return new ScreenCanvas("Splash")
        {
            Components = [splash],
            Children = [new Seaside(), owl, logo, welcome, tip, bar, version, updatePanel],
        };
    }

    /// <summary>What the owl says once the city is on its way.</summary>
    private static Sheet Welcome() =>
        new(width: 500)
        {
            Active = false,
            Offset = new(230, -340),
            Padding = new Edges(30, 24, 30, 40),
            Children = [new BodyText("key_splash_welcome")],
        };

    private static Dialog UpdatePanel(Button update)
    {
        var panel = new Dialog("key_update_title", Theme.Accent)
        {
            Content = [new Icon(Owl.Portrait, 380), new BodyText("key_update_text"), update],
        };
        panel.CloseButton.Active = false;
        return panel;
    }
}
