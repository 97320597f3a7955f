/*
 * Builds the visible and walkable ground from a finished GroundMap. LayUnder cuts the map into
 * blocks, each with its own land mesh, while all water shares one mesh with another material.
 * LayBlock draws each row as strips of one colour, then adds borders along x and z where
 * neighbouring squares differ. Painting has to be over by then; CityBuilder.Ground sees to that by
 * calling from WhenPlanned.
 */
namespace Quillmoor.Content;

/// <summary>Turns a ground map into patterned tiles, kerbs, quays, water and floors.</summary>
internal sealed class GroundLayer(GroundMap map, Mood mood)
{
    public const float WaterLevel = -0.8f;

    /// <summary>The ground is cut into blocks of this side, so that those out of sight are not drawn.</summary>
    private const int BlockSide = 16;

    /// <summary>Tiles overlap by a hair, or the sky would glint through their joints.</summary>
    private const float Overlap = 0.01f;

    public void LayUnder(Node root)
    {
        var water = new MeshBuilder("Water", onGround: false);
        // Starts one square outside the map, and LayBlock also looks at the square before, so the
        // map's indexer has to answer for squares up to two outside.
        for (int south = map.South - 1; south <= map.North; south += BlockSide)
        {
            for (int west = map.West - 1; west <= map.East; west += BlockSide)
            {
                var land = new MeshBuilder("Ground", onGround: false);
                LayBlock(land, water, west, south);
                root.Attach(new MeshRenderer(land.Build()) { CastsShadow = false, IsStill = true });
            }
        }

        root.Attach(new MeshRenderer(water.Build()) { CastsShadow = false, Material = Material.Water });
        foreach (Bounds land in map.Land())
            root.Attach(new Floor { Centre = land.Centre, Size = land.Size });
    }

    private void LayBlock(MeshBuilder land, MeshBuilder water, int west, int south)
    {
        int east = Math.Min(west + BlockSide, map.East + 1);
        int north = Math.Min(south + BlockSide, map.North + 1);
        for (int z = south; z < north; z++)
        {
            foreach ((int from, int to, Color color) in Runs(west, east, x => ColourOf(x, z)))
            {
                // Only the strip's first square is asked for its surface, so no land colour may
                // equal Palette.Water, or a mixed strip would be drawn as one.
                bool isWater = map[from, z] == Surface.Water;
                var strip = new Bounds(map.CornerOf(from, z), map.CornerOf(to, z + 1));
                (isWater ? water : land).Rect(
                    strip.Centre.WithY(isWater ? WaterLevel : 0),
                    strip.Size.XZ() + new Vector2(Overlap),
                    color
                );
                if (map[from, z] == Surface.Boardwalk)
                    LayPlanks(land, strip, z);
            }
            // Looks only at the edge towards the row before, so that each edge is drawn once, even
            // between blocks.
            foreach ((int from, int to, Border border) in Runs(west, east, x => BorderOf(map[x, z - 1], map[x, z])))
                LayBorder(land, border, map.CornerOf(from, z), map.CornerOf(to, z));
        }

        for (int x = west; x < east; x++)
        {
            foreach ((int from, int to, Border border) in Runs(south, north, z => BorderOf(map[x - 1, z], map[x, z])))
                LayBorder(land, border, map.CornerOf(x, from), map.CornerOf(x, to));
        }
    }

    private static void LayPlanks(MeshBuilder kit, Bounds strip, int row)
    {
        for (int plank = 0; plank < 2; plank++)
        {
            // Two planks to a square, 0.45 wide and 0.5 apart, leave gaps of 0.05 that show the
            // dark strip beneath.
            Vector3 middle = strip.Centre + new Vector3(0, 0.004f, 0.5f * plank - 0.25f);
            kit.Rect(
                middle,
                (strip.Size.X + Overlap, 0.45f),
                Palette.Wood.Lighter(0.16f + 0.14f * BondShade(2 * plank, row))
            );
        }
    }

