/*
 * Remembers which bodies are inside, so that each sweep can be turned into enter, stay and exit
 * calls. TriggerSweep hands Sense the nearby bodies; Sense first releases those that no longer
 * touch, then admits new ones. Tell passes each call to the live, started listeners on the node.
 */
namespace Quillmoor.Engine;

/// <summary>Tells the listeners on its node of the bodies that come and go, however they got there.</summary>
public sealed class Trigger : Volume<Trigger>
{
    private readonly List<Body> inside = [];

    public IReadOnlyList<Body> Bodies => inside;

    /// <summary>Switched off or hidden, it holds nobody: a body that is still there enters anew afterwards.</summary>
    protected override void OnDisable()
    {
        for (int i = inside.Count - 1; i >= 0; i--)
            Release(inside[i]);
    }

    internal void Sense(List<Body> bodies)
    {
        // Runs backwards because Release shortens the list, and stops once a listener has switched
        // the trigger off, since OnDisable then empties it.
        for (int i = inside.Count - 1; i >= 0 && IsLive; i--)
        {
            if (!Touches(inside[i]))
                Release(inside[i]);
        }

        foreach (Body body in bodies)
        {
            if (!IsLive || !Touches(body))
                continue;
            if (!inside.Contains(body))
            {
                // Listed before the call, so a listener that reads Bodies already finds it there.
                inside.Add(body);
                Tell(body, static (listener, body) => listener.OnTriggerEnter(body));
            }
            Tell(body, static (listener, body) => listener.OnTriggerStay(body));
        }
    }

    private bool Touches(Body body)
    {
        ref readonly Footprint box = ref Footprint;
        Vector3 position = body.Node.Position;
        // Feet may be up to StepHeight above the top: with 0.3, a gap of 0.25 still touches and
        // 0.35 does not.
        return box.DistanceTo(position.XZ()) < body.Radius
            && position.Y - body.Height / 2 <= box.Top + Body.StepHeight
            && position.Y + body.Height / 2 >= box.Bottom
            && !box.IsEmpty
            && body.IsLive;
    }

    private void Release(Body body)
    {
        inside.Remove(body);
        Tell(body, static (listener, body) => listener.OnTriggerExit(body));
    }

    private void Tell(Body body, Action<ITriggerListener, Body> call)
    {
        // Count is read anew each turn, as a listener may add or remove components.
        for (int i = 0; i < Node.Components.Count && Node.IsActiveInScene; i++)
        {
            if (Node.Components[i] is not (ITriggerListener listener and Component { IsLive: true, IsStarted: true }))
                continue;
            try
            {
                call(listener, body);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, listener);
            }
        }
    }
}
