using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>A kind of component that some system walks every frame without searching the scene for it.</summary>
public abstract class Listed<T> : Component
    where T : Listed<T>
{
    private static readonly List<T> live = [];
    private int slot;

    /// <summary>The enabled components of this kind. Copy them before doing anything that shows or hides one.</summary>
    public static ReadOnlySpan<T> Live => CollectionsMarshal.AsSpan(live);

    private protected sealed override void OnLiveChanged()
    {
        if (IsLive)
        {
            slot = live.Count;
            live.Add((T)this);
            return;
        }

        T last = live[^1];
        live[slot] = last;
        last.slot = slot;
        live.RemoveAt(live.Count - 1);
    }
}
