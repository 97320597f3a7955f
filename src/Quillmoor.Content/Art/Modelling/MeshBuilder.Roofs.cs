/*
 * Lays roofs in overlapping courses of tiles, using the builder's own boxes, tapers and beams.
 * GableRoof closes the ends with a solid triangle and lays flat boards down two slopes; HipRoof
 * stacks shrinking tapers on a slab and covers the four corners with beams. Both fit a whole
 * number of courses to the slope, at least two, and take alternating shades from Course.
 */
namespace Quillmoor.Content;

// A roof rests on the middle of the top of its walls; its size is (width, rise, depth) of those walls.
public sealed partial class MeshBuilder
{
    private const float RoofThickness = 0.16f;
    private const float CourseLength = 0.7f;

    /// <summary>Two tiled slopes with the ridge along x; <c>turn: (0, 90, 0)</c> shows a gable to the front.</summary>
    public MeshBuilder GableRoof(
        Xyz at,
        Xyz size,
        Color color,
        Color? gable = null,
        float overhang = 0.35f,
        Xyz turn = default
    )
    {
        using Scope scope = At(at, turn);
        float run = size.Z / 2;
        // The triangle is extruded along z, so a quarter turn lays it along the ridge.
        Extrude(default, [(-run, 0), (run, 0), (0, size.Y)], size.X, gable ?? Palette.Cream, turn: (0, 90, 0));

        float pitch = float.RadiansToDegrees(MathF.Atan2(size.Y, run));
        float slope = float.Hypot(run, size.Y) + overhang;
        float width = size.X + 2 * overhang;
        // Rounding stretches or shrinks the courses to fill the slope. A run of 0.75, rise of 0.8
        // and overhang of 0.15 give a slope of about 1.25, so two courses of 0.62.
        int courses = Math.Max(2, (int)MathF.Round(slope / CourseLength));
        float course = slope / courses;
        Around(2, _ => Slope());
        return Box((0, size.Y + RoofThickness, 0), (width + 0.1f, 0.22f, 0.34f), color.Darker(0.16f));

        void Slope()
        {
            using Scope pitched = At((0, size.Y, 0), turn: (pitch, 0, 0));
            for (int i = 0; i < courses; i++)
            {
                Xyz middle = (0, RoofThickness / 2, (i + 0.5f) * course);
                // The extra 0.04 overlaps the boards, and the turn of -5 lifts each lower edge
                // over the next course.
                Box(middle, (width, RoofThickness, course + 0.04f), Course(color, i), bevel: 0, turn: (-5, 0, 0));
            }
        }
    }

    /// <summary>Four tiled slopes, which meet in a point over a square plan.</summary>
    public MeshBuilder HipRoof(Xyz at, Xyz size, Color color, float overhang = 0.35f)
    {
        const float Lip = 0.07f;
        var eaves = new Vector2(size.X + 2 * overhang, size.Z + 2 * overhang);
        // Both sides lose the same amount, so the corners run at 45° in plan and the shorter side
        // ends 0.2 wide. Eaves of 8.1 by 5.9 leave a ridge of 2.4 by 0.2; a square leaves 0.2 by
        // 0.2.
        Vector2 ridge = eaves - new Vector2(Math.Min(eaves.X, eaves.Y) - 0.2f);
        int courses = Math.Max(2, (int)MathF.Round(float.Hypot(size.Y, (eaves.X - ridge.X) / 2) / CourseLength));
        float rise = size.Y / courses;

        Block(at, (eaves.X, RoofThickness, eaves.Y), color.Darker(0.16f), bevel: 0);
        for (int i = 0; i < courses; i++)
        {
            // The added 0.1 makes each course jut 0.05 past the top of the one below, and the
            // upright lip forms its edge. The rise of a course has to exceed Lip, or the sloping
            // part has no height.
            Vector2 bottom = Vector2.Lerp(eaves, ridge, (float)i / courses) + new Vector2(0.1f);
            Vector2 top = Vector2.Lerp(eaves, ridge, (i + 1f) / courses);
            Xyz foot = at.Up(RoofThickness + i * rise);
            Taper(foot, bottom, bottom, Lip, color.Darker(0.22f))
                .Taper(foot.Up(Lip), bottom, top, rise - Lip, Course(color, i));
        }

        using (At(at.Up(RoofThickness)))
        {
            // The unit rectangle's corners are at ±0.5, so multiplying by the full eaves or ridge
            // size gives the ends of each corner beam.
            foreach (Xy corner in Outlines.Rect(1, 1))
                Beam(
                    (corner.Vector * eaves).AtHeight(0.04f),
                    (corner.Vector * ridge).AtHeight(size.Y),
                    0.17f,
                    color.Darker(0.12f)
                );
        }
        return Box(at.Up(RoofThickness + size.Y), (ridge.X + 0.16f, 0.2f, ridge.Y + 0.16f), color.Darker(0.16f));
    }

    private static Color Course(Color color, int index) => index % 2 == 0 ? color : color.Lighter(0.07f);
}
