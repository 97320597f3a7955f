/*
 * Builds the office with its yard, and a roof emblem that doubles as an icon. Build raises the
 * walls and openings, places the emblem in a scaled scope, then adds the yard in plain
 * coordinates. Parcel draws the single box used for the emblem and the loose parcels, and
 * WingedParcel adds wings to it.
 */
namespace Quillmoor.Content;

/// <summary>The couriers' office, known by the winged parcel on its roof.</summary>
public static class StaffOfficeModel
{
    public const float Width = 6.6f;
    public const float Depth = 3.2f;
    public const float DoorX = 1.85f;

    private const float Eaves = 3.5f;
    private const float Front = Depth / 2;

    private static readonly Color Cardboard = Color.Hex(0xDDA567);

    /// <summary>Where each courier rests, in the order they are hired.</summary>
    public static readonly Spot[] Bays = [(-0.4f, 4.3f), (-1.7f, 4.3f), (-3, 4.3f), (-1.05f, 3), (-2.35f, 3)];

    /// <summary>
    /// One wing, with its root on x = 0 and its feathers towards +x; mirroring gives the other. The
    /// winged shoe icon uses the same outline, so an edit changes both pictures.
    /// </summary>
    internal static readonly Xy[] Wing =
    [
        (0, 0),
        (0.45f, 0.05f),
        (0.42f, 0.2f),
        (0.7f, 0.32f),
        (0.62f, 0.46f),
        (0.9f, 0.75f),
        (0.25f, 0.6f),
        (0, 0.35f),
    ];

    public static Sprite Icon => field ??= new Sprite(() => WingedParcel(new MeshBuilder(onGround: false)).Build());

    public static Mesh Build(Color walls, Color roof)
    {
        var kit = new MeshBuilder("Staff office");
        kit.Block(default, (Width + 0.3f, 0.35f, Depth + 0.3f), Palette.Stone)
            .Block(default, (Width, Eaves, Depth), walls)
            .Box((0, Eaves - 0.3f, 0), (Width + 0.12f, 0.3f, Depth + 0.12f), Palette.Orange)
            .HipRoof((0, Eaves, 0), (Width, 1, Depth), roof)
            .OpenDoorway((DoorX, 0, Front + 0.05f), Palette.Orange)
            .SashWindow((-0.4f, 1.4f, Front), Palette.Orange)
            .SashWindow((-2.2f, 1.4f, Front), Palette.Orange)
            .OnSides(Width, 0, side => side.SashWindow((0, 1.4f, 0), Palette.Orange));
        // The scope must close before Yard runs, or the yard would be lifted to the roof and
        // enlarged by 1.5.
        using (kit.At((0, Eaves + 1.1f, 0), scale: 1.5f))
            WingedParcel(kit);
        Yard(kit);
        return kit.Build();
    }

    private static void Yard(MeshBuilder kit)
    {
        kit.Prism((0, 0, 3.3f), Outlines.RoundedRect(7.8f, 3.8f, 0.5f), 0.03f, Palette.PavingDark);
        // The paving is 0.03 thick, and the two discs lie at 0.04 and 0.05 so that each shows
        // above the last. Drawing from Bays keeps the marks under the resting places.
        foreach (Spot bay in Bays)
            kit.Disc(bay.Up(0.04f), 0.55f, Palette.White).Disc(bay.Up(0.05f), 0.45f, Palette.Orange.Lighter(0.45f));
        Parcel(kit, (-3.2f, 0, 2.1f), 0.7f);
        // Stands on the parcel before it: a size of 0.7 makes that one 0.8 * 0.7 = 0.56 tall.
        Parcel(kit, (-3.15f, 0.56f, 2.1f), 0.5f);
        Parcel(kit, (0.7f, 0, 2.05f), 0.55f);
    }

    private static MeshBuilder WingedParcel(MeshBuilder kit)
    {
        Parcel(kit, default, 1.1f);
        // The box reaches x = 0.55, so wings rooted at 0.5 are sunk into it and do not float.
        return kit.Mirrored(side => side.Extrude((0.5f, 0.3f, 0), Wing, 0.14f, Palette.White));
    }

    private static void Parcel(MeshBuilder kit, Xyz at, float size)
    {
        using MeshBuilder.Scope place = kit.At(at, scale: size);
        // The scope scales the box but not its position, which stays in the caller's units. The
        // red tape is slightly taller and deeper than the box, so it shows on the top, front and
        // back.
        kit.Block(default, (1, 0.8f, 0.9f), Cardboard).Block(default, (0.22f, 0.82f, 0.93f), Palette.Red, bevel: 0);
    }
}
