namespace Quillmoor.Content;

/// <summary>Short ways to put things under a node.</summary>
public static class Placing
{
    extension(Node parent)
    {
        /// <summary>An empty child: a group, a queue slot, a place to stand.</summary>
        public Node Point(string name, Vector3 at = default, Facing facing = Facing.North) =>
            parent.Add(new Node(name) { LocalPosition = at, LocalRotation = Rotations.Yaw((float)facing) });

        public Node Model(Mesh mesh, Vector3 at = default, Facing facing = Facing.North)
        {
            Node node = parent.Point(mesh.Name, at, facing);
            node.Attach(new MeshRenderer(mesh));
            return node;
        }
    }
}
