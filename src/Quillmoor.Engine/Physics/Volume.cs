/*
 * Measures the box anew only when the node's world matrix differs from the one last used; Size and
 * Centre are fixed at creation, so they cannot make it stale.
 */
namespace Quillmoor.Engine;

/// <summary>An upright box that moves, turns and scales with its node.</summary>
public abstract class Volume<T> : Listed<T>
    where T : Volume<T>
{
    private Matrix4x4 measuredAt;
    private Footprint footprint;

    public required Vector3 Size { get; init; }

    public Vector3 Centre { get; init; }

    public ref readonly Footprint Footprint
    {
        get
        {
            if (measuredAt != Node.WorldMatrix)
                (measuredAt, footprint) = (Node.WorldMatrix, new Footprint(Node.WorldMatrix, Centre, Size));
            return ref footprint;
        }
    }
}
