/*
 * Runs one pass over the started triggers per frame of game time. Advance copies the live bodies
 * and their positions, then Gather picks a rough set around each trigger for Trigger.Sense, which
 * tests exactly against current positions. The lists are reused between passes and must be left
 * empty.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>Shows each trigger the bodies that are near it. It works on copies, since listeners show and hide things.</summary>
internal sealed class TriggerSweep
{
    private readonly List<Trigger> triggers = [];
    private readonly List<Body> bodies = [];
    private readonly List<Vector2> places = [];
    private readonly List<Body> near = [];

    public void Advance()
    {
        if (Time.Delta == 0)
            return;

        float widest = 0;
        foreach (Body body in Body.Live)
        {
            bodies.Add(body);
            places.Add(body.Node.Position.XZ());
            widest = MathF.Max(widest, body.Radius);
        }

        triggers.AddRange(Trigger.Live);
        foreach (Trigger trigger in triggers)
        {
            if (!trigger.IsStarted)
                continue;
            ref readonly Footprint box = ref trigger.Footprint;
            // Half the diagonal plus the widest radius misses no touching body: half size (3, 4)
            // and radius 0.4 give 5.4.
            Gather(box.Centre, box.HalfSize.Length() + widest);
            // Called even when nobody is near, since Sense must still release those who left.
            trigger.Sense(near);
        }
        triggers.Clear();
        bodies.Clear();
        places.Clear();
    }

    private void Gather(Vector2 centre, float range)
    {
        near.Clear();
        ReadOnlySpan<Vector2> all = CollectionsMarshal.AsSpan(places);
        for (int i = 0; i < all.Length; i++)
        {
            if (Vector2.DistanceSquared(all[i], centre) < range * range)
                near.Add(bodies[i]);
        }
    }
}
