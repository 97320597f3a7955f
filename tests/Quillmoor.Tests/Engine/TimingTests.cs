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

        Time.Scale = 0;
        game.Play(5);
        Assert.Equal(["begun", "real"], story);

        Time.Scale = 1;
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
        game.World.Step(30);
        Assert.Equal(0.25f, Time.Delta);
    }

    [Fact]
    public void TweensEaseOutByDefaultAndTheLaterOneShows()
    {
        var node = new Node();
        node.MoveTo(Vector3.UnitX * 100, 1);
        game.Play(0.5f);
        Near.Equal(Vector3.UnitX * 75, node.Position);

        node.MoveTo(Vector3.Zero, 1, Ease.Linear).Then(() => story.Add("home"));
        game.Play(0.2f);
        Assert.InRange(node.Position.X, 59, 62);
        game.Play(0.8f);
        Near.Equal(Vector3.Zero, node.Position);
        Assert.Equal(["home"], story);
    }

    [Fact]
    public void DelaysLoopsAndJumpsEndWhereTheyShould()
    {
        (Node bob, Node coin) = (new(), new());
        bob.MoveLocalYTo(4, 1, Ease.Linear).Delay(1).Loop(2, yoYo: true);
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

        far.Priority = 15;
        game.Play(0.5f);
        Near.Equal(Vector3.UnitX * 5, CameraRig.Main.Position);
        game.Play(0.6f);
        Near.Equal(Vector3.UnitX * 10, CameraRig.Main.Position);
    }
}
