using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The pieces that museums and lodgings are dressed with. What hangs on a wall is placed on its face.</summary>
public static class VenueKit
{
    private const float SashWidth = 1.05f;

    private static readonly Color Hallway = Color.Hex(0x4A3550);

    extension(MeshBuilder kit)
    {
        /// <summary>Walls on a stone footing, under a cornice of another colour.</summary>
        public MeshBuilder Storeys(Xyz at, Xyz size, Color wall, Color trim) =>
            kit.Block(at, size, wall)
                .Block(at, (size.X + 0.2f, 0.5f, size.Z + 0.2f), Stone)
                .Block(at.Up(size.Y - 0.25f), (size.X + 0.35f, 0.3f, size.Z + 0.35f), trim);

        /// <summary>Draws on the left and the right wall of a block, as if each were the front.</summary>
        public MeshBuilder OnSides(float width, float z, Action<MeshBuilder> draw) =>
            kit.Mirrored(_ =>
            {
                using (kit.At((width / 2, 0, z), turn: (0, 90, 0)))
                    draw(kit);
            });

        /// <summary>An open archway, dark inside, that a person can walk into.</summary>
        public MeshBuilder OpenDoorway(Xyz at, Color frame)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            return kit.Arch((0, 0, 0.1f), (2.5f, 3, 0.4f), 0.28f, frame)
                .Shape((0, 0, 0.13f), Outlines.Arch(2.1f, 2.8f), Hallway);
        }

        public MeshBuilder SashWindow(Xyz at, Color? shutters = null, float height = 1.25f) =>
            kit.Window(at, (SashWidth, height), shutters: shutters);

        /// <summary>A window with flowers under it.</summary>
        public MeshBuilder BloomingWindow(Xyz at, Color blooms, Color? shutters = null) =>
            kit.SashWindow(at, shutters).FlowerBox(at, SashWidth, blooms);

        public MeshBuilder PottedBall(Xyz at) =>
            kit.Cylinder(at, 0.28f, 0.5f, Brick, sides: 7, top: 0.38f).Sphere(at.Up(0.95f), 0.52f, Leaf, sides: 7);

        /// <summary>A kerbed lawn over the whole plot, so that a small building fills it too.</summary>
        public MeshBuilder Grounds() =>
            kit.Prism(default, Outlines.RoundedRect(12, 8, 0.7f), 0.1f, Stone)
                .Patch((0, 0.11f, 0), Outlines.RoundedRect(11.5f, 7.5f, 0.5f), Grass)
                .Rect((0, 0.12f, 2), (2.6f, 4), PavingDark)
                .Mirrored(_ =>
                    kit.Block((3.7f, 0.1f, 3.55f), (4, 0.55f, 0.5f), Leaf, bevel: 0.14f)
                        .Row(4, 1, _ => kit.Sphere((3.7f, 0.68f, 3.6f), 0.14f, Pink, sides: 5))
                );

        public MeshBuilder GardenTree(Xyz at, Color crown) =>
            kit.Cylinder(at, 0.18f, 1.3f, Wood, sides: 6)
                .Sphere(at.Up(1.9f), 0.95f, crown, sides: 8)
                .Sphere(at.Up(2.75f), 0.6f, crown.Lighter(0.12f), sides: 7);
    }
}
