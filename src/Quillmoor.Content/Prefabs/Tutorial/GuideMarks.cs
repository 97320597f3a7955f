namespace Quillmoor.Content;

/// <summary>What shows the way to a phase's target: a trail on the ground, and a bobbing pointer over a ring.</summary>
public static class GuideMarks
{
    private const float PointerHeight = 3;

    private static Mesh Pointer =>
        field ??= new MeshBuilder("Guide pointer", onGround: false)
            .Cone((0, 0.95f, 0), 0.75f, 0.95f, Palette.Sunflower, sides: 6, turn: (180, 0, 0))
            .Cylinder((0, 0.95f, 0), 0.34f, 0.8f, Palette.Orange, sides: 6)
            .Build();

    private static Mesh Ring =>
        field ??= new MeshBuilder("Guide ring", onGround: false)
            .Torus((0, 0.12f, 0), 1.75f, 0.09f, Palette.Sunflower, sides: 32)
            .Build();

    internal static void Install(CityBuilder city)
    {
        LineRenderer trail = city.Manager(new LineRenderer());
        city.Manager(new LineController { lineRenderer = trail, pathHeightOffset = 0 });

        Node marker = city.Root.Point("Guide marker");
        Node look = marker.Point("Look");
        look.Active = false;

        // The pointer is high above the node that pulses, which is what makes it bob.
        look.Attach(new ScaleControl { targetScale = 1.14f });
        look.Point("Ring").Attach(new MeshRenderer(Ring) { Material = Material.Unlit, CastsShadow = false });
        look.Model(Pointer, new Vector3(0, PointerHeight, 0)).Attach(new RotateControl { rotate = new(0, 90, 0) });

        marker.Attach(new TutorialIndicatorController { openObject = look });
        marker.Attach(new VisibilityController());
    }
}
