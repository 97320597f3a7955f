namespace Quillmoor.Content;

/// <summary>The colours and the manner of building that set one city apart, and the scenery made in them.</summary>
public sealed class Mood
{
    public static Mood Harbour { get; } =
        new()
        {
            Style = HouseStyle.Gabled,
            Walls =
            [
                Palette.Brick,
                Palette.Cream,
                Color.Hex(0x9FD3E8),
                Color.Hex(0xFFD98A),
                Color.Hex(0xE58566),
                Color.Hex(0xFFC4C4),
            ],
            Roofs = [Palette.Slate, Color.Hex(0xE0674A), Color.Hex(0x5F7FB0), Palette.Slate],
            Foliage = [Palette.Leaf, Color.Hex(0x7CC653), Color.Hex(0x3FA86B)],
            Grass = Palette.Grass,
            Paving = Palette.Paving,
            PavingDark = Palette.PavingDark,
            Inlay = Color.Hex(0xEBB596),
            Ironwork = Palette.Navy,
        };

    public static Mood Paris { get; } =
        new()
        {
            Style = HouseStyle.Mansard,
            Walls = [Color.Hex(0xFFEDC4), Color.Hex(0xF5D9A8), Color.Hex(0xFFD9C9)],
            Roofs = [Color.Hex(0x7594C7), Color.Hex(0x5C78AD)],
            Foliage = [Color.Hex(0xFFB3C7), Color.Hex(0x74C365), Color.Hex(0x5DB36B)],
            Grass = Color.Hex(0x92D37E),
            Paving = Color.Hex(0xE4DEE6),
            PavingDark = Color.Hex(0xD2CBDB),
            Inlay = Color.Hex(0xFBE3B0),
            Ironwork = Color.Hex(0x2F6B5C),
        };

    public static Mood Istanbul { get; } =
        new()
        {
            Style = HouseStyle.Domed,
            Walls = [Color.Hex(0xF5B971), Palette.Cream, Color.Hex(0xE5806B), Color.Hex(0x8FD6CE), Color.Hex(0xFFE0A8)],
            Roofs = [Color.Hex(0xDB6440), Color.Hex(0xE87F4A)],
            Foliage = [Color.Hex(0x6DB04F), Color.Hex(0xE08BD6), Color.Hex(0x35905F)],
            Grass = Color.Hex(0xA3CF66),
            Paving = Color.Hex(0xF5D3AC),
            PavingDark = Color.Hex(0xEBB98F),
            Inlay = Color.Hex(0x5CB8DB),
            Chequers = (Color.Hex(0xF7F3E8), Color.Hex(0xD2E9EC)),
            Ironwork = Color.Hex(0x6B4636),
        };

    public required HouseStyle Style { get; init; }
    public required Color[] Walls { get; init; }
    public required Color[] Roofs { get; init; }

    /// <summary>The crowns of the round tree, the tall tree and the pointed one.</summary>
    public required Color[] Foliage { get; init; }
    public required Color Grass { get; init; }
    public required Color Paving { get; init; }
    public required Color PavingDark { get; init; }

    /// <summary>The coloured tiles of a plaza.</summary>
    public required Color Inlay { get; init; }
    public required Color Ironwork { get; init; }

    /// <summary>The two colours of a plaza's chequers; unless given, those of the paving.</summary>
    public (Color Light, Color Dark) Chequers
    {
        get => field == default ? (Paving, PavingDark) : field;
        init;
    }

    public Mesh[] Houses => field ??= TownHouses.Of(this, low: false);

    public Mesh[] Cottages => field ??= TownHouses.Of(this, low: true);

    public Mesh[] Trees =>
        field ??= [Plants.RoundTree(Foliage[0]), Plants.TallTree(Foliage[1]), Plants.PointedTree(Foliage[2])];

    public Mesh Lamp => field ??= StreetFurniture.Lamp(Ironwork);

    public Mesh Bench => field ??= StreetFurniture.Bench(Ironwork);
}
