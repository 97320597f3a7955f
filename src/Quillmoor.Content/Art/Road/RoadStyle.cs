namespace Quillmoor.Content;

/// <summary>The colours in which a city builds its visitors' road, and the models made in them.</summary>
public sealed class RoadStyle
{
    public static readonly RoadStyle Harbour = new()
    {
        Walls = Palette.Brick,
        Roof = Palette.Slate.Lighter(0.12f),
        Accent = Palette.Red,
        Security = Palette.Blue,
        Mood = Mood.Harbour,
    };

    public static readonly RoadStyle Paris = new()
    {
        Walls = Color.Hex(0xF3DFB8),
        Roof = Color.Hex(0x7C8BA6),
        Accent = Color.Hex(0x2F9E78),
        Security = Palette.Navy,
        Mood = Mood.Paris,
    };

    public static readonly RoadStyle Istanbul = new()
    {
        Walls = Color.Hex(0xEFC68F),
        Roof = Palette.Teal,
        Accent = Color.Hex(0x2F6FD6),
        Security = Color.Hex(0xC9504A),
        Mood = Mood.Istanbul,
    };

    public required Color Walls { get; init; }

    public required Color Roof { get; init; }

    /// <summary>Awnings, carpets and pennants.</summary>
    public required Color Accent { get; init; }

    public required Color Security { get; init; }

    /// <summary>The scenery that it has to go with.</summary>
    public required Mood Mood { get; init; }

    public Mesh Kiosk => field ??= KioskModel.Build(this);

    public Mesh XrayLane => field ??= XrayModel.Build(this);

    public Mesh TownGate => field ??= GateModels.TownGate(this);

    public Mesh ExitGate => field ??= GateModels.ExitGate(this);

    public Mesh Fountain => field ??= SquareModels.Fountain(this);

    public Mesh Studio => field ??= StudioModel.Build(this);

    public Sprite KioskPicture => field ??= new Sprite(() => KioskModel.Picture(this));

    public Sprite XrayPicture => field ??= new Sprite(() => XrayModel.Picture(this));

    public Sprite StudioPicture => field ??= new Sprite(StudioModel.Picture);

    public static RoadStyle Of(int city) =>
        city switch
        {
            2 => Paris,
            3 => Istanbul,
            _ => Harbour,
        };
}
