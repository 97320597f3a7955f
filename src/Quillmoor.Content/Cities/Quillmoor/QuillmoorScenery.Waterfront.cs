namespace Quillmoor.Content;

internal static partial class QuillmoorScenery
{
    private static void ArrivalsQuay(CityBuilder city)
    {
        city.Plaza((-6, -25), (22, -19));
        city.Prop(Skyline.Lighthouse, (20, -35));
        city.Gulls(over: (13, -33));
        city.Boat(Boats.Sailing, (9, -33), heading: 110);
        city.Boat(Boats.Rowing, (0, -30.6f), heading: 85);
        city.Boat(Boats.Fishing, (-9, -31.4f), heading: 270);
        city.Boat(Boats.Ducks, (4, -31.5f), heading: 250);
        city.Bollards((-16, -28.4f), (-10, -28.4f), (-4, -28.4f), (2, -28.4f), (8, -28.4f), (14, -28.4f));
        city.Barrels((20.8f, -28), (19.9f, -28.2f));
        city.Crates((21, -26.9f), (-19.8f, -27.8f));
        city.Lamps((21.5f, -17.5f), (-6.5f, -25.5f), (-6.5f, -18.5f));
        city.Lawn((18, -16), (23, -9));
        city.Trees((21, -10.5f), (21, -14));
    }

    private static void Harbour(CityBuilder city)
    {
        city.Boardwalk((-37, -30), (-31, -19));
        city.Boardwalk((-48, -27), (-45, -19));
        city.Boat(Boats.Fishing, (-42.8f, -24), heading: 180);
        city.Boat(Boats.Rowing, (-49.8f, -24), heading: 10);
        city.Boat(Boats.Sailing, (-55, -8), heading: 290);
        city.Boat(Boats.Sailing, (-54, 16), heading: 110);
        city.Gulls(over: (-43, -24));
        city.Barrels((-49, -17), (-48.1f, -16.7f));
        city.Crates((-47.3f, -26.2f), (-40, -18.2f), (-39, -18.2f));
        city.Lamps((-38, -15.4f), (-29, -15.4f), (-21.6f, -15.4f));
        city.Railing((-49.7f, -15), (-49.7f, 34));
    }
}
