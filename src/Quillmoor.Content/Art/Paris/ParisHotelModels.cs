/*
 * Builds three hotels from one recipe, each on first read and then kept. Build takes the number of
 * stars as the measure of size: it sets the floors, the eaves, the stars on the sign and which
 * extras appear. The body and roof are drawn in a frame set back by 0.4, and the entrance and
 * front windows in a second frame on the front wall. Rotunda is added only for the palace.
 */
using static Quillmoor.Content.Palette;
using static Quillmoor.Content.ParisKit;

namespace Quillmoor.Content;

/// <summary>The Parisian lodging: a guest house, a hotel with balconies, and a palace under gilded domes.</summary>
public static class ParisHotelModels
{
    private const float Depth = 5;
    private const float Lobby = 3.4f;

    private static readonly Color Verdigris = Color.Hex(0x4DB8A2);
    private static readonly Color Rose = Color.Hex(0xFFD0C4);

    public static Mesh GuestHouse => field ??= Build("Guest house", width: 7.2f, stars: 1, Rose, Teal);
    public static Mesh Hotel => field ??= Build("Hotel", width: 9, stars: 2, Rose, Wine);
    public static Mesh Palace => field ??= Build("Palace hotel", width: 10.2f, stars: 3, Cream, Wine);

    /// <summary>Each star above the first adds a floor.</summary>
    private static Mesh Build(string name, float width, int stars, Color wall, Color cloth)
    {
        MeshBuilder kit = new MeshBuilder(name).Grounds();
        // With one star this is the lobby's height alone, and Apartments is asked for zero floors.
        float eaves = Lobby + (stars - 1) * FloorHeight;
        // The braces end this frame before the garden trees, which are placed from the middle of
        // the plot.
        using (kit.At((0, 0, -0.4f)))
        {
            kit.Storeys(default, (width, Lobby, Depth), wall, White)
                .OnSides(width, 0, _ => kit.Row(2, 2.2f, _ => ShadedWindow(kit, cloth)))
                .Apartments((0, Lobby, 0), (width, Depth), stars - 1, wall)
                .Mansard((0, eaves, 0), (width, 1.5f, Depth), color: Verdigris)
                .Mirrored(_ => kit.ChimneyPots((width / 4, eaves + 1.4f, -0.9f)));
            using MeshBuilder.Scope front = kit.At((0, 0, Depth / 2));
            Entrance(kit, stars, cloth);
            // Spaced to clear the entrance: a width of 7.2 puts the windows 2.45 to either side.
            kit.Row(2, width / 2 + 1.3f, _ => ShadedWindow(kit, cloth));
            // The boxes hang above the lobby, so they need at least one upper floor.
            if (stars > 1)
                kit.Row(4, 1.9f, _ => kit.FlowerBox((0, Lobby + 0.6f, 0.2f), 1.1f, Red));
            // Rotunda is two floors tall, which fits the two that three stars give. Smaller houses
            // get topiary there instead.
            if (stars > 2)
                kit.Mirrored(_ => Rotunda(kit, (width / 2 - 0.3f, Lobby, -0.3f), wall));
            else
                kit.Mirrored(_ => kit.Topiary((width / 2 + 0.7f, 0.1f, 0)));
        }
        if (stars == 1)
            kit.Mirrored(_ => kit.GardenTree((4.9f, 0.1f, -1.8f), Pink.Lighter(0.3f)));
        return kit.Build();
    }

    private static void ShadedWindow(MeshBuilder kit, Color cloth) =>
        kit.Window((0, 0.8f, 0), (1.3f, 1.7f)).Awning((0, 2.8f, 0), 1.6f, cloth, reach: 0.6f);

    /// <summary>A round canopy over a red carpet, with the bed and the stars on top of it.</summary>
    private static void Entrance(MeshBuilder kit, int stars, Color cloth)
    {
        kit.OpenDoorway(default, Gold)
            .Rect((0, 0.14f, 1), (1.7f, 2), Wine)
            .Cylinder((0, 3, 0), 1.6f, 0.2f, Gold, 14)
            .Dome((0, 3.2f, 0), 1.55f, 0.5f, cloth, 14);
        using MeshBuilder.Scope sign = kit.At((0, 4.3f, 0.8f));
        // The row is centred over the sign, so one, two or three stars all sit evenly.
        kit.Signboard(default, (2.4f, 1.4f), Navy, Trinkets.Bed)
            .Row(stars, 0.75f, _ => kit.Extrude((0, 1.05f, 0), Outlines.Star(0.38f, 0.18f), 0.12f, Sunflower));
    }

    private static void Rotunda(MeshBuilder kit, Xyz at, Color wall)
    {
        const float Height = 2 * FloorHeight + 0.4f;
        using MeshBuilder.Scope scope = kit.At(at);
        // The profile starts at a point 0.7 below and widens to 1.1, which gives the turret a
        // conical bracket, as it hangs from the upper floors. Its eight flat faces lie about 1.016
        // from the axis, so windows at 1.02 sit just in front, on every other face.
        kit.Lathe(default, [(0, -0.7f), (1.1f, 0), (1.1f, Height)], wall, 8)
            .Cupola((0, Height, 0), 1.2f, Gold, White)
            .Tricolour((0, Height + 1.6f, 0), 1.5f)
            .Around(4, _ => kit.FrenchWindow((0, 0.4f, 1.02f)).FrenchWindow((0, 0.4f + FloorHeight, 1.02f)));
    }
}
