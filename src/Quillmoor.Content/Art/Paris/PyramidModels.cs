/*
 * Builds three stages of a glass pyramid on a paved court, and a plain pyramid as a picture, each
 * made on first use and then kept. A stage starts with Court, which lays the paving, the main
 * pyramid and its doorway and returns the kit with its placement closed. It then adds wings, pools
 * and small pyramids in the court's own coordinates, mostly inside Mirrored so that one side is
 * enough. Pyramid turns a single GlassFace four times, and Wing puts ParisKit's floors and roof on
 * an arcade.
 */
using static Quillmoor.Content.Palette;
using static Quillmoor.Content.ParisKit;

namespace Quillmoor.Content;

/// <summary>The glass pyramid: alone between two pools, then before a gallery, then in the court of a palace.</summary>
public static class PyramidModels
{
    private const int Courses = 5;
    /// <summary>
    /// Height for each unit of side. Faces, tip and the lean of the doorway use it, so they stay
    /// together.
    /// </summary>
    private const float Steepness = 0.85f;
    private const float Front = 3.7f;

    public static Mesh Pavilion => field ??= BuildPavilion();
    public static Mesh Gallery => field ??= BuildGallery();
    public static Mesh Palace => field ??= BuildPalace();
    public static Mesh Picture => field ??= Pyramid(new MeshBuilder("Pyramid"), default, 4, White).Build();

    private static Mesh BuildPavilion()
    {
        MeshBuilder kit = Court("Glass pyramid", side: 5.8f, White);
        return kit.Mirrored(_ => Pool(kit, (4.6f, 0.1f, 1.2f), depth: 4.4f).Topiary((4.9f, 0.1f, -2.9f)))
            .Row(2, 5, _ => kit.Topiary((0, 0.1f, -3.1f)))
            .Build();
    }

    private static Mesh BuildGallery()
    {
        MeshBuilder kit = Court("Pyramid and gallery", side: 6.2f, White);
        // Without floors, the roof sits straight on the arcade at a height of 3.
        Wing(kit, (0, 0, -3), (11.6f, 1.9f), floors: 0);
        return kit.Mirrored(_ =>
            {
                Pool(kit, (4.6f, 0.1f, 2.6f), depth: 2.2f);
                Pyramid(kit, (4.6f, 0.1f, -0.2f), 2.3f, White);
                kit.Tricolour((4.6f, 4.6f, -3), 1.7f);
            })
            .Build();
    }

    private static Mesh BuildPalace()
    {
        MeshBuilder kit = Court("Pyramid and palace", side: 6.6f, Gold);
        Wing(kit, (0, 0, -3), (7, 1.9f), floors: 1);
        // One floor puts the eaves at 3 + 2.3 = 5.3, where this block starts, and its top at 7
        // carries the cupola.
        kit.Block((0, 5.3f, -3), (2.3f, 1.7f, 2), Limestone).Cupola((0, 7, -3), 0.95f, Gold, White);
        return kit.Mirrored(_ =>
            {
                Wing(kit, (4.65f, 0, -2.1f), (2.6f, 3.7f), floors: 1);
                kit.Tricolour((4.65f, 7, -2.1f), 1.6f);
                // The wing's front face is at -2.1 + 1.85 = -0.25, so the frame's back, at -0.03,
                // just meets the balcony rail 0.22 out.
                Portrait(kit, (4.65f, 3.9f, 0.05f));
                Pool(kit, (4.7f, 0.1f, 2.1f), depth: 3.2f);
                // Stands on the pool's rim height, 0.1 of paving plus 0.25 of pool.
                Pyramid(kit, (4.7f, 0.35f, 2.1f), 1.6f, Gold);
            })
            .Build();
    }

    private static MeshBuilder Court(string name, float side, Color frame)
    {
        MeshBuilder kit = new MeshBuilder(name).Prism(default, Outlines.RoundedRect(12, 8, 0.5f), 0.1f, Carving);
        // The centre moves back by half the side, so the front foot stays at z = 3.4 whatever the
        // size, and the doorway can be placed without knowing it.
        Pyramid(kit, (0, 0.1f, Front - 0.3f - side / 2), side, frame);

        // The way in is a dark opening that lies on the sloping glass.
        float lean = float.RadiansToDegrees(MathF.Atan2(0.5f, Steepness));
        using MeshBuilder.Scope onGlass = kit.At((0, 0.1f, Front - 0.3f), turn: (-lean, 0, 0));
        return kit.Extrude(default, Outlines.Arch(2.1f, 2.7f), 0.24f, frame)
            .Shape((0, 0, 0.13f), Outlines.Arch(1.75f, 2.52f), Navy);
    }

