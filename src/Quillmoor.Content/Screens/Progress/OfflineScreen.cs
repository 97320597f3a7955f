/*
 * Builds the welcome dialog and the walking hint and gives both to an OfflineRewardController. The
 * dialog's close button is off, so the player answers through the claim and triple buttons, which
 * are wired to TakeMoney and RewardedMoney once the controller exists. The hint goes on the main
 * HUD, outside the dialog, and starts hidden.
 */
namespace Quillmoor.Content;

/// <summary>The welcome: earnings for a player who comes back, and for a new one a hand that shows how to walk.</summary>
internal static class OfflineScreen
{
    public static void Install(CityBuilder city)
    {
        var money = new Pill(Icons.Money, width: 340, height: 124)
        {
            IsFloating = true,
            Anchor = Anchor.Bottom,
            Offset = new(0, -36),
        };
        // The chest sits 60 to the right of the middle, which leaves more room for the owl in the
        // bottom left corner.
        var stage = new PrizeStage(height: 440, ItemIcons.MoneyChest)
        {
            Margin = new Edges(Bottom: 30),
            Picture = { Size = new(340), Offset = new(60, 24) },
        };
        stage.Add(new Icon(Owl.Portrait, 300) { Anchor = Anchor.BottomLeft, Offset = new(10, 6) });
        stage.Add(money);

        var away = new ProgressBar(Theme.Accent, height: 80) { Width = 640 };
        var triple = new AdvertButton("key_offline_triple") { Name = "Triple earnings", Width = 620 };
        // Starts hidden inside a plain widget that copies its Height of 124, so its place in the
        // dialog does not depend on whether it shows. The height is read while the window is built
        // and must be set before that.
        var claim = new TextButton("key_prize_claim")
        {
            Name = "Claim earnings",
            Active = false,
            Height = 124,
        };
        var window = new Dialog("key_offline_title", Palette.Leaf, width: 900)
        {
            CloseButton = { Active = false },
            Content =
            [
                new BodyText("key_offline_hint"),
                stage,
                new Row { Spacing = 14, Children = [new Icon(Icons.Clock, 104), away] },
                triple,
                new Widget { Height = claim.Height, Children = [claim] },
            ],
        };
        city.Hud.Windows.Add(window);

        // It holds the player still until it is answered, so no other window may come to lie over it.
        city.WhenPlanned(() => window.SetSiblingIndex(int.MaxValue));

        OfflineRewardController offer = city.Manager(
            new OfflineRewardController
            {
                panel = window,
                moneyText = money.Label,
                progressSlider = away,
                sliderTimeText = away.Label,
                claimButton = claim,
                tutorialHand = city.Hud.Main.Add(WalkingHint()),
                loginQuest = Quests.Login,
                _audioClip = Sounds.Coins,
            }
        );
        (claim.Clicked, triple.Clicked) = (offer.TakeMoney, offer.RewardedMoney);
    }

    /// <summary>
    /// The caption stands at the top and the hand drifts below it; a Reach of 110 by 24 makes the
    /// swing mostly sideways.
    /// </summary>
    private static Widget WalkingHint() =>
        new("Walking hint")
        {
            Active = false,
            Anchor = Anchor.Bottom,
            Offset = new(0, 150),
            Size = new(700, 460),
            Children =
            [
                new Pill(null, "key_walking_hint", width: 680, height: 100) { Anchor = Anchor.Top },
                new Icon(Pointers.Hand, 230)
                {
                    Offset = new(50, -150),
                    Components = [new Drift { Reach = new(110, 24), Period = 1.8f }],
                },
            ],
        };
}
