using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>Boats with their bow toward +z and their waterline at y = 0.</summary>
public static class Boats
{
    public static Mesh Sailing =>
        field ??= new MeshBuilder("Sailing boat")
            .Hull(2, 4.8f, Red)
            .Cylinder((0, 0.6f, 0.5f), 0.07f, 4, Wood, 6)
            .Beam((0, 1.25f, 0.5f), (-1, 1.25f, -1.7f), 0.1f, Wood)
            .Extrude((0, 1.35f, 0.4f), [(0, 0), (2.2f, 0), (1.35f, 1.8f), (0, 3.1f)], 0.05f, White, turn: (0, 114, 0))
            .Extrude((0, 1.1f, 0.65f), [(0, 0), (0, 2.9f), (-1.5f, 0)], 0.05f, Sunflower, turn: (0, 90, 0))
            .Build();

    public static Mesh Fishing =>
        field ??= new MeshBuilder("Fishing boat")
            .Hull(2.4f, 5.4f, Navy)
            .Block((0, 0.6f, -0.4f), (1.4f, 1.3f, 1.5f), White)
            .Block((0, 1.3f, -0.4f), (1.43f, 0.4f, 1.2f), Water, bevel: 0)
            .Block((0, 1.3f, -0.4f), (1.1f, 0.4f, 1.53f), Water, bevel: 0)
            .Block((0, 1.9f, -0.4f), (1.7f, 0.16f, 1.8f), Red)
            .Cylinder((0, 2, -0.7f), 0.24f, 0.7f, Sunflower, 8)
            .Add(StreetFurniture.Crate, (0, 0.6f, 1.1f), scale: 0.7f)
            .Torus((0, 0.75f, -1.8f), 0.3f, 0.11f, Orange, 10)
            .Build();

    public static Mesh Rowing =>
        field ??= new MeshBuilder("Rowing boat")
            .Hull(1.5f, 3.2f, Teal)
            .Block((0, 0.6f, -0.5f), (1.2f, 0.1f, 0.34f), DarkWood, bevel: 0)
            .Block((0, 0.6f, 0.35f), (1.1f, 0.1f, 0.34f), DarkWood, bevel: 0)
            .Mirrored(kit => kit.Beam((0.2f, 0.9f, 0), (1.6f, 0.05f, -0.5f), 0.09f, Sand))
            .Build();

    /// <summary>A duck with two ducklings in tow; they ride the swell as a boat does.</summary>
    public static Mesh Ducks =>
        field ??= new MeshBuilder("Ducks", onGround: false)
            .Add(Duck(White), (0, 0, 0.9f))
            .Add(Duck(Sunflower), (0.2f, 0, -0.2f), scale: 0.6f)
            .Add(Duck(Sunflower), (-0.15f, 0, -1), scale: 0.6f)
            .Build();

    /// <summary>A hull with a white gunwale and a deck at a height of 0.62.</summary>
    public static MeshBuilder Hull(this MeshBuilder kit, float beam, float length, Color color)
    {
        Xy[] side = [(0.36f, -0.5f), (0.48f, -0.3f), (0.5f, 0), (0.43f, 0.22f), (0.25f, 0.4f)];
        Xy[] unit = [.. side, (0, 0.5f), .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        Xy[] plan = [.. unit.Select(point => new Xy(point.X * beam, point.Y * length))];
        return kit.Patch((0, 0.04f, 0), Outlines.Inset(plan, -0.12f), Water.Lighter(0.65f))
            .Prism((0, -0.3f, 0), Outlines.Inset(plan, 0.08f), 0.8f, color)
            .Prism((0, 0.45f, 0), plan, 0.16f, White)
            .Patch((0, 0.62f, 0), Outlines.Inset(plan, 0.18f), Wood.Lighter(0.2f));
    }

    private static Mesh Duck(Color plumage) =>
        new MeshBuilder("Duck", onGround: false)
            .Ellipsoid((0, 0.14f, 0), (0.34f, 0.28f, 0.48f), plumage, 8)
            .Cone((0, 0.2f, -0.3f), 0.18f, 0.4f, plumage, 5, turn: (-55, 0, 0))
            .Sphere((0, 0.56f, 0.28f), 0.22f, plumage, 7)
            .Box((0, 0.53f, 0.53f), (0.18f, 0.07f, 0.18f), Orange, bevel: 0)
            .Mirrored(kit => kit.Sphere((0.14f, 0.64f, 0.41f), 0.04f, Ink, 4))
            .Build();
}
