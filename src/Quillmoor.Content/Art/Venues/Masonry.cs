using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The pieces that the grand buildings are dressed with. What hangs on a wall is placed on its face.</summary>
public static class Masonry
{
    public static readonly Color Hallway = Color.Hex(0x4A3550);

    extension(MeshBuilder kit)
    {
        /// <summary>Walls on a stone footing, under a cornice.</summary>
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

        /// <summary>A window of four panes, standing on its sill.</summary>
        public MeshBuilder SashWindow(Xyz at, Color? shutters = null, float height = 1.25f)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            kit.Block(default, (1.05f, height, 0.12f), White, bevel: 0)
                .Panel((0, height / 2, 0.07f), (0.83f, height - 0.22f), Glass)
                .Panel((0, height / 2, 0.08f), (0.07f, height - 0.2f), White)
                .Panel((0, height / 2, 0.08f), (0.85f, 0.07f), White)
                .Block((0, -0.1f, 0.05f), (1.25f, 0.12f, 0.25f), White, bevel: 0);
            if (shutters is { } paint)
                kit.Mirrored(_ => kit.Block((0.71f, 0.02f, 0), (0.32f, height - 0.04f, 0.14f), paint, bevel: 0));
            return kit;
        }

        public MeshBuilder RoundWindow(Xyz at, Xy size, Color frame)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            return kit.Extrude(default, Outlines.Arch(size.X, size.Y, steps: 5), 0.14f, frame)
                .Shape((0, 0.12f, 0.08f), Outlines.Arch(size.X - 0.24f, size.Y - 0.24f, steps: 5), Glass)
                .Panel((0, size.Y / 2, 0.09f), (0.07f, size.Y - 0.2f), frame)
                .Panel((0, size.Y * 0.55f, 0.09f), (size.X - 0.2f, 0.07f), frame);
        }

        /// <summary>An open archway, dark inside, that a person can walk into.</summary>
        public MeshBuilder OpenDoorway(Xyz at, Color frame)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            return kit.Arch((0, 0, 0.1f), (2.5f, 3, 0.4f), 0.28f, frame)
                .Shape((0, 0, 0.13f), Outlines.Arch(2.1f, 2.8f), Hallway);
        }

        public MeshBuilder Pillar(Xyz at, float height, Color color) =>
            kit.Block(at, (0.75f, 0.3f, 0.75f), color, bevel: 0)
                .Cylinder(at, 0.29f, height, color, sides: 8, top: 0.23f)
                .Block(at.Up(height - 0.25f), (0.7f, 0.25f, 0.7f), color, bevel: 0);

        /// <summary>A striped canopy that slopes away from its wall.</summary>
        public MeshBuilder StripedCanopy(Xyz at, int stripes, float reach, Color color)
        {
            const float stripe = 0.42f;
            using MeshBuilder.Scope scope = kit.At(at, turn: (18, 0, 0));
            for (int i = 0; i < stripes; i++)
            {
                float x = (i - (stripes - 1) / 2f) * stripe;
                Color cloth = i % 2 == 0 ? color : White;
                kit.Box((x, 0, reach / 2), (stripe, 0.08f, reach), cloth, bevel: 0)
                    .Box((x, -0.12f, reach), (stripe, 0.3f, 0.06f), cloth, bevel: 0, turn: (-18, 0, 0));
            }
            return kit;
        }

        public MeshBuilder Pennant(Xyz at, float height, Color color) =>
            kit.Cylinder(at, 0.05f, height, White, sides: 5)
                .Sphere(at.Up(height), 0.1f, Gold, sides: 5)
                .Extrude(at.Up(height - 0.4f), [(0, -0.3f), (1.1f, 0), (0, 0.3f)], 0.05f, color);

        public MeshBuilder WindowBox(Xyz at, Color bloom)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            return kit.Block((0, -0.3f, 0.2f), (1.1f, 0.26f, 0.32f), Wood, bevel: 0)
                .Row(3, 0.34f, _ => kit.Sphere((0, 0.03f, 0.22f), 0.19f, bloom, sides: 5));
        }

        public MeshBuilder PottedBall(Xyz at) =>
            kit.Cylinder(at, 0.28f, 0.5f, Brick, sides: 7, top: 0.38f).Sphere(at.Up(0.95f), 0.52f, Leaf, sides: 7);

        /// <summary>A kerbed lawn over the whole plot, so that a small building fills it too.</summary>
        public MeshBuilder Grounds() =>
            kit.Prism(default, Outlines.RoundedRect(12, 8, 0.7f), 0.1f, Stone)
                .Patch((0, 0.11f, 0), Outlines.RoundedRect(11.5f, 7.5f, 0.5f), Grass)
                .Rect((0, 0.12f, 2), (2.6f, 4), PavingDark)
                .Mirrored(_ =>
                    kit.Block((4.1f, 0.1f, 3.55f), (3.2f, 0.55f, 0.5f), Leaf, bevel: 0.14f)
                        .Row(3, 1, _ => kit.Sphere((4.1f, 0.68f, 3.6f), 0.14f, Pink, sides: 5))
                );

        public MeshBuilder GardenTree(Xyz at, Color crown) =>
            kit.Cylinder(at, 0.18f, 1.3f, Wood, sides: 6)
                .Sphere(at.Up(1.9f), 0.95f, crown, sides: 8)
                .Sphere(at.Up(2.75f), 0.6f, crown.Lighter(0.12f), sides: 7);
    }
}
