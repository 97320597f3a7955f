/*
 * Adds straight-edged solids to the builder, each in a local frame that At opens and that closes
 * when the method ends. Block lifts a Box onto its foot, and Beam is a Block whose upward axis
 * Along has pointed at the far end. Taper makes its own sides from quads and closes them with two
 * rectangles. The public methods return the builder, so calls can be chained.
 */
namespace Quillmoor.Content;

public sealed partial class MeshBuilder
{
    private const float DefaultBevel = 0.06f;

    /// <summary>A box about its centre: 44 triangles with soft edges, 12 with <c>bevel: 0</c>.</summary>
    public MeshBuilder Box(Xyz at, Xyz size, Color color, float bevel = DefaultBevel, Xyz turn = default)
    {
        using Scope scope = At(at, turn);
        Vector3 half = size.Vector / 2;
        // The cap keeps a core in thin boxes: at a thickness of 0.04 the inset is 0.9 × 0.02 =
        // 0.018, not 0.06.
        float inset = Math.Min(bevel, 0.9f * Math.Min(half.X, Math.Min(half.Y, half.Z)));
        Vector3 core = half - new Vector3(inset);

        // The first two axes are repeated so that axis + 1 and axis + 2 wrap round without a
        // remainder.
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY];
        ReadOnlySpan<float> signs = [-1, 1];
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (float sign in signs)
            {
                (Vector3 n, Vector3 u, Vector3 v) = (axes[axis] * sign, axes[axis + 1], axes[axis + 2]);
                Emit(On(n, -u - v), On(n, u - v), On(n, u + v), On(n, v - u));
                if (bevel <= 0)
                    continue;

                // Each pass joins this face to one neighbour along the next axis, so the 12 edges
                // come up once each: 12 face, 24 edge and 8 corner triangles make 44.
                foreach (float side in signs)
                {
                    Vector3 w = u * side;
                    Emit(On(n, w - v), On(n, w + v), On(w, n + v), On(w, n - v));
                    // A corner touches a face of each axis, so the first axis alone reaches all
                    // eight; going on would draw them three times.
                    if (axis > 0)
                        continue;
                    Emit(On(n, w + v), On(w, n + v), On(v, n + w));
                    Emit(On(n, w - v), On(w, n - v), On(-v, n + w));
                }
            }
        }
        return this;

        // A point lies on its face's plane but stops short of the edges by the inset. For +x
        // towards +y and +z it is (half.X, core.Y, core.Z). It keeps that face's normal, so light
        // blends across the bevel.
        Corner On(Vector3 face, Vector3 toward) => Shaded((face + toward) * core + face * inset, face, color);
    }

    /// <summary>A box that stands on <paramref name="at"/>.</summary>
    public MeshBuilder Block(Xyz at, Xyz size, Color color, float bevel = DefaultBevel, Xyz turn = default)
    {
        using (At(at, turn))
            return Box((0, size.Y / 2, 0), size, color, bevel);
    }

    /// <summary>A square bar from one point to another.</summary>
    public MeshBuilder Beam(Xyz from, Xyz to, float thickness, Color color, float bevel = 0)
    {
        using (Along(from, to, out float length))
            return Block(default, (thickness, length, thickness), color, bevel);
    }

    /// <summary>A four-sided solid that stands on <paramref name="at"/> and narrows or widens to its top.</summary>
    public MeshBuilder Taper(Xyz at, Xy bottom, Xy top, float height, Color color, Xyz turn = default)
    {
        using Scope scope = At(at, turn);
        ReadOnlySpan<Vector2> ring = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];
        for (int i = 0; i < 4; i++)
        {
            Vector3 a = (ring[i] * bottom.Vector / 2).AtHeight();
            Vector3 b = (ring[i + 1] * bottom.Vector / 2).AtHeight();
            Vector3 c = (ring[i + 1] * top.Vector / 2).AtHeight(height);
            Vector3 d = (ring[i] * top.Vector / 2).AtHeight(height);
            // The order a, d, c, b turns the side outwards, since a triangle is seen from one side
            // only. If top were zero, c and d would coincide and one triangle would have no area.
            Quad(a, d, c, b, color);
        }
        Rect((0, height, 0), top, color);
        // Rect faces up, so half a turn about x makes it the underside.
        using (At(default, turn: (180, 0, 0)))
            return Rect(default, bottom, color);
    }

    /// <summary>Points the local +y from one place at another.</summary>
    private Scope Along(Vector3 from, Vector3 to, out float length)
    {
        Vector3 run = to - from;
        length = run.Length();
        // Tilt is measured from straight up: 0 for upright, 90 for level, 180 for straight down. A
        // run of (3, 0, 0) gives tilt 90, heading 90 and length 3. Equal points give length 0 and
        // no turn.
        float tilt = float.RadiansToDegrees(MathF.Atan2(run.Flat().Length(), run.Y));
        return At(from, turn: (tilt, float.RadiansToDegrees(MathF.Atan2(run.X, run.Z)), 0));
    }
}
