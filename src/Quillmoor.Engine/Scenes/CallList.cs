/*
 * Keeps a sorted list so that a frame's call reaches only components that override it. Offer takes
 * in a component when it comes alive, and CallAll merges the newcomers, drops the dead and calls
 * the started. The set of members stops one that was switched off and on between passes from being
 * listed twice.
 */
using System.Reflection;

namespace Quillmoor.Engine;

/// <summary>The live components that override one per-frame call, in their declared order.</summary>
internal sealed class CallList(string methodName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly HashSet<Component> members = [];
    private readonly List<Component> ordered = [];
    private readonly List<Component> newcomers = [];

    public void Offer(Component component)
    {
        if (Overrides(component.GetType()) && members.Add(component))
            newcomers.Add(component);
    }

    public void CallAll()
    {
        // One offered during a pass waits for the next, so the list never changes under the loop.
        if (newcomers.Count > 0)
        {
            ordered.AddRange(newcomers);
            ordered.Sort(Lifecycle.ByOrder);
            newcomers.Clear();
        }

        int kept = 0;
        for (int i = 0; i < ordered.Count; i++)
        {
            Component component = ordered[i];
            if (!component.IsLive)
            {
                members.Remove(component);
                continue;
            }

            // Closes the gaps in place; kept never passes i, so no unread entry is overwritten.
            ordered[kept++] = component;
            if (component.IsStarted)
                component.Guard(call);
        }
        ordered.RemoveRange(kept, ordered.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out bool overrides))
        {
            MethodInfo method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            // Reflection finds the most derived version, so an override inherited from a base
            // class counts too.
            overriders[type] = overrides = method.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
