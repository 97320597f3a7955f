namespace Quillmoor.Content;

/// <summary>All of Paris that is only there to be looked at: first its ground, and what closes its edges.</summary>
internal static partial class ParisScenery
{
    public const int RailwayZ = -21;

    private const int WestEdge = -59;
    private const int EastEdge = 46;
    private const int SouthEdge = -34;
    private const int NorthEdge = 38;
    private const int Outskirts = 90;

    public static void LayOut(CityBuilder city)
    {
        city.Ground(Mood.Paris, (-Outskirts, -60), (Outskirts, 64));
        city.Paving((WestEdge, SouthEdge), (EastEdge + 10, NorthEdge + 8));
        River(city);
        LeftBank(city);
        Railway(city);
        RightBank(city);
        Edges(city);
        Suburbs(city);
    }

    private static void Edges(CityBuilder city)
    {
        city.Road((-Outskirts, SouthEdge - 8), (Outskirts, SouthEdge - 2));
        city.Drive(
            cars: 9,
            speed: 7,
            (-Outskirts, SouthEdge - 6.5f),
            (Outskirts, SouthEdge - 6.5f),
            (Outskirts, SouthEdge - 3.5f),
            (-Outskirts, SouthEdge - 3.5f)
        );
        city.Hedge((-30, SouthEdge), (EastEdge, SouthEdge));
        city.Hedge((-30, SouthEdge), (-30, -25.5f));
        city.Hedge((WestEdge, -25.5f), (-30, -25.5f));
        city.Avenue((-60, SouthEdge - 10), (60, SouthEdge - 10), count: 21, kind: 0);

        city.Hedge((WestEdge, -20.5f), (WestEdge, LeftQuay));
        city.Hedge((WestEdge, RightQuay), (WestEdge, 19));
        city.Grove((WestEdge - 10, -19), (WestEdge - 3, -9));
        city.Grove((WestEdge - 10, 7), (WestEdge - 3, 20));

        city.Houses((-30, NorthEdge + 3), (-10, NorthEdge + 3), Facing.South);
        city.Hedge((-10, NorthEdge), (35.5f, NorthEdge));

        // Down to the water's edge, or a body could slip along the quay and out of the city.
        Blocks(city, (EastEdge + 4, 13), count: 3, Facing.West);
    }

    /// <summary>The streets beyond the edges, which only the wide cameras see, and the park behind the sights.</summary>
    private static void Suburbs(CityBuilder city)
    {
        city.Lawn((-10, NorthEdge), (EastEdge, 48));
        city.Avenue((-8, 41), (3, 41), count: 4, kind: 1);
        city.Avenue((22, 41), (44, 41), count: 6, kind: 1);
        city.Avenue((7, 41), (7, 59), count: 5, kind: 0);
        city.Avenue((18, 41), (18, 59), count: 5, kind: 0);
        city.Paving((9, NorthEdge + 1), (16, 62));
        city.Water((11, 42), (14, 58));

        Blocks(city, (-52, 30), count: 2);
        Blocks(city, (-51.5f, 41), count: 2);
        Blocks(city, (-46, 52), count: 4);
        Blocks(city, (30, 52), count: 4);
        Blocks(city, (-46, 66), count: 9);
        for (int z = 12; z < NorthEdge + 8; z += 13)
            Blocks(city, (64, z), count: 2);
        Blocks(city, (54, -14), count: 3);
        Blocks(city, (58, -29), count: 2);
    }

    /// <summary>A street of them that runs east, or north if they face west.</summary>
    private static void Blocks(CityBuilder city, Spot first, int count, Facing facing = Facing.South)
    {
        const float Width = ParisSights.BlockWidth;
        Spot step = facing == Facing.South ? (Width, 0) : (0, Width);
        for (Spot at = first; count-- > 0; at += step)
            city.Prop(city.AnyOf(ParisSights.Blocks), at, facing, blocks: (Width, ParisSights.BlockDepth));
    }

    private static void Bistro(CityBuilder city, Spot at, bool isTaken = false)
    {
        Node table = city.Prop(ParisStreetModels.BistroTable, at, blocks: (2.4f, 1));
        if (isTaken)
            table
                .Point("Guest", new Spot(-0.95f, 0), Facing.East)
                .Add(Person.Staff(Uniform.Artist))
                .Animator.SetBool("Sit", true);
    }

    private static void Several(CityBuilder city, Mesh mesh, Xy blocks, params ReadOnlySpan<Spot> spots)
    {
        foreach (Spot spot in spots)
            city.Prop(mesh, spot, blocks: blocks);
    }
}
