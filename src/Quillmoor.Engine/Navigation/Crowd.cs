/*
 * Advance surveys the map, lists the live agents by X, and walks those under way with a nudge
 * summed from neighbours on both sides. Positions are noted before anyone moves, so nudges do not
 * depend on who walks first. Agents standing still stay in the list and still push others.
 */
namespace Quillmoor.Engine;

/// <summary>Moves the agents, and keeps those who walk a little apart from the others.</summary>
internal sealed class Crowd
{
    private const float PersonalSpace = 1.1f;

    private readonly List<(Vector2 Position, NavAgent Agent)> westToEast = [];

    public WalkMap Map { get; } = new();

    public void Advance()
    {
        if (Time.Delta == 0 || NavAgent.Live.IsEmpty)
            return;

        Map.Survey();
        foreach (NavAgent agent in NavAgent.Live)
            westToEast.Add((agent.Node.Position.XZ(), agent));
        westToEast.Sort(static (a, b) => a.Position.X.CompareTo(b.Position.X));
        for (int i = 0; i < westToEast.Count; i++)
        {
            if (!westToEast[i].Agent.IsWalking)
                continue;
            Vector2 nudge = NudgeFrom(i, side: -1) + NudgeFrom(i, side: 1);
            westToEast[i].Agent.Walk(Map, nudge / MathF.Max(nudge.Length(), 1));
        }
        westToEast.Clear();
    }

    private Vector2 NudgeFrom(int index, int side)
    {
        Vector2 nudge = Vector2.Zero;
        for (int other = index + side; other >= 0 && other < westToEast.Count; other += side)
        {
            Vector2 away = westToEast[index].Position - westToEast[other].Position;
            // Sorted by X, everyone further on this side is at least as far away.
            if (MathF.Abs(away.X) >= PersonalSpace)
                break;

            float distance = away.Length();
            if (distance >= PersonalSpace)
                continue;

            // The sideways part makes two who meet head-on pass each other instead of pushing.
            Vector2 direction = distance > 1e-3f ? away / distance : new Vector2(-side, 0);
            // The push fades from 2 at no distance to 0 at PersonalSpace: 0.55 apart gives 1, plus
            // half that sideways.
            nudge += (direction + new Vector2(direction.Y, -direction.X) / 2) * (2 - 2 * distance / PersonalSpace);
        }
        return nudge;
    }
}
