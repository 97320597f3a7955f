/*
 * Builds two great domed buildings from one plan, which differ in wall colour, lead and the number
 * of minaret galleries. Build stacks the tiers upward from the ground and draws one quarter of the
 * surrounding domes and minarets, which Around repeats four times. Both meshes are made on first
 * use and then kept.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The great domes behind the town, each in a cascade of smaller ones. Both are 19 square.</summary>
public static class DomedSkyline
{
    public static Mesh Blue => field ??= Build(Cream, Lead, galleries: 2);

    public static Mesh Rosy => field ??= Build(Rose, Lead.Darker(0.15f), galleries: 1);

    private static Mesh Build(Color wall, Color lead, int galleries)
    {
        var kit = new MeshBuilder("Great dome");
        // The heights form a chain: walls to 3.4, the upper storey 3 more to 6.4, where the great
        // dome starts. Changing one tier means moving what stands on it. The drums at z = 3.8 are
        // centred on the upper storey's face (7.6 / 2), so only their outer halves show.
        return kit.Storeys(default, (15, 3.4f, 15), wall, White)
            .Rect((0, 3.46f, 0), (14.8f, 14.8f), lead.Lighter(0.3f))
            .OnEachWall(
                (15, 15),
                _ => kit.Niches((0, 0.7f, 0), 7, 1.95f, (1.3f, 2.1f), Navy).TileBand((0, 3, 0), 14, 0.4f)
            )
            .Storey((0, 3.4f, 0), (7.6f, 3, 7.6f), wall)
            .GreatDome((0, 6.4f, 0), 3.5f, lead, wall)
            .Around(
                4,
                _ =>
                    kit.Cylinder((0, 3.4f, 3.8f), 2.9f, 0.9f, wall, 16)
                        .Dome((0, 4.3f, 3.8f), 2.75f, 2, lead)
                        .SmallDome((5.6f, 3.4f, 5.6f), 1.45f, lead)
                        .Cylinder((3.8f, 3.4f, 3.8f), 0.8f, 3.4f, wall, 8)
                        .SmallDome((3.8f, 6.8f, 3.8f), 0.75f, lead)
                        .Minaret((8.6f, 0, 8.6f), 14, lead, galleries)
            )
            .Build();
    }
}
