/*
 * Checks how the phases of a city's tutorial follow one another and what they drive: banner,
 * trail, camera, mascot and scene objects. Start builds a sandbox city with plain numbered phases,
 * optionally from a stored phase, and a test's plan then adds to them or sets one anew. Raising
 * TutorialEvent with the current phase's id ends that phase, and the time played afterwards lets
 * delayed banners, cameras and mascots arrive. The state lives in static controller instances, so
 * the properties at the top read it afresh at each use.
 */
namespace Quillmoor.Tests;

public sealed class TutorialTests
{
    private const string Text = "key_map_title";

    private static int Phase => TutorialController.instance.currentPhase;

    private static Widget Banner => (Widget)QuestController.instance.questObject;

    /// <summary>
    /// Single also demands that the scene has exactly one line renderer. The last point is the
    /// trail's far end, which should lie at the phase's target.
    /// </summary>
    private static List<Vector3> Trail => Scenes.FindAll<LineRenderer>().Single().Points;

    /// <summary>
    /// Stands for the player being held; the camera, gate, mascot and opening view tests all rest
    /// on this one flag.
    /// </summary>
    private static bool IsFrozen => GameManager.Instance.isCameraMoving;

    [Fact]
    public void OnlyTheCurrentIdAdvancesAndPhasesDoneAheadArePassedInOneGo()
    {
        using Playthrough game = Start(phases: 8, at: 4);
        List<int> announced = [];
        Events.TutorialUIEvent.Add(announced.Add);

        Events.TutorialEvent.Raise(5);
        Assert.Equal(4, Phase);

        // Phase 5 is marked done while 4 is still current. Ending 4 then passes 5 too: only 6 is
        // announced and stored, and the whole move earns one progress point, not two.
        TutorialController.instance.CompletedPhase(5);
        Events.TutorialEvent.Raise(4);
        // This removes the listener added above because delegates with the same target and method
        // are equal. It is done before the asserts, so that a failing one does not leave the
        // listener behind.
        Events.TutorialUIEvent.Remove(announced.Add);
        Assert.Equal([6], announced);
        Assert.Equal(6, Prefs.GetInt("Level-1"));
        Assert.Equal(1, Prefs.GetFloat("ProgressCount", 0));
    }

    [Fact]
    public void PhaseTwentyOneIsPassedAtOnceWithAPointOfItsOwn()
    {
        using Playthrough game = Start(phases: 24, at: 20);
        // Ending 20 leads to 21, which passes without an event of its own and leaves 22 current.
        // Unlike a phase done ahead it earns its own point, so the count is 1 + 1 = 2.
        Events.TutorialEvent.Raise(20);
        Assert.Equal(22, Phase);
        Assert.Equal(2, Prefs.GetFloat("ProgressCount", 0));
    }

    [Fact]
    public void TheTrailFollowsEachTargetAndEverythingClearsAfterTheLastPhase()
    {
        using Playthrough game = Start(phases: 3);
        foreach (int phase in (int[])[0, 1])
        {
            game.Play(3);
            Assert.True(Banner.IsVisible);
            // Neighbouring targets are four apart, so a tolerance of 0.6 cannot take one phase's
            // target for another's.
            Assert.Equal(TargetOf(phase).X, Trail[^1].X, tolerance: 0.6f);
            Events.TutorialEvent.Raise(phase);
        }

        // The last phase ends before its banner has come up.
        Events.TutorialEvent.Raise(2);
        // In the loop above three seconds were enough for a banner, so after four a banner still
        // pending would have shown itself.
        game.Play(4);
        Assert.False(Banner.IsVisible);
        Assert.False(PlayerController.Instance.arrow.Active);
        Assert.Empty(Trail);
    }

    /// <summary>A phase that ends soon after the last one brings its banner up while the next one's is on its way.</summary>
    [Theory]
    [InlineData(0.5f, "key_map_title")]
    [InlineData(0.5f, "")]
    [InlineData(1.2f, "")]
    [InlineData(1.2f, "key_notice_save_lost")]
    public void OfTwoPhasesEndedCloseTogetherTheLaterOneHasTheBanner(float gap, string laterText)
    {
        using Playthrough game = Start(phases: 4, plan: city => city.Phase(2, laterText, TargetOf(2)));
        game.Play(3);
        Events.TutorialEvent.Raise(0);
        game.Play(gap);
        // Phase 1's banner is already on its way when this ends the phase, and the two gaps catch
        // it at different points. Whatever was started for phase 1 must not win over phase 2.
        Events.TutorialEvent.Raise(1);
        game.Play(4);

        // An empty text means phase 2 has no banner, and then the widget must also be shrunk to
        // zero, not merely hidden.
        Assert.Equal(laterText.Length > 0, Banner.IsVisible);
        if (laterText.Length > 0)
        {
            Near.Equal(Vector3.One, Banner.LocalScale);
            Assert.Equal(laterText, QuestController.instance.questText.Key);
        }
        else
            Near.Equal(Vector3.Zero, Banner.LocalScale);
        Assert.Equal(TargetOf(2).X, Trail[^1].X, tolerance: 0.6f);
    }

