namespace Quillmoor.Content;

/// <summary>The large pieces of a building. Each stands on the place it is given.</summary>
public static class Structures
{
    extension(MeshBuilder kit)
    {
        /// <summary>Walls with a stone plinth at their foot and a cornice at their head.</summary>
        public MeshBuilder Walls(Xyz at, Xyz size, Color color, Color? trim = null) =>
            kit.Plinth(at, (size.X + 0.16f, 0.45f, size.Z + 0.16f)).Storey(at, size, color, trim);

        /// <summary>Walls with a cornice, to set on top of others.</summary>
        public MeshBuilder Storey(Xyz at, Xyz size, Color color, Color? trim = null) =>
            kit.Block(at, size, color, bevel: 0)
                .Block(at.Up(size.Y - 0.2f), (size.X + 0.2f, 0.22f, size.Z + 0.2f), trim ?? Palette.White, bevel: 0);

        public MeshBuilder Plinth(Xyz at, Xyz size) => kit.Block(at, size, Palette.Stone);

        /// <summary>Draws on each of the four walls of a plan in turn, as if it were the front; passes the wall's width.</summary>
        public MeshBuilder OnEachWall(Xy plan, Action<float> draw, bool front = true)
        {
            for (int side = front ? 0 : 1; side < 4; side++)
            {
                (float width, float depth) = side % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
                using MeshBuilder.Scope turned = kit.At(default, turn: (0, 90 * side, 0));
                using MeshBuilder.Scope onWall = kit.At((0, 0, depth / 2));
                draw(width);
            }
            return kit;
        }

        public MeshBuilder Column(Xyz at, float height, Color color, float radius = 0.26f)
        {
            Xyz slab = (radius * 2.7f, 0.18f, radius * 2.7f);
            ReadOnlySpan<Xy> shaft =
            [
                (radius * 1.25f, 0.18f),
                (radius, 0.34f),
                (radius * 0.85f, height - 0.36f),
                (radius * 1.25f, height - 0.18f),
            ];
            return kit.Block(at, slab, color, bevel: 0)
                .Lathe(at, shaft, color, 10)
                .Block(at.Up(height - 0.18f), slab, color, bevel: 0);
        }

        /// <summary>The low triangle over a row of columns.</summary>
        public MeshBuilder Pediment(Xyz at, Xyz size, Color color, Color inside)
        {
            Xy[] triangle = [(-size.X / 2, 0), (size.X / 2, 0), (0, size.Y)];
            using (kit.At(at))
                return kit.Extrude(default, triangle, size.Z, color)
                    .Shape((0, 0, size.Z / 2 + 0.01f), Outlines.Inset(triangle, 0.16f), inside);
        }

        /// <summary>Steps that come down toward +z from a wall at <paramref name="at"/>.</summary>
        public MeshBuilder Steps(Xyz at, float width, float height, int count = 3, Color? color = null)
        {
            const float Tread = 0.38f;
            using MeshBuilder.Scope scope = kit.At(at);
            for (int i = 0; i < count; i++)
                kit.Block(
                    (0, 0, (i + 0.5f) * Tread),
                    (width, height * (count - i) / count, Tread),
                    color ?? Palette.Stone,
                    bevel: 0
                );
            return kit;
        }

        public MeshBuilder Chimney(Xyz at, float height, Color color) =>
            kit.Block(at, (0.7f, height, 0.7f), color, bevel: 0)
                .Block(at.Up(height), (0.88f, 0.18f, 0.88f), Palette.Stone, bevel: 0)
                .Cylinder(at.Up(height + 0.18f), 0.2f, 0.34f, Palette.Brick, 6, top: 0.16f);

        public MeshBuilder Flag(Xyz at, float height, Color color) =>
            kit.Cylinder(at, 0.05f, height, Palette.White, 5)
                .Sphere(at.Up(height), 0.1f, Palette.Gold, 5)
                .Extrude(at.Up(height - 0.42f), [(0, -0.3f), (1.1f, 0), (0, 0.3f)], 0.04f, color);

        /// <summary>A dome on a drum, with a golden finial.</summary>
        public MeshBuilder Cupola(Xyz at, float radius, Color color, Color drum) =>
            kit.Cylinder(at, radius * 1.04f, radius * 0.35f, drum, 16)
                .Dome(at.Up(radius * 0.35f), radius, radius * 0.9f, color)
                .Sphere(at.Up(radius * 1.25f + 0.1f), 0.17f, Palette.Gold, 6)
                .Cone(at.Up(radius * 1.25f + 0.2f), 0.08f, 0.5f, Palette.Gold, 5);
    }
}
