/*
 * Walks one game through its reward screens and reports each sight by name. Run lays out the
 * harbour plaza and passes tour.Shoot as the callback, while Visit accepts any playthrough and
 * callback. The wheels come first; then the clock jumps two days and the game restarts, and the
 * quests, the calendar and the offline earnings follow in that later session.
 */
namespace Quillmoor.Playtest;

/// <summary>The hint of the first start, both wheels, the weekly quests, the calendar and the offline earnings.</summary>
public sealed class PrizesChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        using Playthrough game = Playthrough.InSandbox(
            city => SamplePlaza.LayOut(city, Mood.Harbour),
            tour.Options with
            {
                Fps = 20,
            }
        );
        Visit(game, name => tour.Shoot(name));
    }

    /// <summary>Goes through every screen, and calls back wherever there is something to look at.</summary>
    public static void Visit(Playthrough game, Action<string> look)
    {
        // Both prefs are set before any time is played, and the quit date is cleared so that one
        // left from before does not count.
        Prefs.DeleteKey(OfflineRewardController.QuitDateKey);
        Prefs.SetInt(WeeklyQuestManager.ShownKey, 1);
        game.Play(3.5f);
        look("walking-hint");
        Wheels(game, look);

        // The clock has to move before the restart, so that the new session begins two days after
        // the old one.
        game.Options.Clock.Advance(TimeSpan.FromDays(2));
        game.Restart();
        WeeklyQuests(game, look);
        Calendar(game, look);

        // Single throws unless exactly one controller is found. The search is repeated at each
        // check, and the wait is limited to 70.
        game.PlayUntil(() => Scenes.FindAll<OfflineRewardController>().Single().claimButton.Active, within: 70);
        look("offline");
    }

    private static void Wheels(Playthrough game, Action<string> look)
    {
        Events.WheelSpinnerTutorialEvent.Raise();
        game.Play(1);
        look("daily-wheel");
        Press(game, "Free spin", 3.5f);
        look("wheel-prize");
        game.Play(2);
        Press(game, "Previous wheel");
        look("ticket-wheel");
        Press(game, "Ticket spin", 5);
        Press(game, "Close");
    }

    private static void WeeklyQuests(Playthrough game, Action<string> look)
    {
        WeeklyQuestManager quests = Scenes.FindAll<WeeklyQuestManager>().Single();
        // Stars and quest progress are put in before the window is opened, so that there is a
        // quest and a milestone to claim.
        quests.AddStars(150);
        Events.WeeklyQuestUpdateEvent.Raise(Quests.Artist, 140);
        Events.WeeklyQuestUpdateEvent.Raise(Quests.Hire, 4);
        game.Play(4);
        Press(game, "WeeklyQuests button");
        Press(game, "Claim quest", 2.5f);
        Press(game, "Claim milestone", 2.5f);
        look("quests");
        game.Click("Day tab");
        look("quests-locked");
        Press(game, "Close");
    }

    private static void Calendar(Playthrough game, Action<string> look)
    {
        Press(game, "Calendar button");
        game.Click(Scenes.FindAll<DailyLoginController>().Single().uiElements[0].claimWithGemButton);
        game.Play(0.6f);
        look("calendar-prize");
        game.Play(2);
        look("calendar");
        Press(game, "Close");
    }

    /// <summary>
    /// Game time passes after each click so that the screen can respond before the next step;
    /// slower screens pass a longer thenPlay, such as 5 for the ticket spin.
    /// </summary>
    private static void Press(Playthrough game, string button, float thenPlay = 1)
    {
        game.Click(button);
        game.Play(thenPlay);
    }
}
