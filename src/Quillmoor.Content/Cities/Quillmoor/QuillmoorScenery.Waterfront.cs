/*
 * Dresses the shore from east to west and then the open water, with helpers for the lighthouse and
 * the anglers. All of it relies on Ground having laid the sea, the quays and the inlet first,
 * because positions are fitted to those edges by hand. If an edge moves there, the bollards, boats
 * and piers here have to move with it. Props that the player could walk into are given a blocks
 * size.
 */
namespace Quillmoor.Content;

internal static partial class QuillmoorScenery
{
    private static void ArrivalsQuay(CityBuilder city)
    {
        city.Plaza((7, -25), (22, -17));
        Green(city, (10, -17), (23, -9));
        Green(city, (-10, -16), (-6, -9));
        city.Lawn((-2, -16), (5, -9));
        city.Bushes((16.8f, -9.8f), (22.2f, -9.8f));
        city.FlowerBed((18, -16.7f), (22.5f, -15.5f));
        city.Bunting((17.8f, -17.4f), (22.4f, -17.4f));

        // Right at the edge: a body's width from the water, a bollard leaves a slot that holds the player fast.
        city.Bollards((8, -27.7f), (12, -27.7f), (16, -27.7f));
        city.Barrels((21.2f, -27.2f), (20.3f, -27.3f));
        city.Crates((21.2f, -26.1f));
        city.Prop(QuayModels.Lifebelt, (6.4f, -20.6f), blocks: (0.6f, 0.3f));
        city.Prop(QuayModels.LobsterPots, (6, -26.8f), Facing.West, blocks: (1.7f, 1.1f));
        Angler(city, (18, -27.3f), Facing.South);
        Lighthouse(city, (24, -33));

        // These three boats float in the inlet that Ground cuts into the quay, x from -7 to 5 and
        // z from -28 to -22, so their places must stay inside it.
        city.Boat(Boats.Rowing, (3.2f, -24.6f), heading: 170);
        city.Boat(Boats.Ducks, (-0.5f, -24), heading: 250);
        city.Boat(Boats.Fishing, (-5, -25.6f), heading: 180);
        city.Boat(Boats.Sailing, (10, -31), heading: 110);
        city.Gulls(over: (2, -27));
    }

    private static void Promenade(CityBuilder city)
    {
        city.Prop(QuayModels.Anchor, (-5, -18), blocks: (1.8f, 1.8f));
        // The inlet's north edge is at z = -22, so these stand 0.3 back from the water, the same
        // margin as on the arrivals quay.
        city.Bollards((-6.4f, -21.7f), (-1, -21.7f), (4.4f, -21.7f));
        city.Prop(QuayModels.Telescope, (-10, -27.2f), blocks: (0.5f, 0.5f));
        city.Prop(QuayModels.Lifebelt, (-21.2f, -27.3f), blocks: (0.6f, 0.3f));
        city.Bench((-1.8f, -19.2f));
        city.Planters((-13, -27.2f), (-17, -27.2f));
        city.Lamps((-8.4f, -20.6f), (-19.6f, -14.4f));
        city.Prop(SeasideModels.SealRock, (-14, -32));
    }

    private static void Harbour(CityBuilder city)
    {
        // This pier, x from -37 to -31, carries the ferry's gate at (-34, -25.5) and its pad at
        // (-34, -20.5). It is laid over water that Ground has already put down, so it must come
        // after it.
        city.Boardwalk((-37, -29), (-31, -18));
        city.Bollards((-36.5f, -28.5f), (-31.5f, -28.5f), (-31.5f, -19), (-36.5f, -19));
        city.Boardwalk((-48, -27), (-45, -18));
        city.Boat(Boats.Fishing, (-42.6f, -23), heading: 180);
        city.Boat(Boats.Rowing, (-49.8f, -23), heading: 10);
        Angler(city, (-46.5f, -26.3f), Facing.South);
        city.Gulls(over: (-43, -24));

        city.Prop(QuayModels.Crane, (-42, -16.8f), blocks: (1.8f, 1.8f));
        city.Prop(QuayModels.NetRack, (-25.5f, -11.5f), blocks: (3.4f, 0.6f));
        city.Prop(QuayModels.Catch, (-39.4f, -17), blocks: (1.7f, 1.1f));
        city.Prop(QuayModels.LobsterPots, (-48.8f, -16.6f), Facing.West, blocks: (1.7f, 1.1f));
        city.Prop(QuayModels.LobsterPots, (-24, -17), blocks: (1.7f, 1.1f));
        city.Barrels((-25.6f, -17.2f), (-28, -11.4f));
        city.Crates((-44, -17.2f), (-22.9f, -11.5f));
        city.Lamps((-38.5f, -14.4f), (-29.5f, -14.4f));
        // Runs 0.3 inside the western water, which begins at x = -50, from the harbour's boardwalk
        // up to the north end of the paving.
        city.Railing((-49.7f, -15), (-49.7f, 34));
    }

    private static void OpenSea(CityBuilder city)
    {
        city.Boat(SeasideModels.TallShip, (-56, 7), heading: 170);
        city.Boat(Boats.Sailing, (-53, -8), heading: 290);
        city.Boat(Boats.Rowing, (-52, 22), heading: 20);
        city.Gulls(over: (-53, 16));
        city.Sail(Boats.Sailing, speed: 2, (16, -37), (-20, -37), (-20, -43), (16, -43));
        city.Sail(Boats.Fishing, speed: 2.4f, (-54, -32), (-54, -16), (-63, -16), (-63, -38), (-38, -38));
        // The cast gives the list its type, which foreach cannot infer from brackets alone, and
        // turns each pair into a Spot.
        foreach (Spot mooring in (Spot[])[(16, -33), (-2, -32), (-22, -33), (-39, -32)])
            city.Boat(SeasideModels.Buoy, mooring);
    }

    private static void Lighthouse(CityBuilder city, Spot at)
    {
        const float LampHeight = 7.95f;
        // The lamp is a child of the tower, so its height is measured from the tower's foot and it
        // follows if the tower is moved.
        Node lamp = city.Prop(Skyline.Lighthouse, at).Point("Lamp", Vector3.UnitY * LampHeight);
        lamp.Attach(new MeshRenderer(SeasideModels.Beams) { Material = Material.Glass, CastsShadow = false });
        // Turns the lamp's node and not the tower, and only about the upright axis, so the beams
        // sweep level.
        lamp.Attach(new RotateControl { rotate = new Vector3(0, 40, 0) });
    }

    private static void Angler(CityBuilder city, Spot at, Facing facing)
    {
        Node seat = city.Prop(QuayModels.FishingRod, at, facing, blocks: (1, 1));
        // The figure is a child of the rod, so one spot and one facing place both, and the rod's 1
        // by 1 block covers them together.
        seat.Add(Person.Staff(Uniform.Mechanic)).Animator.SetBool("Sit", true);
    }
}
