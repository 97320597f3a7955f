using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>Raked sand between corner stakes, with the builder's things set out along the far side.</summary>
internal static class BuildingPlot
{
    public static Mesh Of(Xy size)
    {
        MeshBuilder kit = new MeshBuilder("Building plot")
            .Patch((0, 0.006f, 0), Outlines.RoundedRect(size.X, size.Y, 0.5f), Sand.Darker(0.1f))
            .Patch((0, 0.012f, 0), Outlines.RoundedRect(size.X - 0.4f, size.Y - 0.4f, 0.35f), Sand);

        Xy[] corners = Outlines.Rect(size.X - 0.7f, size.Y - 0.7f);
        foreach (Xy corner in corners)
            TrafficCone(kit, (corner.X, 0, corner.Y));

        using (kit.At((0, 0, size.Y / 2 - 0.5f)))
            Barrier(kit);
        using (kit.At((size.X / 2 - 0.9f, 0, 0)))
            Timber(kit);
        return kit.Build();
    }

    private static void TrafficCone(MeshBuilder kit, Xyz at) =>
        kit.Block(at, (0.46f, 0.07f, 0.46f), Orange, bevel: 0)
            .Cylinder(at, 0.2f, 0.62f, Orange, 8, top: 0.05f)
            .Cylinder(at.Up(0.26f), 0.15f, 0.15f, White, 8, top: 0.115f);

    private static void Barrier(MeshBuilder kit) =>
        kit.Row(2, 1.8f, _ => kit.Taper(default, (0.14f, 0.5f), (0.14f, 0.08f), 0.95f, White))
            .Box((0, 0.75f, 0), (2.3f, 0.34f, 0.2f), White, bevel: 0)
            .Row(4, 0.6f, _ => kit.Box((0, 0.75f, 0), (0.3f, 0.36f, 0.22f), Red, bevel: 0));

    private static void Timber(MeshBuilder kit) =>
        kit.Row(3, 0.32f, _ => kit.Block(default, (0.28f, 0.2f, 1.8f), Wood, bevel: 0))
            .Row(2, 0.32f, _ => kit.Block((0, 0.2f, 0.08f), (0.28f, 0.2f, 1.8f), Wood.Lighter(0.15f), bevel: 0));
}
