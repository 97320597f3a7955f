/*
 * Adds Parisian building parts to MeshBuilder as extension methods, beside the colours they share.
 * The larger ones open a scope with kit.At, draw around their own origin and hand back the same
 * kit, so calls chain while the placement ends with the method. Mansard and Apartments work out
 * how many bays fit on each wall and fill them through callbacks with Dormer and FrenchWindow,
 * which are drawn with z = 0 on the wall's face.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The stone, zinc and iron that Paris is built of. What hangs on a wall is placed on its face.</summary>
internal static class ParisKit
{
    /// <summary>
    /// Apartments stacks its storeys by this, and callers use it again to find the eaves, so walls
    /// and roofs move together when it changes.
    /// </summary>
    public const float FloorHeight = 2.3f;

    public static readonly Color Limestone = Color.Hex(0xFFEBC2);
    public static readonly Color Carving = Color.Hex(0xE9CB98);
    public static readonly Color Zinc = Color.Hex(0x6F8CC2);
    public static readonly Color CastIron = Color.Hex(0x2F8468);
    public static readonly Color Wine = Color.Hex(0xCF3A52);
    public static readonly Color Pane = Color.Hex(0x6FBDE8);
    public static readonly Color Lamplight = Color.Hex(0xFFE9A0);

    extension(MeshBuilder kit)
    {
        /// <summary>A steep roof, of zinc unless it has a colour, with a dormer to each bay, on walls of the given width, rise and depth.</summary>
        public MeshBuilder Mansard(Xyz at, Xyz size, float bay = 1.9f, Color? color = null)
        {
            Color metal = color ?? Zinc;
            using MeshBuilder.Scope scope = kit.At(at);
            // The steep slope comes in by 0.5 on each side, so width and depth must both be more
            // than 1.
            Xy shoulder = (size.X - 1, size.Z - 1);
            // The same amount comes off both sides of the cap, so its slopes match all round: a
            // shoulder of 12.4 by 6.4 gives 5.12, and a top of 7.28 by 1.28.
            float ridge = Math.Min(shoulder.X, shoulder.Y) * 0.8f;
            return kit.Taper(default, (size.X + 0.2f, size.Z + 0.2f), shoulder, size.Y, metal)
                .Block((0, size.Y, 0), (shoulder.X + 0.16f, 0.1f, shoulder.Y + 0.16f), metal.Darker(0.2f), bevel: 0)
                .Taper(
                    (0, size.Y + 0.1f, 0),
                    shoulder,
                    (shoulder.X - ridge, shoulder.Y - ridge),
                    0.45f,
                    metal.Lighter(0.2f)
                )
                .OnEachWall((size.X, size.Z), width => kit.Row((int)((width - 0.6f) / bay), bay, _ => kit.Dormer()));
        }

        /// <summary>Floors of tall windows, with an iron balcony all the way round each.</summary>
        public MeshBuilder Apartments(Xyz at, Xy plan, int floors, Color wall, float bay = 1.9f)
        {
            // With no floors the kit comes back untouched, so a roof can sit straight on a ground
            // floor. The scope closes after each pass, so the heights do not add up.
            for (int floor = 0; floor < floors; floor++)
            {
                using MeshBuilder.Scope scope = kit.At(at.Up(floor * FloorHeight));
                // Balusters are centred at 0.4 and 0.56 tall, so they run from the top of the slab
                // at 0.12 to the middle of the rail at 0.68.
                kit.Storey(default, (plan.X, FloorHeight, plan.Y), wall)
                    .Block(default, (plan.X + 0.5f, 0.12f, plan.Y + 0.5f), White, bevel: 0)
                    .OnEachWall(
                        plan,
                        width =>
                            kit.Row((int)((width - 0.6f) / bay), bay, _ => kit.FrenchWindow((0, 0.2f, 0)))
                                .Panel((0, 0.68f, 0.22f), (width + 0.44f, 0.08f), Ink)
                                .Row(
                                    (int)(width / 0.45f) + 1,
                                    0.45f,
                                    _ => kit.Panel((0, 0.4f, 0.22f), (0.06f, 0.56f), Ink)
                                )
                    );
            }
            return kit;
        }

        /// <summary>Flat, so that whole streets can afford them.</summary>
        public MeshBuilder FrenchWindow(Xyz at, float height = 1.7f)
        {
            using MeshBuilder.Scope scope = kit.At(at.Up(height / 2));
            // Panels are centred on their point, so the scope is raised by half the height to
            // stand the window on its sill.
            return kit.Panel((0, 0, 0.02f), (1.05f, height), White)
                .Row(2, 0.44f, _ => kit.Panel((0, 0, 0.04f), (0.38f, height - 0.22f), Pane));
        }

        /// <summary>A stack with a row of clay pots.</summary>
        public MeshBuilder ChimneyPots(Xyz at)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            return kit.Block(default, (1.3f, 1.1f, 0.5f), Carving, bevel: 0)
                .Row(3, 0.4f, _ => kit.Block((0, 1.1f, 0), (0.2f, 0.35f, 0.2f), Brick, bevel: 0));
        }

        public MeshBuilder Tricolour(Xyz at, float height)
        {
            Color[] bands = [Blue, White, Red];
            using MeshBuilder.Scope scope = kit.At(at);
            for (int i = 0; i < bands.Length; i++)
                kit.Box((-0.23f - 0.38f * i, height - 0.45f, 0), (0.38f, 0.75f, 0.04f), bands[i], bevel: 0);
            return kit.Cylinder(default, 0.05f, height, White, 5).Sphere((0, height, 0), 0.1f, Gold, 5);
        }

        /// <summary>A clipped cone of box in a white tub.</summary>
        public MeshBuilder Topiary(Xyz at) =>
            kit.Block(at, (0.7f, 0.5f, 0.7f), White, bevel: 0)
                .Lathe(at.Up(0.5f), [(0.3f, 0), (0.52f, 0.25f), (0.3f, 0.9f), (0, 1.45f)], Leaf, 7);

        /// <summary>A flat lawn with a dark edge, about a diamond of flowers.</summary>
        public MeshBuilder FlowerLawn(Xyz at, Xy size, Color blooms)
        {
            Xy[] diamond = [(0.34f * size.X, 0), (0, 0.34f * size.Y), (-0.34f * size.X, 0), (0, -0.34f * size.Y)];
            using MeshBuilder.Scope scope = kit.At(at);
            // The layers rise by 0.007 each, which keeps the grass above its edge and the diamond
            // above the grass.
            kit.Patch((0, 0.02f, 0), Outlines.RoundedRect(size.X, size.Y, 0.5f), Leaf)
                .Patch((0, 0.027f, 0), Outlines.RoundedRect(size.X - 0.4f, size.Y - 0.4f, 0.35f), Mood.Paris.Grass)
                .Patch((0, 0.034f, 0), diamond, Leaf);
            foreach (Xy corner in diamond)
                kit.Flower((0.55f * corner.X, -0.1f, 0.55f * corner.Y), blooms);
            return kit.Flower((0, -0.1f, 0), White);
        }

        /// <summary>A lamp post with a white globe.</summary>
        public MeshBuilder GlobeLamp(Xyz at, float height) =>
            kit.Lathe(at, [(0.18f, 0), (0.07f, 0.4f), (0.06f, height - 0.15f), (0.16f, height)], CastIron, 5)
                .Sphere(at.Up(height + 0.2f), 0.26f, Lamplight, 7);

        // The extrusion is centred on z = -0.3, so it runs from -0.65, behind the wall face, to
        // 0.05, with the pane 0.01 in front.
        private MeshBuilder Dormer() =>
            kit.Extrude((0, 0.1f, -0.3f), Outlines.Arch(0.85f, 1.05f, 3), 0.7f, Limestone)
                .Shape((0, 0.25f, 0.06f), Outlines.Arch(0.52f, 0.74f, 3), Pane);
    }
}
