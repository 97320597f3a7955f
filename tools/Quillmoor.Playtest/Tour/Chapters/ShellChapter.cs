/*
 * Shows the HUD, then the windows behind its buttons, the notices and a level-up, all in one
 * sandbox. Plan sets up the phases, the mascot and the buttons; Run then adds money and raises the
 * tutorial events before the first picture. The order matters: each step closes what it opened so
 * that the next can click, and the phase that Run leaves open is finished only in LevelUp.
 */
namespace Quillmoor.Playtest;

/// <summary>The HUD and each of the screens that it leads to.</summary>
public sealed class ShellChapter : TourChapter
{
    /// <summary>The phase whose end brings the first new level.</summary>
    private const int Phase = 4;

    private static readonly Spot Gate = (5, -2);

    public override void Run(Tour tour)
    {
        using Playthrough game = Playthrough.InSandbox(Plan, tour.Options);
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 12_480);
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, 126);
        // Raises phases 0 to 3 and stops there; phase 4 is kept for LevelUp.
        for (int phase = 0; phase < Phase; phase++)
            Events.TutorialEvent.Raise(phase);
        UIManager.Instance.UnlockNews();

        Guidance(tour, game);
        // Comes after Guidance, so the HUD is photographed before the map is unlocked, and before
        // the loop, which clicks the Map button.
        UIManager.Instance.UnlockMap();
        // The enum name serves twice: Map gives the button "Map button" and the picture "map".
        // Renaming a value therefore changes both.
        foreach (HudButton button in (HudButton[])[HudButton.Checklist, HudButton.Map, HudButton.News])
        {
            Press(game, $"{button} button");
            tour.Shoot(button.ToString().ToLowerInvariant());
            Press(game, "Close");
        }
        Inventory(tour, game);
        Notices(tour, game);
        LevelUp(tour, game);
    }

    private static void Plan(CityBuilder city)
    {
        city.LevelGate(Gate);
        // Each phase borrows the description of the quest two places on: phase 0 takes quest 2,
        // and the last two phases wrap round to quests 0 and 1.
        for (int phase = 0; phase < Quests.All.Count; phase++)
            city.Phase(phase, Quests.All[(phase + 2) % Quests.All.Count].descriptionKey, Gate);
        // Two story pages, which Guidance turns with two presses of Next page; the counts must
        // match.
        city.Mascot(Phase, [Destination.Of(2).StoryKey, Destination.Of(3).StoryKey]);

        // Some buttons come with later phases than this lawn has reached.
        city.WhenPlanned(() =>
            city.Manager(new OpenWithTutorialController { tutorialId = 0, events = ShowEveryButton })
        );
    }

    private static void ShowEveryButton()
    {
        // Switches on the button's parent, since a button under an inactive parent stays hidden
        // whatever its own state.
        foreach (RoundButton button in CityPanels.Instance.mainGamePanel.GetAllInChildren<RoundButton>())
            button.Parent!.Active = true;
    }

    private static void Guidance(Tour tour, Playthrough game)
    {
        game.Play(4);
        tour.Shoot("mascot");
        Press(game, "Next page");
        Press(game, "Next page");
        // The steering is held until LetGo, so the HUD is photographed while the player is being
        // steered.
        game.Steer(Vector3.UnitX);
        tour.Shoot("hud");
        game.LetGo();
    }

    private static void Inventory(Tour tour, Playthrough game)
    {
        foreach (ItemData item in Items.All)
            item.Grant(isInventoryItem: true, amount: 2);
        Press(game, "Inventory button");
        tour.Shoot("inventory");

        InventoryController inventory = Scenes.FindAll<InventoryController>().Single();
        // Opens the details of the last item held, so the inventory must not be empty; the grants
        // above see to that.
        inventory.ShowInfo(inventory.Items[^1]);
        game.Play(0.5f);
        tour.Shoot("item");
        // Two windows are open by now, the item's details and the inventory, so Close is pressed
        // once for each.
        Press(game, "Close");
        Press(game, "Close");
    }

    private static void Notices(Tour tour, Playthrough game)
    {
        UIManager shell = UIManager.Instance;
        shell.energyNeedWarning.Active = true;
        Events.ShowNotEnoughText.Raise("Not Enough Gem");
        PurchaseAnimationController.instance.PurchaseAnimationTicketAndMoney(2, 15);
        game.Play(0.7f);
        tour.Shoot("warnings");
        shell.energyNeedWarning.Active = false;
        game.Play(2);

        // The same event is raised with zero after the picture, before the postcard is shown.
        Events.CleanScreenEvent.Raise(Vector3.One);
        game.Play(0.5f);
        tour.Shoot("cleaning");
        Events.CleanScreenEvent.Raise(Vector3.Zero);

        shell.parisVideo.Active = true;
        game.Play(4);
        tour.Shoot("postcard");
        Press(game, "Close");
    }

    private static void LevelUp(Tour tour, Playthrough game)
    {
        // Finishes the phase that Run left open. The first picture comes soon after for the
        // finished task, the second once the level-up has had time to appear.
        Events.TutorialEvent.Raise(Phase);
        game.Play(0.6f);
        tour.Shoot("task-done");
        game.Play(4);
        tour.Shoot("level-up");
    }

    private static void Press(Playthrough game, string button)
    {
        game.Click(button);
        game.Play(0.5f);
    }
}