    /// <summary>
    /// Lawn stripes are two rows wide. Of the plaza's dark tiles, those at (0, 0) and (2, 2) of
    /// each 4 by 4 become inlay, so that case has to stand before the chequers.
    /// </summary>
    private Color ColourOf(int x, int z) =>
        map[x, z] switch
        {
            Surface.Lawn => (z & 2) == 0 ? mood.Grass : mood.Grass.Darker(0.035f),
            Surface.Paving => Color.Lerp(mood.Paving, mood.PavingDark, BondShade(x, z)),
            Surface.Plaza when (x & 3) == (z & 3) && (x & 1) == 0 => mood.Inlay,
            Surface.Plaza => ((x + z) & 1) == 0 ? mood.Chequers.Dark : mood.Chequers.Light,
            Surface.Road => Palette.Road,
            Surface.Boardwalk => Palette.DarkWood,
            _ => Palette.Water,
        };

    /// <summary>Slabs two squares long, laid like bricks in three shades so that no two neighbours match.</summary>
    private static float BondShade(int x, int z)
    {
        // Odd rows shift by one square and one shade: x = 0 to 3 gives slabs 0, 0, 1, 1 in row 0
        // and 1, 2, 2, 3 in row 1.
        int slab = ((x + (z & 1)) >> 1) + (z & 1);
        // A negative slab leaves a negative remainder in C#, so 3 is added: slab -1 gives 2, which
        // is shade 1.
        return (slab % 3 + 3) % 3 / 2f;
    }

    /// <summary>
    /// The jetty is tested before the quay, whose test would match it as well.
    /// </summary>
    private static Border BorderOf(Surface one, Surface other) =>
        one == other ? Border.None
        : one == Surface.Boardwalk && other == Surface.Water || one == Surface.Water && other == Surface.Boardwalk
            ? Border.Jetty
        : one == Surface.Water || other == Surface.Water ? Border.Quay
        : one is Surface.Lawn or Surface.Road || other is Surface.Lawn or Surface.Road ? Border.Kerb
        : Border.Inlay;

    private void LayBorder(MeshBuilder kit, Border border, Vector3 from, Vector3 to)
    {
        Vector3 middle = (from + to) / 2;
        switch (border)
        {
            case Border.Inlay:
                kit.Block(middle, Along(0.36f, 0.008f), mood.Inlay, bevel: 0);
                break;
            case Border.Kerb:
                kit.Block(middle, Along(0.32f, 0.09f), Palette.Stone.Darker(0.08f), bevel: 0)
                    .Rect(middle.WithY(0.1f), Along(0.32f, 0).XZ(), Palette.Cream.Lighter(0.3f));
                break;
            case Border.Quay:
                Bank(Palette.Stone.Darker(0.1f), Palette.Cream, 0.7f);
                break;
            case Border.Jetty:
                Bank(Palette.DarkWood, Palette.Wood, 0.4f);
                break;
        }

        // The wall ends at -0.05, inside the coping that spans -0.1 to 0.14, so no gap opens
        // between them.
        void Bank(Color wall, Color coping, float width) =>
            kit.Block(middle.WithY(WaterLevel), Along(width + 0.5f, 0.03f), Palette.Water.Lighter(0.65f), bevel: 0)
                .Block(middle.WithY(WaterLevel), Along(width - 0.16f, -WaterLevel - 0.05f), wall, bevel: 0)
                .Block(middle.WithY(-0.1f), Along(width, 0.24f), coping, bevel: 0);

        // One horizontal axis of to - from is zero. Adding the width to both also lengthens the
        // strip by half a width at each end, which fills the corners where borders meet.
        Vector3 Along(float width, float height) => to - from + new Vector3(width, height, width);
    }

    /// <summary>Splits a range into stretches over which a value stays the same.</summary>
    private static IEnumerable<(int From, int To, T Value)> Runs<T>(int first, int end, Func<int, T> valueAt)
    {
        // Values 7, 7, 9 from 0 give (0, 2, 7) and (2, 3, 9). It is lazy and calls valueAt while
        // the caller loops, so a captured x or z must not change before that loop ends.
        for (int from = first, to = first; from < end; from = to)
        {
            T value = valueAt(from);
            while (to < end && EqualityComparer<T>.Default.Equals(valueAt(to), value))
                to++;
            yield return (from, to, value);
        }
    }

    private enum Border
    {
        None,
        Inlay,
        Kerb,
        Quay,
        Jetty,
    }
}
