/*
 * Sets up the guide for a city: a line along the ground, and a marker made of a ring and a
 * pointer. Install creates the nodes and hands them to the controllers, which do the work from
 * then on; the meshes are built on first use and shared.
 */
namespace Quillmoor.Content;

/// <summary>What shows the way to a phase's target: a trail on the ground, and a bobbing pointer over a ring.</summary>
public static class GuideMarks
{
    private const float PointerHeight = 2.6f;

    /// <summary>
    /// The tip is at the origin, so the pointer's node marks the spot where the arrow points.
    /// </summary>
    private static readonly Xy[] Arrow =
    [
        (0, 0),
        (0.95f, 1.05f),
        (0.42f, 1.05f),
        (0.42f, 1.85f),
        (-0.42f, 1.85f),
        (-0.42f, 1.05f),
        (-0.95f, 1.05f),
    ];

    private static Mesh Pointer =>
        field ??= new MeshBuilder("Guide pointer", onGround: false)
            .Extrude((0, -0.1f, -0.1f), Outlines.Inset(Arrow, -0.1f), 0.1f, Palette.Orange.Darker(0.35f))
            .Extrude(default, Outlines.Inset(Arrow, -0.1f), 0.1f, Palette.White)
            .Extrude((0, 0, 0.1f), Arrow, 0.1f, Palette.Orange)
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
        // The controllers sit on the marker and only this child is switched off, so they stay
        // active while the guide is hidden.
        Node look = marker.Point("Look");
        look.Active = false;

        // The pointer is high above the node that pulses, which is what makes it bob.
        look.Attach(new ScaleControl { targetScale = 1.14f });
        look.Point("Ring").Attach(new MeshRenderer(Ring) { Material = Material.Unlit, CastsShadow = false });
        // At a pulse of 1.14 the tip rises from 2.6 to about 2.96. The pointer needs its own node
        // because MakesWay sets the scale there, apart from the pulse.
        Node pointer = look.Point("Pointer", new Vector3(0, PointerHeight, 0));
        pointer.Attach(new MakesWay(fullScale: 0.75f));
        pointer.LocalRotation = Rotations.Euler(-45, 225, 0);
        pointer.Attach(new MeshRenderer(Pointer) { Material = Material.Unlit, CastsShadow = false });

        marker.Attach(new TutorialIndicatorController { openObject = look });
        marker.Attach(new VisibilityController());
    }
}
