/*
 * Checks moving bodies, triggers, path finding and walking agents against real floors and walls.
 * The constructor lays out the ground, and a test adds its own bodies, agents or obstacles to it.
 * It then asks the navigation for a path directly, or steps the world and watches where things go.
 * Path lengths and resting places are compared with some slack, since they depend on the clearance
 * kept from walls and edges.
 */
namespace Quillmoor.Tests;

/// <summary>Played in a yard 40 across, with a long wall through its middle and an island off its east side.</summary>
public sealed class MovementTests : IDisposable
{
    private readonly BareWorld game = new();

    public MovementTests()
    {
        // Sizes are centred on their place: the yard reaches from -20 to 20, the wall from z -10
        // to 10, and the island begins at x 27, which leaves a gap of 7.
        game.Add(new Floor { Size = new(40, 0, 40) });
        game.Add(new Floor { Size = new(6, 0, 6) }, at: new(30, 0, 0));
        game.Add(new Wall { Size = new(0.2f, 2, 20) });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABodySlidesAlongAWallHoweverFastAndStaysOnTheFloor()
    {
        Body body = game.Add(new Body(), at: new(-2, 5, 0));
        // The wall's face is at x -0.1 and the body's centre stops 0.4 before it, while the
        // sideways 6 is covered in full and the fall of 50 ends on the floor.
        body.Move(new Vector3(6, -50, 6));
        Near.Equal(new(-0.5f, body.Height / 2, 6), body.Node.Position);

        // The floor ends at z 20, so a move of 100 has to stop at its edge.
        body.Move(Vector3.UnitZ * 100);
        Assert.InRange(body.Node.Position.Z, 19.5f, 20.01f);
    }

    [Fact]
    public void ATriggerNoticesTeleportsAndCannotBeEnteredWhenShrunk()
    {
        Body body = game.Add(new Body(), at: new(-10, 1, 0));
        Probe zone = game.Add(new Probe(), at: new(10, 0, 0));
        zone.Node.Attach(new Trigger { Size = new(2) });

        Assert.Equal(["enter"], After(() => body.Node.Position = new(10, 1, 0)));
        Assert.Equal(["exit"], After(() => zone.Node.LocalScale = Vector3.Zero));
        Assert.Equal(["enter"], After(() => zone.Node.LocalScale = Vector3.One));
        Assert.Equal(["exit"], After(() => body.Node.Position = new(500, 1, 0)));

        // Clears the zone's calls first and drops its updates and other calls afterwards, so a
        // result holds just the crossings that this one change caused.
        string[] After(Action change)
        {
            zone.Calls.Clear();
            change();
            game.Play(0.1f);
            return [.. zone.Calls.Where(call => call is "enter" or "exit")];
        }
    }

    /// <summary>
    /// The length allows for the way round: from (-5, 0) to (5, 0) past the wall's end at z 10 is 2
    /// * sqrt(25 + 100) = 22.4 at the tightest, and 24 with clearance. The first case passes beyond
    /// the wall and stays straight at 30.
    /// </summary>
    [Theory]
    [InlineData(-15, 15, 15, 15, 30)]
    [InlineData(-5, 0, 5, 0, 24)]
    [InlineData(-0.3f, 0, 0.3f, 0, 22.5f)]
    [InlineData(-5, -9, 5, 9, 26)]
    public void PathsGoRoundWallsAndArePulledStraight(float fromX, float fromZ, float toX, float toZ, float length)
    {
        List<Vector3> corners = [];
        Assert.True(Navigation.FindPath(new(fromX, 0, fromZ), new(toX, 0, toZ), corners));

        Assert.InRange(corners.Zip(corners.Skip(1), Vector3.Distance).Sum(), length - 1.5f, length + 1.5f);
        // Two corners are a plain straight line; the upper bound fails a path that still follows
        // the grid step by step.
        Assert.InRange(corners.Count, 2, 6);
        foreach ((Vector3 from, Vector3 to) in corners.Zip(corners.Skip(1)))
            Assert.False(Physics.Raycast(new Ray(from, to - from), 1, Layers.Wall));
    }

    [Fact]
    public void AWayOutOfANookTooNarrowForTheGridGoesNotThroughItsWalls()
    {
        // The two walls leave a slot from x 15.1 to 16.1, and the goal lies just behind the
        // thinner one. The first leg out of the slot is where a cut through that wall would show.
        game.Add(new Wall { Size = new(0.2f, 2, 6) }, at: new(15, 0, 15));
        game.Add(new Wall { Size = new(2, 2, 6) }, at: new(17.1f, 0, 15));
        List<Vector3> corners = [];
        Assert.True(Navigation.FindPath(new(15.6f, 0, 15), new(10, 0, 15), corners));
        Assert.False(Physics.Raycast(new Ray(corners[0], corners[1] - corners[0]), 1, Layers.Wall));
    }

    [Fact]
    public void ADetourIsWalkedRoundUnlessItIsTheGoal()
    {
        Detour pile = game.Add(new Detour { Size = new(2) }, at: new(10, 0, 0));
        NavAgent agent = game.Add(new NavAgent(), at: new(10, 0, -8));
        for (agent.SetDestination(new(10, 0, 8)); agent.IsWalking; game.Step())
            Assert.True(pile.Footprint.DistanceTo(agent.Node.Position.XZ()) > 0.1f);

        // With the pile itself as the goal, the 8 units left are the straight way to its centre,
        // with no bend around it.
        agent.SetDestination(pile.Node.Position);
        Assert.InRange(agent.RemainingDistance, 7.8f, 8.1f);
    }

    [Fact]
    public void AnUnreachableGoalHasNoPathButAnAgentGoesAsNearAsItCan()
    {
        var island = new Vector3(30, 0, 0);
        Assert.False(Navigation.FindPath(Vector3.UnitX * 5, island, []));

        NavAgent agent = game.Add(new NavAgent(), at: Vector3.UnitX * 5);
        agent.SetDestination(island);
        // From x 5 to about x 19, close to the yard's edge, is 14.
        Assert.InRange(agent.RemainingDistance, 13, 15);
        game.Play(6);
        Near.Equal(Vector3.UnitX * 19, agent.Node.Position, 0.6f);
        Assert.False(agent.IsWalking);
    }

    [Fact]
    public void AnAgentAvoidsABuildingThatGoesUpInItsWay()
    {
        NavAgent agent = game.Add(new NavAgent(), at: new(10, 0, -15));
        agent.SetDestination(new(10, 0, 15));
        game.Play(1);
        Wall house = game.Add(new Wall { Size = new(6) }, at: new(10, 0, 0));
        // The time limit keeps a stuck agent from looping forever; the check on its position then
        // fails instead.
        while (agent.IsWalking && Time.Now < 20)
        {
            game.Step();
            Assert.True(house.Footprint.DistanceTo(agent.Node.Position.XZ()) > 0.1f);
        }
        Near.Equal(new(10, 0, 15), agent.Node.Position, 0.11f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void ACrowdBoundForOneSpotAllGetsThere(int fps)
    {
        var goal = new Vector3(5, 0, 0);
        // Ten agents start on each of four spots, and the wall lies between them and the goal. As
        // they must all end within 0.11 of one point, they may not hold one another off it.
        NavAgent[] crowd = [.. Enumerable.Range(0, 40).Select(i => game.Add(new NavAgent(), at: new(-5, 0, i % 4)))];
        foreach (NavAgent agent in crowd)
            agent.SetDestination(goal);
        game.Play(14, fps);
        Assert.All(crowd, agent => Near.Equal(goal, agent.Node.Position, 0.11f));
    }
}