    [Fact]
    public void APhaseWithACameraHoldsThePlayerOnlyWhileItLooks()
    {
        using Playthrough game = Start(phases: 1, plan: city => city.Phase(0, Text, TargetOf(0), camera: true));
        // The look is under way at 3 seconds and over by 5, when both the hold and the camera's
        // lead must be gone.
        game.Play(3);
        Assert.True(IsFrozen);
        Assert.Same(TutorialController.instance.cams[0], game.World.Cameras.Leader);
        game.Play(2);
        Assert.False(IsFrozen);
        Assert.NotSame(TutorialController.instance.cams[0], game.World.Cameras.Leader);
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void TheGateCutInRunsUntilItsPhaseIsOverAndNeverAfter(int stored, int expected)
    {
        using Playthrough game = Start(phases: 6, at: stored, plan: city => city.GateCutIn((9, 9)));
        // Stored at 2, this event ends phase 2 and the cut-in runs during 3. Stored at 3 the event
        // is ignored, yet the cut-in still runs, as its phase is not over. Stored at 4 nothing
        // runs. Each row therefore ends at 4.
        Events.TutorialEvent.Raise(2);
        game.Play(2);
        Assert.Equal(stored < 4, IsFrozen);
        game.Play(2);
        Assert.Equal(expected, Phase);
    }

    [Fact]
    public void TheMascotEndsItsPhaseOnTheLastPageAndStartsOverWhenOpenedAgain()
    {
        using Playthrough game = Start(phases: 3, plan: city => city.Mascot(1, [Text, Text], endsPhase: true));
        Events.TutorialEvent.Raise(0);
        game.Play(4);
        Assert.True(IsFrozen);

        game.Click("Next page");
        Events.ShowMascotEvent.Raise(1);
        game.Play(4);
        // One page was turned before the mascot was opened again. Had it kept its place, this
        // would be the click on the last page and would end the phase; Phase still being 1 shows
        // that it began again at the first page.
        game.Click("Next page");
        Assert.Equal(1, Phase);

        game.Click("Next page");
        Assert.Equal(2, Phase);
        Assert.False(IsFrozen);
    }

    [Fact]
    public void ALateMascotWaitsForTheOneThatEndsThePhase()
    {
        using Playthrough game = Start(
            phases: 4,
            plan: city =>
            {
                city.Mascot(1, [Text], delay: 3);
                city.Mascot(2, [Text], endsPhase: true, delay: 1);
            }
        );
        Events.TutorialEvent.Raise(0);
        Events.TutorialEvent.Raise(1);
        // Mascot 2 is due after 1 second and is still open when mascot 1 falls due at 3. The click
        // at 4 must reach mascot 2 and end its phase, and only then may mascot 1 come up and hold
        // the player again.
        game.Play(4);
        game.Click("Next page");
        Assert.Equal(3, Phase);

        game.Play(1);
        Assert.True(IsFrozen);
        game.Click("Next page");
        Assert.False(IsFrozen);
    }

    [Fact]
    public void WhatAPhaseShowsAppearsEvenIfThatPhaseIsSkippedAndStaysAfterARestart()
    {
        // Assigned inside the plan, so it refers to the node that the plan made last.
        Node thing = null!;
        using Playthrough game = Start(
            phases: 4,
            plan: city => city.ShowFromPhase(1, thing = city.Root.Point("Stall"))
        );
        Assert.False(thing.Active);

        // With phase 1 done ahead, ending 0 passes straight over it, and the node tied to it must
        // appear all the same.
        TutorialController.instance.CompletedPhase(1);
        Events.TutorialEvent.Raise(0);
        Assert.True(thing.Active);

        game.Restart();
        Assert.True(thing.Active);
    }

    [Fact]
    public void TheOpeningViewHoldsThePlayerForTwoSeconds()
    {
        using var game = Playthrough.InSandbox(city => city.OpeningCamera((20, 20)));
        // Read before any time is played, while the opening camera still leads. The asserts at 1.8
        // and 2.2 seconds pin the release between them.
        VirtualCamera opening = game.World.Cameras.Leader!;
        game.Play(1.8f);
        Assert.True(IsFrozen);
        game.Play(0.4f);
        Assert.False(IsFrozen);
        Assert.NotSame(opening, game.World.Cameras.Leader);
    }

    /// <summary>
    /// Puts the targets in a row: phase 0 at (8, 0), 1 at (12, 0), 2 at (16, 0).
    /// </summary>
    private static Spot TargetOf(int phase) => (8 + 4 * phase, 0);

    /// <summary>
    /// Builds the city with the given number of phases. A stored phase is handed over as Prepare,
    /// not written once the game is up; for 0 nothing is stored.
    /// </summary>
    private static Playthrough Start(int phases, int at = 0, Action<CityBuilder>? plan = null)
    {
        var game = Playthrough.InSandbox(
            city =>
            {
                for (int phase = 0; phase < phases; phase++)
                    city.Phase(phase, Text, TargetOf(phase));
                // Runs after the plain phases, so a phase the plan sets again has the plan's text
                // and camera.
                plan?.Invoke(city);
            },
            new() { Prepare = at == 0 ? null : () => Prefs.SetInt("Level-1", at) }
        );
        // A game from a stored phase gets half a second to settle. One from 0 is handed over with
        // no time played, so its test counts delays from zero.
        game.Play(at == 0 ? 0 : 0.5f);
        return game;
    }
}
