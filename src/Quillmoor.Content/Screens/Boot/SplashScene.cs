/*
 * Puts the game-wide managers, three further services and the splash canvas under one root node.
 * Splash first creates the widgets, then hands them to a SplashScreenManager, and last places the
 * same widgets on the canvas that carries this manager. A widget therefore has to be both given to
 * the manager and listed among the children to be driven and seen.
 */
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

    /// <summary>
    /// The remote config, login and notification managers are added here and not in
    /// GameWide.Managers, so a scene that brings only the latter runs without them.
    /// </summary>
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
        var logo = new Logo();
        // Enlarged copies a piece's Anchor when it is constructed, so the anchor has to be set
        // here, before the wrapping below.
        var tip = new OutlinedText(size: Theme.BodySize)
        {
            Size = new(960, 150),
            Anchor = Anchor.Bottom,
            Offset = new(0, 175),
        };
        var bar = new ProgressBar(Palette.Sunflower, height: 92)
        {
            Width = 880,
            Anchor = Anchor.Bottom,
            Offset = new(0, 70),
        };
        var version = new OutlinedText(size: Theme.CaptionSize) { Anchor = Anchor.BottomRight, Offset = new(-30, 10) };
        var owl = new Icon(Owl.Portrait, 480)
        {
            Offset = new(-280, -220),
            Components = [new Drift { Reach = new(0, 10), Period = 2.4f }],
        };
        Widget welcome = Welcome();
        // Without a store page the button stays inactive, and the update panel is left with its
        // picture and text.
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
        // The panel needs the button and the manager needs the panel, so the click can only be
        // connected once all three exist.
        update.Clicked = splash.OnUpdateButtonClicked;
        // Later children cover earlier ones: the sea comes first and the update panel last, over
        // everything else.
        return new ScreenCanvas("Splash")
        {
            Components = [splash],
            Children =
            [
                new Seaside(),
                owl,
                new Enlarged(logo) { Offset = new(0, 630) },
                welcome,
                new Enlarged(tip),
                new Enlarged(bar),
                version,
                updatePanel,
            ],
        };
    }

    /// <summary>What the owl says once the city is on its way.</summary>
    private static Widget Welcome()
    {
        // A square turned by 45 degrees and listed before the bubble, which covers all but the
        // corner that points left to the owl.
        var tail = new Image
        {
            Size = new(70),
            Anchor = Anchor.Left,
            Offset = new(-18, 0),
            Angle = 45,
            Radius = 8,
            Color = Palette.White,
        };
        var bubble = new Image
        {
            Radius = 56,
            Color = Palette.White,
            Padding = 22,
            Children = [new BodyText("key_splash_welcome") { FontSize = 54 }],
        };
        return new Widget("Welcome")
        {
            Active = false,
            Offset = new(260, -350),
            Size = new(480, 180),
            Children = [tail, bubble],
        };
    }

    private static Dialog UpdatePanel(Button update)
    {
        var panel = new Dialog("key_update_title", Theme.Accent)
        {
            Content = [new Icon(Owl.Portrait, 380), new BodyText("key_update_text"), update],
        };
        // The player cannot dismiss the panel with this button.
        panel.CloseButton.Active = false;
        return panel;
    }
}
