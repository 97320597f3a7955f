namespace Quillmoor.Content;

/// <summary>
/// Makes a mesh from simple solids. Every shape takes where it goes, how big it is and its colour, in that order;
/// <c>turn</c> is in Euler degrees about that place. Models face +z, so seen from the front +x is on the left.
/// </summary>
/// <param name="onGround">Darkens the sides a little toward y = 0. Leave it off for what is carried or worn.</param>
public sealed partial class MeshBuilder(string name = "", bool onGround = true)
{
    private const float GroundShade = 0.16f;
    private const float GroundShadeHeight = 0.7f;

    private readonly List<Corner> corners = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;

    /// <summary>Moves, turns and scales what is drawn until the scope ends: <c>using (kit.At(..)) { .. }</c>.</summary>
    public Scope At(Xyz at, Xyz turn = default, float scale = 1) => At(at, turn, (scale, scale, scale));

    public Scope At(Xyz at, Xyz turn, Xyz scale)
    {
        var scope = new Scope(this, transform);
        Matrix4x4 local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn));
        local.Translation = at;
        SetTransform(local * transform);
        return scope;
    }

    /// <summary>Draws something, then its mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw)
    {
        draw(this);
        using (At(default, default, (-1, 1, 1)))
            draw(this);
        return this;
    }

    /// <summary>Draws something several times, turned evenly about the upright axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(default, turn: (0, 360f * i / count, 0)))
                draw(this);
        }
        return this;
    }

    /// <summary>Draws something several times along x, centred on x = 0.</summary>
    public MeshBuilder Row(int count, float spacing, Action<MeshBuilder> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(((i - (count - 1) / 2f) * spacing, 0, 0)))
                draw(this);
        }
        return this;
    }

    /// <summary>Copies a finished mesh in.</summary>
    public MeshBuilder Add(Mesh mesh, Xyz at = default, Xyz turn = default, float scale = 1, Color? tint = null)
    {
        using Scope scope = At(at, turn, scale);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Emit(Copy(i), Copy(i + 1), Copy(i + 2));
        return this;

        Corner Copy(int slot)
        {
            int vertex = mesh.Indices[slot];
            Color color = tint is { } factor ? mesh.Colors[vertex] * factor : mesh.Colors[vertex];
            return Placed(mesh.Positions[vertex], mesh.Normals[vertex], color);
        }
    }

    public Mesh Build() => Weld(name, corners, null);

    /// <summary>
    /// A mesh with a blend shape. The model is drawn twice, with an amount of 0 and of 1, and must use the same
    /// shapes both times: move, turn and scale them by the amount, down to nothing if need be.
    /// </summary>
    public static Mesh Blended(string name, Action<MeshBuilder, float> draw)
    {
        MeshBuilder rest = new(name);
        MeshBuilder blended = new(name);
        draw(rest, 0);
        draw(blended, 1);
        if (rest.corners.Count != blended.corners.Count)
            throw new InvalidOperationException($"The two forms of '{name}' are made of different shapes.");
        return Weld(name, rest.corners, blended.corners);
    }

    private void SetTransform(in Matrix4x4 matrix)
    {
        transform = matrix;
        normalTransform = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : default;
    }

    private Corner Placed(Vector3 position, Vector3 normal, Color color)
    {
        Vector3 turned = Vector3.TransformNormal(normal, normalTransform);
        return new(Vector3.Transform(position, transform), turned.Normalised(), color);
    }

    private Corner Shaded(Vector3 position, Vector3 normal, Color color)
    {
        Corner corner = Placed(position, normal, color);
        if (!onGround || corner.Position.Y >= GroundShadeHeight)
            return corner;

        float nearness = Math.Min(1, 1 - corner.Position.Y / GroundShadeHeight);
        float sideways = 1 - Math.Max(0, corner.Normal.Y);
        return corner with { Color = color.Darker(GroundShade * nearness * sideways) };
    }

    // Corners may come in either order: welding winds each triangle to agree with its normals.
    private void Emit(Corner a, Corner b, Corner c) => corners.AddRange([a, b, c]);

    private void Emit(Corner a, Corner b, Corner c, Corner d) => corners.AddRange([a, b, c, a, c, d]);

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetTransform(outer);
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color);
}
