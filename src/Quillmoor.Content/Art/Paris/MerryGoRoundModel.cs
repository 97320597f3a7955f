/*
 * Builds the merry-go-round as one mesh on first read and keeps it. Build stacks the floor, the
 * centre column, the horses, the canopy and the finial about the vertical axis, so the whole can
 * turn round its origin. Around calls Horse and Stripe once for each place, and counters in Build
 * vary their colours and heights.
 */
using static Quillmoor.Content.Palette;
using static Quillmoor.Content.ParisKit;

namespace Quillmoor.Content;

/// <summary>A merry-go-round, 4.2 tall, that turns as one piece.</summary>
public static class MerryGoRoundModel
{
    public const float Radius = 2.4f;

    /// <summary>
    /// Three coats and two heights repeat together only after six, so no two horses are alike.
    /// </summary>
    private const int Horses = 6;
    /// <summary>
    /// Must be even, or two stripes of one colour would meet where the ring closes.
    /// </summary>
    private const int Stripes = 12;
    private const float Canopy = 2.9f;

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        Color[] coats = [White, Pink, Lilac];
        // Arguments are evaluated from left to right, so the coat is picked before horse++ moves
        // on. The first horse is White at 0.9, the second Pink at 1.25.
        int horse = 0;
        int stripe = 0;
        var kit = new MeshBuilder("Merry-go-round");
        return kit.Cylinder(default, Radius, 0.25f, Wine, 18)
            .Disc((0, 0.26f, 0), Radius - 0.2f, Limestone, 18)
            .Cylinder(default, 0.5f, Canopy, Teal, 8)
            .Around(Horses, _ => Horse(kit, coats[horse % coats.Length], height: 0.9f + 0.35f * (horse++ % 2)))
            .Around(Stripes, _ => Stripe(kit, stripe++ % 2 == 0 ? Wine : White))
            .Sphere((0, Canopy + 1.15f, 0), 0.22f, Gold, 7)
            .Build();
    }

    private static void Stripe(MeshBuilder kit, Color cloth)
    {
        // Half a stripe's angle, 15 degrees, so rim.Y is half the stripe's width and neighbours
        // share an edge.
        Xy rim = Xy.Polar(Radius - 0.3f, 180f / Stripes);
        kit.Triangle((-rim.Y, Canopy, rim.X), (rim.Y, Canopy, rim.X), (0, Canopy + 1.1f, 0), cloth)
            .Shape((0, Canopy, rim.X), Outlines.Arc(rim.Y, 180, 360, 4), Gold);
    }

    private static void Horse(MeshBuilder kit, Color coat, float height)
    {
        const float Track = Radius - 0.65f;
        // Drawn before the scope lifts the horse, so each pole runs from the floor to the canopy.
        kit.Cylinder((0, 0, Track), 0.04f, Canopy, Gold, 4);
        using MeshBuilder.Scope scope = kit.At((0, height, Track));
        kit.Box(default, (0.9f, 0.4f, 0.34f), coat, bevel: 0.12f)
            .Box((0, 0.14f, 0), (0.32f, 0.18f, 0.38f), Blue, bevel: 0)
            .Beam((0.3f, 0, 0), (0.48f, 0.55f, 0), 0.22f, coat)
            .Beam((0.4f, 0.55f, 0), (0.8f, 0.4f, 0), 0.2f, coat)
            .Beam((-0.42f, 0.1f, 0), (-0.68f, -0.2f, 0), 0.12f, Gold)
            .Mirrored(_ => kit.Beam((0.3f, -0.1f, 0), (0.55f, -0.55f, 0), 0.14f, coat));
    }
}