    private static MeshBuilder Pyramid(MeshBuilder kit, Xyz at, float side, Color frame)
    {
        // The small pyramids, with sides of 2.3 and 1.6, get two courses and the larger ones five.
        int courses = side < 3 ? 2 : Courses;
        using MeshBuilder.Scope scope = kit.At(at);
        return kit.Around(4, _ => GlassFace(kit, side, courses, frame))
            .Sphere((0, side * Steepness, 0), 0.16f, frame, 6);
    }

    /// <summary>Triangular panes that catch more of the sky the higher they lie, and the bars between them.</summary>
    private static void GlassFace(MeshBuilder kit, float side, int courses, Color frame)
    {
        for (int course = 0; course < courses; course++)
        {
            // The cast keeps the fraction, which whole-number division would turn into 0 on each
            // course.
            Color glass = Color.Lerp(Color.Hex(0x3FA9EE), Glass, (float)course / courses);
            for (int pane = 0; pane < courses - course; pane++)
            {
                kit.Triangle(
                    Knot(course, pane),
                    Knot(course, pane + 1),
                    Knot(course + 1, pane),
                    glass.Lighter((pane + course) % 3 == 0 ? 0.4f : 0.1f)
                );
                // Fills the gap between two upright panes with one that points down, so a course
                // with five upright panes has four of these.
                if (pane > 0)
                    kit.Triangle(Knot(course, pane), Knot(course + 1, pane), Knot(course + 1, pane - 1), glass);
            }
            // Runs from the foot up to the right-hand edge, parallel to the left one. On course 0
            // it is the left edge itself, hence thicker; the neighbouring face supplies the right
            // edge.
            kit.Beam(Knot(0, course), Knot(courses - course, course), course == 0 ? 0.14f : 0.06f, frame);
            if (course > 0)
                kit.Beam(Knot(0, course), Knot(course, 0), 0.06f, frame);
        }
        kit.Beam(Knot(0, 0), Knot(0, courses), 0.16f, frame);

        Xyz Knot(int course, int along)
        {
            // Half the width left at this course, and also how far the face stands from the axis,
            // so the face narrows and leans back together. With a side of 5.8 and five courses,
            // Knot(1, 0) is (-2.32, 0.986, 2.32).
            float half = side / 2 * (courses - course) / courses;
            return (along * side / courses - half, side * Steepness * course / courses, half);
        }
    }

    private static MeshBuilder Pool(MeshBuilder kit, Xyz at, float depth) =>
        kit.Block(at, (2.2f, 0.25f, depth), White).Rect(at.Up(0.26f), (1.8f, depth - 0.4f), Water);

    private static void Wing(MeshBuilder kit, Xyz at, Xy plan, int floors)
    {
        const float Arcade = 3;
        using MeshBuilder.Scope scope = kit.At(at);
        kit.Walls(default, (plan.X, Arcade, plan.Y), Limestone)
            .OnEachWall(
                plan,
                width => kit.Row((int)(width / 1.6f), 1.6f, _ => kit.ArchedWindow((0, 0.7f, 0), (1, 1.8f)))
            )
            .Apartments((0, Arcade, 0), plan, floors, Limestone, bay: 1.5f)
            .Mansard((0, Arcade + floors * FloorHeight, 0), (plan.X, 1.3f, plan.Y), bay: 1.5f);
    }

    /// <summary>The gallery's most famous lady, smiling from a golden frame.</summary>
    private static void Portrait(MeshBuilder kit, Xyz at)
    {
        using MeshBuilder.Scope scope = kit.At(at);
        // The box is centred, so its front is at 0.08. Each layer lies 0.01 or more beyond it, in
        // the order hair, dress, face, then eyes and mouth.
        kit.Box(default, (1.9f, 2.4f, 0.16f), Gold)
            .Panel((0, 0, 0.09f), (1.5f, 2), Mint.Darker(0.2f))
            .Shape((0, -0.5f, 0.1f), Outlines.Arch(0.95f, 1.3f), DarkWood)
            .Shape((0, -1, 0.11f), Outlines.Arch(1.3f, 0.8f), Wine)
            .Shape((0, 0.2f, 0.12f), Outlines.Circle(0.36f, 10), Color.Hex(0xFFD3A8))
            .Row(2, 0.26f, _ => kit.Panel((0, 0.28f, 0.13f), (0.07f, 0.1f), Ink))
            .Shape((0, 0.08f, 0.13f), Outlines.Arc(0.13f, 200, 340, 3), Wine);
    }
}
