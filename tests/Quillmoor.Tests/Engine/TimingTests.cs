/*
 * Checks what depends on the passing of time: routines, timers, tweens, eases and camera blends. A
 * test starts one or more of them, plays the world for a stretch of game time and looks at the
 * resulting values. Callbacks add a word to the shared story, so its order and length show what
 * ran, when and how often. Time.Scale stops the game clock where scaled and real time have to be
 * told apart.
 */
namespace Quillmoor.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly BareWorld game = new();
    private readonly List<string> story = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARoutineRunsAtOnceNestsAndWaitsOnGameTime()
    {
        game.Add(new Probe()).Run(Outer());
        Assert.Equal(["begun"], story);

        // With the game clock stopped the real second still passes, and the routine goes on into
        // Inner, whose wait on game time then cannot advance.
        Time.Scale = 0;
        game.Play(5);
        Assert.Equal(["begun", "real"], story);

        Time.Scale = 1;
        // One frame short of Inner's second. The next step completes it, and the end of Inner, the
        // condition that is already true and the last line all follow within that same frame.
        game.Play(59f / 60);
        Assert.Equal(2, story.Count);
        game.Step();
        Assert.Equal(["begun", "real", "inner", "ended"], story);

        Routine Outer()
        {
            story.Add("begun");
            yield return Wait.RealSeconds(1);
            story.Add("real");
            yield return Wait.For(Inner());
            yield return Wait.Until(() => true);
            story.Add("ended");
        }

        Routine Inner()
        {
            yield return Wait.Seconds(1);
            story.Add("inner");
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void ATimerKeepsItsBeatAndDiesWithItsOwner(int fps)
    {
        Probe owner = game.Add(new Probe());
        // Beats fall at 0.5 + 0.07 * k, and (7.5 - 0.5) / 0.07 = 100, which makes 101 with the
        // first. At 20 fps a frame lasts 0.05 s, so a timer that restarted its count at the frame
        // it fired in would fall behind. The extra second after the owner was disabled must add
        // nothing.
        owner.Every(0.07f, () => story.Add("tick"), first: 0.5f);
        game.Play(7.5f, fps);
        owner.Enabled = false;
        owner.Enabled = true;
        game.Play(1, fps);
        Assert.Equal(101, story.Count);
    }

    [Fact]
    public void AStallIsCutShort()
    {
        // A frame of 30 s counts as 0.25 s, so a long stall does not reach the game as one huge
        // step.
        game.World.Step(30);
        Assert.Equal(0.25f, Time.Delta);
    }

    [Fact]
    public void TweensEaseOutByDefaultAndTheLaterOneShows()
    {
        var node = new Node();
        // Half the time gives 75, as 1 - 0.5 * 0.5 = 0.75: the default is a quadratic ease out.
        node.MoveTo(Vector3.UnitX * 100, 1);
        game.Play(0.5f);
        Near.Equal(Vector3.UnitX * 75, node.Position);

        // Starts from the 75 reached so far: after 0.2 s a linear tween stands at 75 * 0.8 = 60,
        // while the older one would be beyond 90.
        node.MoveTo(Vector3.Zero, 1, Ease.Linear).Then(() => story.Add("home"));
        game.Play(0.2f);
        Assert.InRange(node.Position.X, 59, 62);
        game.Play(0.8f);
        Near.Equal(Vector3.Zero, node.Position);
        Assert.Equal(["home"], story);
    }

    /// <summary>An older, longer tween of the same thing would otherwise take over again once the newer one ends.</summary>
    [Theory]
    [InlineData("scale", 0f)]
    [InlineData("bounce then pop", 0f)]
    [InlineData("shake then shrink", 0.3f)]
    [InlineData("position", 0.5f)]
    [InlineData("one axis of a move", 0.1f)]
    [InlineData("rotation", 0.2f)]
    [InlineData("fade", 0.05f)]
    [InlineData("slider", 0.4f)]
    public void AnOlderTweenThatOutlastsANewerOneEndsAtTheNewerOnesCall(string what, float gap)
    {
        var bar = new Slider();
        var node = new Node();
        // The chosen arm already starts its tweens and plays the gap between them while the switch
        // is evaluated; just the final check is handed back for later.
        Func<bool> endsAsTheNewerAsks = what switch
        {
            "scale" => Both(
                () => node.ScaleTo(0, 2),
                () => node.ScaleTo(1, 0.2f),
                () => Close(node.LocalScale, Vector3.One)
            ),
            "bounce then pop" => Both(
                () => node.ScaleTo(0, 0.75f, Ease.OutBounce),
                () => node.ScaleTo(1, 0.2f),
                () => Close(node.LocalScale, Vector3.One)
            ),
            "shake then shrink" => Both(
                () => node.ShakeScale(2, 1),
                () => node.ScaleTo(0, 0.2f),
                () => Close(node.LocalScale, Vector3.Zero)
            ),
            "position" => Both(
                () => node.JumpTo(Vector3.UnitX * 9, 2, 3),
                () => node.MoveLocalTo(Vector3.UnitZ, 0.5f),
                () => Close(node.Position, Vector3.UnitZ)
            ),
            "one axis of a move" => Both(
                () => node.MoveTo(new Vector3(5, 5, 5), 2),
                () => node.MoveLocalYTo(-1, 0.2f),
                () => Close(new(node.Position.Y), new(-1))
            ),
            "rotation" => Both(
                () => node.SpinBy(new Vector3(0, 720, 0), 3),
                () => node.RotateLocalTo(Quaternion.Identity, 0.2f),
                () => Quaternion.Dot(node.LocalRotation, Quaternion.Identity) > 0.99999f
            ),
            "fade" => Both(
                () => bar.FadeTo(0, 2),
                () => bar.FadeTo(1, 0.1f),
                () => Close(new(bar.Opacity), Vector3.One)
            ),
            "slider" => Both(
                () => bar.ValueTo(1, 2),
                () => bar.ValueTo(0.25f, 0.1f),
                () => Close(new(bar.Value), new(0.25f))
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(what)),
        };

        // Outlasts the longest of the older tweens, the spin of 3 s, so one that was still alive
        // would have ended and told its story.
        game.Play(4);
        Assert.True(endsAsTheNewerAsks(), what);
        Assert.Equal(["newer"], story);

        // Order matters: the older tween gets its gap of playing time before the newer one starts.
        // A gap of 0 puts both in the same frame.
        Func<bool> Both(Func<Tween> older, Func<Tween> newer, Func<bool> check)
        {
            older().Then(() => story.Add("older"));
            game.Play(gap);
            newer().Then(() => story.Add("newer"));
            return check;
        }

        static bool Close(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
    }

    /// <summary>A bar that is filled by hand while it still drains from before must show the fill.</summary>
    [Fact]
    public void SettingASlidersValueEndsItsGlideButANewRangeDoesNot()
    {
        var bar = new Slider { Value = 1 };
        bar.ValueTo(0, 1, Ease.Linear).Then(() => story.Add("drained"));
        game.Play(0.5f);
        // The glide goes on towards the same value and not the same share of the range: after 0.7
        // s in all it is at 0.3, inside the bounds below.
        bar.MaxValue = 2;
        game.Play(0.2f);
        Assert.InRange(bar.Value, 0.25f, 0.35f);

        // Ends the glide without running its callback, hence the empty story.
        bar.Value = 0.7f;
        game.Play(1);
        Assert.Equal(0.7f, bar.Value);
        Assert.Empty(story);
    }

    [Fact]
    public void TweensOfOtherThingsGoOnSideBySide()
    {
        var node = new Node();
        // X and Y are moved by separate tweens that leave each other alone, unlike a move of all
        // axes at once. The story lists the endings by time: 0.1, 0.3, 0.5, 1 and 2 s.
        node.MoveLocalXTo(3, 2, Ease.Linear).Then(() => story.Add("x"));
        node.MoveLocalYTo(2, 0.5f).Then(() => story.Add("y"));
        node.ScaleTo(2, 1).Then(() => story.Add("scale"));
        Tween.Call(node, 0.1f, () => story.Add("timer"));
        node.RotateTo(Rotations.Yaw(90), 0.3f).Then(() => story.Add("turn"));
        game.Play(3);
        Near.Equal(new Vector3(3, 2, 0), node.Position);
        Near.Equal(new Vector3(2), node.LocalScale);
        Assert.Equal(["timer", "turn", "y", "scale", "x"], story);
    }

    [Fact]
    public void DelaysLoopsAndJumpsEndWhereTheyShould()
    {
        (Node bob, Node coin) = (new(), new());
        // Waits until 1 s, rises until 2 s and is back down at 3 s, so the checks at 2 s and 4 s
        // see the top and the start.
        bob.MoveLocalYTo(4, 1, Ease.Linear).Delay(1).Loop(2, yoYo: true);
        // Halfway through, at 2 s, the coin has covered half its distance and is at the peak: (1,
        // 3, 0).
        coin.JumpTo(Vector3.UnitX * 2, height: 3, duration: 4);
        game.Play(2);
        Near.Equal(Vector3.UnitY * 4, bob.Position);
        Near.Equal(new(1, 3, 0), coin.Position);
        game.Play(2);
        Near.Equal(Vector3.Zero, bob.Position);
        Near.Equal(Vector3.UnitX * 2, coin.Position);
    }

    [Fact]
    public void OnlyALivingTweenCallsBackAndOnlyAnUnscaledOneWhileTimeIsStopped()
    {
        (Node destroyed, Node killed, Node spared) = (new(), new(), new());
        destroyed.ScaleTo(0, 1).Then(() => story.Add("destroyed"));
        killed.ScaleTo(0, 1).Then(() => story.Add("killed"));
        spared.ScaleTo(0, 1).Then(() => story.Add("scaled"));
        Tween.Call(spared, 1, () => story.Add("unscaled")).Unscaled();
        destroyed.Destroy();
        killed.KillTweens();

        // Two seconds would be enough for any of these tweens, but with the clock stopped just the
        // unscaled call gets there; the scaled one follows once time runs again.
        Time.Scale = 0;
        game.Play(2);
        Time.Scale = 1;
        game.Play(2);
        Assert.Equal(["unscaled", "scaled"], story);
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // A thousandth of the time may change the value by at most 0.01. The negative bound
            // lets an ease run backwards for a while, as a bounce does.
            for (int i = 0; i < 1000; i++)
                Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.01f, 0.01f);
        }
    }

    [Fact]
    public void TheViewBlendsOverToTheCameraWithTheHighestPriority()
    {
        VirtualCamera far = game.Add(new VirtualCamera { BlendTime = 1 }, at: Vector3.UnitX * 10);
        game.Add(new VirtualCamera { Priority = 10 });
        game.Step();
        Near.Equal(Vector3.Zero, CameraRig.Main.Position);

        // Now outranks the 10 of the other camera. Its own blend time of 1 s applies, so the view
        // is halfway after 0.5 s and has arrived after 1.1 s.
        far.Priority = 15;
        game.Play(0.5f);
        Near.Equal(Vector3.UnitX * 5, CameraRig.Main.Position);
        game.Play(0.6f);
        Near.Equal(Vector3.UnitX * 10, CameraRig.Main.Position);
    }
}
