/*
 * Checks the geometry that MeshBuilder emits by measuring it instead of comparing vertices. Each
 * entry in the table of solids pairs a drawing action with the volume expected of it, and the
 * theory runs once per name. The other tests cover nested transforms through the bounds, and a
 * blend shape that starts with no size at all.
 */
namespace Quillmoor.Tests;

public class MeshBuilderTests
{
    private static readonly Color Paint = Palette.Teal;
    /// <summary>
    /// An L of area 3, listed counter-clockwise, so a height of 2 gives volume 6. The prism entry
    /// reverses it to show that winding does not turn the solid inside out.
    /// </summary>
    private static readonly Xy[] Elbow = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    // The volume comes out right only if the solid is closed and every triangle faces outward.
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box((3, 1, -2), (1, 2, 3), Paint, bevel: 0, turn: (20, 40, 60)), 6),
        ["bevelled box"] = (kit => kit.Box((3, 1, -2), (2, 2, 2), Paint, bevel: 0.1f), 7.885f),
        ["mirrored boxes"] = (kit => kit.Mirrored(_ => kit.Block((2, 0, 0), (1, 1, 1), Paint, bevel: 0)), 2),
        ["pyramid"] = (kit => kit.Taper((1, 1, 1), (2, 2), (0, 0), 3, Paint), 4),
        ["cylinder"] = (kit => kit.Cylinder((1, 1, 1), 1, 2, Paint, sides: 64), 2 * MathF.PI),
        ["sphere"] = (kit => kit.Sphere((1, 1, 1), 1, Paint, sides: 96), 4 * MathF.PI / 3),
        ["beam"] = (kit => kit.Beam((1, 1, 1), (3, 2, -1), 1, Paint), 3),
        ["concave extrusion"] = (kit => kit.Extrude((1, 1, 1), Elbow, 2, Paint), 6),
        ["clockwise prism"] = (kit => kit.Prism((1, 1, 1), [.. Enumerable.Reverse(Elbow)], 2, Paint), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var kit = new MeshBuilder();
        Solids[name].Draw(kit);
        Mesh mesh = kit.Build();

        Assert.Equal(Solids[name].Volume, Volume(mesh.Positions, mesh.Indices), tolerance: 0.02f);
    }

    [Fact]
    public void TransformsNestAndEndWithTheirScope()
    {
        var kit = new MeshBuilder();
        using (kit.At((10, 0, 0), turn: (0, 90, 0)))
        using (kit.At((0, 0, 2), scale: 2))
            kit.Block(default, (1, 1, 1), Paint, bevel: 0);
        // Drawn after both scopes have closed, so it sits at the origin and gives the lowest x,
        // -0.5. The first block is doubled to z -1 to 1, moved to 1 to 3, turned onto x and moved
        // by 10, which gives the highest x, 13.
        Bounds bounds = kit.Block(default, (1, 1, 1), Paint, bevel: 0).Build().Bounds;

        Assert.Equal(0, Vector3.Distance(new(-0.5f, 0, -1), bounds.Min), tolerance: 1e-4f);
        Assert.Equal(0, Vector3.Distance(new(13, 2, 1), bounds.Max), tolerance: 1e-4f);
    }

    [Fact]
    public void ABlendShapeMayGrowFromNothing()
    {
        Mesh dirt = MeshBuilder.Blended(
            "Dirt",
            (kit, amount) =>
            {
                using (kit.At((1, 0, 0), scale: amount))
                    kit.Block(default, (1, 2, 1), Paint, bevel: 0);
            }
        );

        Assert.Equal(0, Volume(dirt.Positions, dirt.Indices), tolerance: 1e-4f);
        Assert.Equal(2, Volume(dirt.BlendShape!, dirt.Indices), tolerance: 1e-4f);
        // At amount 0 the triangles have no area to take a direction from, yet the normals must
        // still have unit length.
        Assert.All(dirt.Normals, normal => Assert.Equal(1, normal.Length(), tolerance: 1e-4f));
    }

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the origin and each triangle. An inward
    /// triangle counts with the wrong sign, and a hole leaves the sum short or dependent on where
    /// the solid stands.
    /// </summary>
    private static float Volume(Vector3[] points, int[] indices) =>
        indices.Chunk(3).Sum(t => Vector3.Dot(points[t[0]], Vector3.Cross(points[t[1]], points[t[2]]))) / 6;
}
