namespace Quillmoor.Content;

/// <summary>The colours in which a city builds its visitors' road, and the models made in them.</summary>
public sealed class RoadStyle
{
    public static readonly RoadStyle Harbour = new()
    {
        Walls = Palette.Brick,
        Roof = Palette.Slate,
        Accent = Palette.Red,
        Security = Palette.Blue,
        Inlay = Color.Hex(0xE9A98A),
    };

    public static readonly RoadStyle Paris = new()
    {
        Walls = Color.Hex(0xF3DFB8),
        Roof = Color.Hex(0x7C8BA6),
        Accent = Color.Hex(0x2F9E78),
        Security = Palette.Navy,
        Inlay = Color.Hex(0xBCC6DA),
    };

    public static readonly RoadStyle Istanbul = new()
    {
        Walls = Color.Hex(0xEFC68F),
        Roof = Palette.Teal,
        Accent = Color.Hex(0x2F6FD6),
        Security = Color.Hex(0xC9504A),
        Inlay = Color.Hex(0x8FD5CE),
        HasDomes = true,
    };

    public required Color Walls { get; init; }

    public required Color Roof { get; init; }

    /// <summary>Awnings, carpets and pennants.</summary>
    public required Color Accent { get; init; }

    public required Color Security { get; init; }

    /// <summary>The pattern in the square's paving.</summary>
    public required Color Inlay { get; init; }

    public bool HasDomes { get; init; }

    public Mesh Kiosk => field ??= KioskModel.Build(this);

    public Mesh XrayLane => field ??= XrayModel.Build(this);

    public Mesh TownGate => field ??= GateModels.TownGate(this);

    public Mesh ExitGate => field ??= GateModels.ExitGate(this);

    public Mesh Fountain => field ??= SquareModels.Fountain(this);

    public Mesh Studio => field ??= StudioModel.Build(this);

    public Sprite KioskPicture => field ??= new Sprite(() => Kiosk);

    public Sprite XrayPicture => field ??= new Sprite(() => XrayLane);

    public Sprite StudioPicture => field ??= new Sprite(() => Studio);

    public static RoadStyle Of(int city) =>
        city switch
        {
            2 => Paris,
            3 => Istanbul,
            _ => Harbour,
        };
}
