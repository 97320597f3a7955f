/*
 * Builds two cached meshes, the cab and the circuit it belongs to. The cab's body is drawn once,
 * and CabSide adds the details of one side for Mirrored to repeat. The circuit is stacked from the
 * ground up, then gets its lighthouse and a ring of barriers with an opening at the front.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The taxi tour: a cab, and a ring road round a little park with a lighthouse.</summary>
public static class TaxiTourModels
{
    public static Mesh Cab => field ??= BuildCab();

    public static Mesh Circuit => field ??= BuildCircuit();

    private static Mesh BuildCab()
    {
        var kit = new MeshBuilder("Cab", onGround: false);
        kit.Block((0, 0.3f, 0), (1.7f, 0.75f, 3.1f), Sunflower, bevel: 0.22f)
            .Taper((0, 1, -0.25f), (1.5f, 2.1f), (1.3f, 1.65f), 0.65f, Glass)
            .Block((0, 1.62f, -0.25f), (1.45f, 0.16f, 1.85f), Sunflower)
            .Block((0, 1.78f, -0.2f), (0.75f, 0.28f, 0.3f), White)
            .Box((0, 0.42f, 0), (1.6f, 0.2f, 3.3f), Steel)
            .Panel((0, 0.72f, 1.56f), (0.55f, 0.26f), Ink);
        return kit.Mirrored(CabSide).Build();
    }

    private static void CabSide(MeshBuilder kit)
    {
        kit.Sphere((0.55f, 0.76f, 1.48f), 0.18f, White, sides: 6)
            .Sphere((0.58f, 0.76f, -1.5f), 0.12f, Red, sides: 5)
            .Beam((0.75f, 1, -0.25f), (0.66f, 1.65f, -0.25f), 0.12f, Sunflower);
        // The axle height equals the wheel's radius, 0.36, so the tyres just touch the ground.
        foreach (float z in (float[])[-0.95f, 0.95f])
            kit.Rod((0.6f, 0.36f, z), (0.92f, 0.36f, z), 0.36f, Ink, 10).Sphere((0.86f, 0.36f, z), 0.17f, Steel, 6);
        // Makes a chequered band: the panels step 0.2 along Z, their own width, and odd ones sit
        // 0.14 higher, their own height. At 0.86 they stand 0.01 clear of the body, whose half
        // width is 0.85.
        for (int check = 0; check < 6; check++)
            kit.Panel((0.86f, 0.66f + check % 2 * 0.14f, -0.5f + check * 0.2f), (0.2f, 0.14f), Ink, turn: (0, 90, 0));
    }

    private static Mesh BuildCircuit()
    {
        var kit = new MeshBuilder("Taxi circuit");
        // Flat layers sit 0.01 above what they cover, so that they don't flicker: road at 0.09 on
        // stone at 0.08, lines at 0.1, grass at 0.26 on a kerb at 0.25. The side lines run at X
        // 4.5, midway between the island's edge at 3.2 and the road's at 5.8. Change the outlines
        // and the lines must move too.
        kit.Prism(default, Outlines.RoundedRect(12, 8, 1.2f), 0.08f, Stone)
            .Patch((0, 0.09f, 0), Outlines.RoundedRect(11.6f, 7.6f, 1), Road)
            .Prism(default, Outlines.RoundedRect(6.4f, 2.9f, 1.2f), 0.25f, White)
            .Patch((0, 0.26f, 0), Outlines.RoundedRect(6.1f, 2.6f, 1.1f), Grass)
            .Around(2, _ => kit.Row(6, 1.4f, _ => kit.Rect((0, 0.1f, 2.65f), (0.7f, 0.13f), White)))
            .OnSides(9, 0, _ => kit.Row(3, 1.4f, _ => kit.Rect((0, 0.1f, 0), (0.7f, 0.13f), White)))
            .GardenTree((-2.1f, 0.25f, 0), Pink)
            .Cylinder((2, 0.25f, 0), 0.85f, 0.3f, Stone)
            .Disc((2, 0.56f, 0), 0.7f, Water)
            .Lathe((2, 0.55f, 0), [(0.12f, 0), (0.12f, 0.5f), (0.42f, 0.65f), (0, 0.95f)], Glass, sides: 8);
        Lighthouse(kit);

        kit.OnSides(11.9f, 0, _ => Barrier(kit, default, blocks: 6));
        Barrier(kit, (0, 0, -3.95f), blocks: 10);
        // Each run of four is centred on 3.4 and covers 1.4 to 5.4, which leaves a gap 2.8 wide in
        // the middle of the front.
        return kit.Mirrored(_ => Barrier(kit, (3.4f, 0, 3.95f), blocks: 4)).Build();
    }

    private static void Lighthouse(MeshBuilder kit)
    {
        for (int band = 0; band < 4; band++)
        {
            // A band's top radius is the next one's bottom radius, 0.95, 0.86, 0.77 and so on, so
            // the wall tapers without steps. Four bands of height 1 from 0.25 end at 4.25, where
            // the gallery starts.
            float radius = 0.95f - band * 0.09f;
            kit.Cylinder((0, 0.25f + band, 0), radius, 1, band % 2 == 0 ? Red : White, top: radius - 0.09f);
        }
        kit.Cylinder((0, 4.25f, 0), 0.9f, 0.16f, Slate)
            .Cylinder((0, 4.4f, 0), 0.48f, 0.7f, Sunflower, sides: 8)
            .Cone((0, 5.1f, 0), 0.72f, 0.7f, Red)
            .Extrude((0, 0.25f, 0.9f), Outlines.Arch(0.5f, 0.8f, steps: 4), 0.15f, Navy);
    }

    private static void Barrier(MeshBuilder kit, Xyz at, int blocks)
    {
        using MeshBuilder.Scope scope = kit.At(at);
        // Counted here because the colour must alternate along the row. Each call starts again
        // with yellow.
        int block = 0;
        kit.Row(blocks, 1, _ => kit.Block(default, (1, 0.45f, 0.3f), block++ % 2 == 0 ? Sunflower : Slate, bevel: 0));
    }
}
