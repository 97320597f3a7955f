/*
 * Builds a hotel room to be cleaned, as a closed box far outside the town but under the same root.
 * CleaningRoom picks a free place by counting the rooms already there, adds the shell, floor and
 * walls, then attaches the controller and lets it furnish the room. The caller gives the node for
 * the way out and gets the controller back.
 */
namespace Quillmoor.Content;

internal static class CleaningRoomPrefab
{
    /// <summary>Far enough east that no camera sees the city from a room, nor one room from the next.</summary>
    private const float FirstRoomX = 250;
    /// <summary>
    /// Measured from centre to centre along x, so the first room is at 250, the second at 330 and
    /// the third at 410.
    /// </summary>
    private const float RoomGap = 80;
    private const int LitterCount = 3;

    private static readonly Spot Entrance = (-1, -1.2f);

    /// <summary>
    /// Places in the room's own axes. All have z below 0, clear of the bed and table, whose front
    /// edges are at 2.5 and 3.2, so a piece of furniture that is moved has to be checked against
    /// them.
    /// </summary>
    private static readonly Spot[] LitterSpots =
    [
        (-5.2f, -0.4f),
        (-4.4f, -3.8f),
        (-1.2f, -4.4f),
        (2, -4.2f),
        (5.4f, -4),
        (1.6f, -1.4f),
    ];

    public static CleanAreaController CleaningRoom(this CityBuilder city, Node exit)
    {
        // Counted before this room attaches its own controller, so the first room gets 0.
        // Attaching earlier would shift every room by one gap.
        int earlier = city.Root.GetAllInChildren<CleanAreaController>().Count();
        // The cast is needed because C# chains no two user-defined conversions: the pair becomes a
        // Spot here, and the Spot then becomes a Vector3.
        Node room = city.Root.Point("Cleaning room", (Spot)(FirstRoomX + earlier * RoomGap, 0));
        room.Model(HotelRoomModel.Shell);
        room.Attach(new MeshRenderer(HotelRoomModel.Surround) { Material = Material.Unlit, CastsShadow = false });
        Enclose(room);

        CleanAreaController area = room.Attach(
            new CleanAreaController
            {
                tutorialId = TutorialController.NoPhase,
                teleportPoint = room.Point("Entrance", Entrance),
                target = exit,
                dirtCount = LitterCount,
                dirtTemplates = [MessPrefabs.Litter],
                dirtSpawnPoints = [.. LitterSpots.Select(spot => room.Point("Litter spot", spot))],
                cleanQuest = Quests.Cleaning,
            }
        );
        area.Furnish(HotelRoomModel.Bed, MessModels.OnBed, at: (1.8f, 4.2f), Facing.South, size: (2.8f, 3.4f));
        area.Furnish(HotelRoomModel.Table, MessModels.OnTable, at: (-4.2f, 4.2f), Facing.South, size: (2, 2));
        area.Furnish(HotelRoomModel.Sofa, MessModels.OnSofa, at: (6.6f, 0), Facing.West, size: (3.6f, 1.4f));
        return area;
    }

    private static void Enclose(Node room)
    {
        const float width = HotelRoomModel.Width;
        const float depth = HotelRoomModel.Depth;
        // Reaches 1 past the room on each side, so that it ends flush with the outer faces of the
        // walls.
        room.Attach(new Floor { Size = new Vector3(width + 2, 0, depth + 2) });
        foreach (int side in (int[])[-1, 1])
        {
            // Each wall is 1 thick with its inner face on the room's edge. For a width of 10 the
            // centre is at 5.5 and the wall runs from 5 to 6. The extra 2 in length makes the
            // walls overlap at the corners, so no gap is left there.
            room.Obstacle((side * (width + 1) / 2, 0), 1, depth + 2);
            room.Obstacle((0, side * (depth + 1) / 2), width + 2, 1);
        }
    }
}
