namespace Quillmoor.Tests;

/// <summary>
/// The autoplayer's walk gets there at every frame rate that the command line takes, however far a frame carries the
/// player: a walk that steps to and fro past its goal would stall a whole game.
/// </summary>
public sealed class SteeringTests
{
    /// <summary>A frame rate, and whether the player is fast: upgraded and on the board.</summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(4, true)]
    [InlineData(10, true)]
    [InlineData(60, false)]
    [InlineData(60, true)]
    public void AWalkOfAnyLengthArrives(int fps, bool isFast)
    {
        Assert.True(fps >= Arguments.LeastFps);
        using var game = Playthrough.InSandbox(
            options: new() { Fps = fps, Prepare = () => Prefs.SetInt(nameof(UpgradeType.PlayerSpeed), isFast ? 2 : 0) }
        );
        PlayerController player = PlayerController.Instance;
        player.SetHoverBoard(isFast);
        game.Play(1);

        float[] distances = [.. Enumerable.Range(0, 20).Select(step => 0.4f + 0.15f * step), 25];
        foreach ((int index, float distance) in distances.Index())
        {
            Vector3 way = Vector3.Transform(Vector3.UnitX, Rotations.Yaw(100 * index));
            Vector3 goal = player.Node.Position + way * distance;
            Assert.True(
                game.TryWalkTo(goal, within: 20),
                $"Walked {distance} m toward {goal} and got to {player.Node.Position}."
            );
        }
    }
}
