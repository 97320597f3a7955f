/*
 * Builds the cypress and the tulip beds, and offers the single plants as MeshBuilder extensions,
 * so that other models can plant them in their own meshes. The cypress mesh is kept after first
 * use, while TulipBed builds a new mesh for each call.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>Tulips and cypresses.</summary>
public static class IstanbulGarden
{
    private const float TulipSpacing = 0.54f;
    private static readonly Color[] Petals = [Red, Sunflower, Pink, White, Gem.Lighter(0.2f)];

    public static Mesh CypressTree => field ??= new MeshBuilder("Cypress").Cypress(default, 4.4f).Build();

    /// <summary>A tiled trough of tulips, planted in stripes.</summary>
    public static Mesh TulipBed(Xy size, int firstColour)
    {
        // Rounds down to whole plants inside a margin of 0.15 a side. A bed of 6 by 1.5 gets 10
        // columns and 2 rows; one too small for a plant stays an empty trough.
        int columns = (int)((size.X - 0.3f) / TulipSpacing);
        int rows = (int)((size.Y - 0.3f) / TulipSpacing);
        MeshBuilder kit = new MeshBuilder("Tulip bed")
            .Prism(default, Outlines.RoundedRect(size.X, size.Y, 0.3f), 0.22f, Turquoise)
            .Prism((0, 0.22f, 0), Outlines.RoundedRect(size.X + 0.1f, size.Y + 0.1f, 0.3f), 0.08f, White)
            .Rect((0, 0.31f, 0), (size.X - 0.3f, size.Y - 0.3f), Leaf.Darker(0.12f));
        for (int i = 0; i < columns * rows; i++)
        {
            (int column, int row) = (i % columns, i / columns);
            // Stripes are three plants wide and run across the longer side.
            int stripe = (columns > rows ? column : row) / 3;
            // Subtracting half the count centres the grid: 10 columns run from -4.5 to 4.5
            // spacings, or x = -2.43 to 2.43.
            Xyz at = ((column - (columns - 1) / 2f) * TulipSpacing, 0.3f, (row - (rows - 1) / 2f) * TulipSpacing);
            // Two neighbouring colours alternate, and the remainder wraps the last to the first: 4
            // pairs with 0. firstColour has to be zero or more, as a negative index would throw.
            kit.Tulip(at, Petals[(firstColour + stripe % 2) % Petals.Length]);
        }
        return kit.Build();
    }

    extension(MeshBuilder kit)
    {
        public MeshBuilder Cypress(Xyz at, float height)
        {
            // The tree is drawn 4 tall, so height / 4 scales its width along with it.
            using (kit.At(at, scale: height / 4))
                return kit.Cylinder(default, 0.13f, 0.5f, DarkWood, 5)
                    .Lathe(
                        default,
                        [(0, 0.3f), (0.5f, 0.55f), (0.62f, 1.3f), (0.42f, 2.7f), (0, 4)],
                        Color.Hex(0x2F8A5B),
                        8
                    );
        }

        // The bloom starts at 0.36, below the stem's tip at 0.42, so the two join. Its profile
        // turns back down to the axis to form a cup.
        public MeshBuilder Tulip(Xyz at, Color petals) =>
            kit.Lathe(at, [(0.2f, 0), (0.03f, 0.42f)], Leaf, 3)
                .Lathe(at.Up(0.36f), [(0, 0), (0.24f, 0.16f), (0.19f, 0.48f), (0, 0.3f)], petals, 4);

        public MeshBuilder Tulips(Xyz at, int count, Color petals)
        {
            using (kit.At(at))
                return kit.Row(count, 0.5f, _ => kit.Tulip(default, petals));
        }
    }
}
