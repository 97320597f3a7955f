/*
 * Adds garments to a MeshBuilder, each method returning the kit so that a look is one chain of
 * calls. Shirt, Trousers or Skirt has to open the chain, since Person colours the limbs from the
 * mesh's first colour: a Belt drawn before Trousers would give its colour to the legs. Bodies and
 * trims go through Band, which flattens them front to back, while flat details are placed by their
 * distance from Front.
 */
namespace Quillmoor.Content;

/// <summary>Shirts and pants, drawn about the hips. The first shape of each gives the limbs their colour.</summary>
internal static class Clothes
{
    private const int Sides = 10;
    /// <summary>
    /// Scales depth only: the shirt's widest radius, 0.39, reaches about 0.33 forward, which is why
    /// details sit at Front plus 0.03 or 0.04.
    /// </summary>
    private const float Slimness = 0.84f;
    private const float Front = 0.3f;

    extension(MeshBuilder kit)
    {
        public MeshBuilder Shirt(Color color) =>
            kit.Band([(0.3f, 0.08f), (0.39f, 0.1f), (0.36f, 0.5f), (0.27f, 0.68f), (0, 0.74f)], color);

        // Each stripe lies about 0.01 outside the shirt: at height 0.17 the shirt's radius is
        // about 0.385 and the stripe's is 0.395.
        public MeshBuilder Stripes(Color color) =>
            kit.Band([(0.395f, 0.17f), (0.388f, 0.26f)], color).Band([(0.38f, 0.36f), (0.374f, 0.45f)], color);

        public MeshBuilder Collar(Color color) => kit.Band([(0.36f, 0.55f), (0.36f, 0.66f), (0.2f, 0.76f)], color);

        public MeshBuilder Hood(Color color) => kit.Ellipsoid((0, 0.62f, -0.26f), (0.3f, 0.16f, 0.18f), color, 7);

        /// <summary>A strip down the front: an open jacket, a bib, an apron.</summary>
        public MeshBuilder Bib(Color color, float width = 0.24f) =>
            kit.Box((0, 0.33f, Front - 0.03f), (width, 0.48f, 0.1f), color, bevel: 0, turn: (-4, 0, 0));

        public MeshBuilder Tie(Color color) =>
            kit.Shape(
                (0, 0.2f, Front + 0.04f),
                [(0, 0), (0.07f, 0.08f), (0.03f, 0.38f), (-0.03f, 0.38f), (-0.07f, 0.08f)],
                color,
                turn: (-4, 0, 0)
            );

        // The half bow starts at -0.02, past the middle, so that it overlaps its mirror image and
        // leaves no gap.
        public MeshBuilder BowTie(Color color) =>
            kit.Mirrored(_ =>
                kit.Shape((0, 0.52f, Front + 0.03f), [(-0.02f, 0), (0.15f, -0.08f), (0.15f, 0.08f)], color)
            );

        public MeshBuilder Buttons(Color color)
        {
            for (int i = 0; i < 3; i++)
                kit.Shape((0, 0.2f + 0.13f * i, Front + 0.04f), Outlines.Circle(0.04f, 6), color);
            return kit;
        }

        public MeshBuilder Emblem(Xy[] outline, Color color) => kit.Shape((0, 0.35f, Front + 0.03f), outline, color);

        public MeshBuilder Cape(Color color) =>
            kit.Taper((0, -0.12f, -0.5f), (0.92f, 0.08f), (0.54f, 0.12f), 0.84f, color, turn: (18, 0, 0));

        // The waist ends at 0.12, above the shirt's hem at 0.08 and inside its radius, so no gap
        // shows between them.
        public MeshBuilder Trousers(Color color) => kit.Band([(0, -0.14f), (0.3f, -0.1f), (0.365f, 0.12f)], color);

        public MeshBuilder Skirt(Color color) => kit.Band([(0, -0.16f), (0.47f, -0.19f), (0.36f, 0.14f)], color);

        public MeshBuilder Belt(Color color) =>
            kit.Band([(0.4f, 0.02f), (0.405f, 0.13f), (0.3f, 0.14f)], color)
                .Panel((0, 0.075f, Front + 0.035f), (0.15f, 0.12f), Palette.Gold);

        // The scope closes on return, so shapes chained after a band are not flattened.
        private MeshBuilder Band(ReadOnlySpan<Xy> profile, Color color)
        {
            using (kit.At(default, default, (1, 1, Slimness)))
                return kit.Lathe(default, profile, color, Sides);
        }
    }
}
