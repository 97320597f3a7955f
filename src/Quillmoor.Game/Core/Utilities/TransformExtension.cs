/*
 * Short forms for setting a node's active state, size, rotation and position; the resets are
 * relative to the parent, not the world.
 */
namespace Quillmoor.Game;

public static class TransformExtension
{
    /// <summary>Shows or hides the node that the component is on.</summary>
    public static void SetActive(this Component target, bool value) => target.Node.Active = value;

    public static void SetScale(this Node target, float x, float y, float z) => target.LocalScale = new(x, y, z);

    public static void ResetScale(this Node target) => target.LocalScale = Vector3.One;

    /// <summary>
    /// The node then faces as its parent does.
    /// </summary>
    public static void ResetLocalRot(this Node target) => target.LocalRotation = Quaternion.Identity;

    public static void ResetLocalPos(this Node target) => target.LocalPosition = Vector3.Zero;
}
