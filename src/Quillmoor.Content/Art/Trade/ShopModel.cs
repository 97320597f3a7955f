/*
 * Builds two shop fronts, a boutique and a domed stall, over the same footprint. Each puts up its
 * walls and roof, then calls Canopy for the striped awning and Counter for the goods steps. The
 * front wall stands at z = Front, and the width, depth and step positions are shared, so changing
 * one of them affects both shops.
 */
namespace Quillmoor.Content;

/// <summary>What stands behind a shelf of goods. Both kinds share one stepped counter, and so one set of slots.</summary>
public static class ShopModel
{
    public const float Width = 5.4f;
    public const float Depth = 2.6f;
    /// <summary>
    /// Level with the top of the stall's dome, 4.4 + 0.65; the boutique's roof ends slightly lower,
    /// at 4.99.
    /// </summary>
    public const float SampleHeight = 5.05f;

    /// <summary>The height and the distance forward of the counter's steps, the front one first.</summary>
    public static readonly (float Y, float Z)[] Steps = [(0.75f, 2.9f), (1.15f, 1.9f)];

    private const float Front = Depth / 2;

    public static Mesh Boutique(Color paint)
    {
        var kit = new MeshBuilder("Boutique");
        // Three panes at a 1.6 pitch stand at x = -1.6, 0 and 1.6. They are set at Front + 0.1,
        // the face of the painted shopfront, which is 0.2 thick and centred on the wall.
        kit.Block(default, (Width + 0.2f, 0.35f, Depth + 0.2f), Palette.Stone)
            .Block(default, (Width, 3.9f, Depth), Palette.Cream)
            .Block((0, 0, Front), (Width - 0.3f, 3.3f, 0.2f), paint.Darker(0.15f))
            .Row(3, 1.6f, pane => pane.ArchedWindow((0, 1.2f, Front + 0.1f), (1.3f, 1.8f), Palette.White));
        Canopy(kit, (0, 3.6f, Front), reach: 0.9f, drop: 0.55f, paint);
        Mansard(kit);
        // The flank windows use z = 0 because OnSides supplies the wall's own frame, while front
        // parts must add Front themselves.
        kit.Mirrored(side => Topiary(side, (Width / 2 + 0.1f, 0, Front + 0.5f)))
            .OnSides(
                Width,
                0,
                side => side.SashWindow((0, 1.4f, 0), paint, height: 1.6f).FlowerBox((0, 1.4f, 0), 1.1f, Palette.Pink)
            );
        Counter(kit, paint.Darker(0.15f), Palette.White);
        return kit.Build();
    }

    public static Mesh Stall(Color paint)
    {
        var kit = new MeshBuilder("Stall");
        kit.Block(default, (Width + 0.2f, 0.3f, Depth + 0.2f), Palette.Stone)
            .Block(default, (Width, 4, Depth), Palette.Sand)
            .Box((0, 4, 0), (Width + 0.3f, 0.3f, Depth + 0.3f), Palette.Teal)
            .Cylinder((0, 4.1f, 0), 1.15f, 0.3f, Palette.Cream, sides: 16)
            .Dome((0, 4.4f, 0), 1.1f, 0.65f, paint)
            .Row(3, 1.7f, bay => Carpet(bay, (0, 1.3f, Front), paint));
        Canopy(kit, (0, 3.75f, Front), reach: 0.9f, drop: 0.45f, paint);
        kit.Mirrored(side =>
        {
            // Written for the +x side only and mirrored. The poles end at 3.35, just above the
            // canopy's front edge at 3.3, so they meet the cloth.
            side.Dome((2, 4.15f, 0), 0.6f, 0.6f, Palette.Teal.Lighter(0.2f), sides: 12)
                .Cone((2, 4.7f, 0), 0.08f, 0.35f, Palette.Gold, sides: 6)
                .Rod((Width / 2, 0, Front + 0.85f), (Width / 2, 3.35f, Front + 0.85f), 0.09f, Palette.DarkWood);
            Lantern(side, (Width / 2 + 0.3f, 2.5f, Front + 0.85f));
            SpiceSack(side, (Width / 2 + 0.25f, 0, Front + 0.2f));
        });
        kit.OnSides(Width, 0, side => Carpet(side, (0, 1.1f, 0), Palette.Red));
        Counter(kit, Palette.Wood, paint.Lighter(0.55f));
        return kit.Build();
    }

    private static void Counter(MeshBuilder kit, Color wood, Color top)
    {
        foreach ((float y, float z) in Steps)
        {
            // The slab's top lands exactly on the step height y, because its centre is 0.06 lower
            // and it is 0.12 thick. The base stops at y - 0.1, which buries it 0.02 in the slab.
            // Four marks per step, over two steps, give eight slots at x = -1.725, -0.575, 0.575
            // and 1.725.
            kit.Block((0, 0, z), (4.7f, y - 0.1f, 1), wood)
                .Box((0, y - 0.06f, z), (4.9f, 0.12f, 1.1f), top, bevel: 0.04f)
                .Row(
                    4,
                    1.15f,
                    slot => slot.Patch((0, y + 0.01f, z), Outlines.RoundedRect(0.95f, 0.8f, 0.2f), top.Darker(0.12f))
                );
        }
        // Relies on the front step being first in Steps. The panels sit 0.01 ahead of its face,
        // which is half a unit from its centre.
        kit.Row(4, 1.15f, panel => panel.Panel((0, 0.34f, Steps[0].Z + 0.51f), (0.85f, 0.3f), Palette.Gold));
    }

    private static void Canopy(MeshBuilder kit, Xyz at, float reach, float drop, Color paint)
    {
        const int Stripes = 9;
        const float Stripe = (Width + 0.2f) / Stripes;
        using MeshBuilder.Scope wall = kit.At(at);
        for (int i = 0; i < Stripes; i++)
        {
            // Integer division makes the middle index 4, so i runs from -4 to 4 about the centre.
            // Keep the count odd: with 8 stripes the awning would sit half a stripe to one side.
            float x = (i - Stripes / 2) * Stripe;
            Color cloth = i % 2 == 0 ? paint : Palette.White;
            // The quarter turn about y sends local -x to +z, so the negative reach in the profile
            // points out from the wall. The half circle then hangs from the outer edge as a
            // scallop.
            kit.Extrude((x, 0, 0), [(0, 0), (-reach, -drop), (0, -drop)], Stripe, cloth, turn: (0, 90, 0))
                .Shape((x, -drop, reach), Outlines.Arc(Stripe / 2, 180, 360, 5), cloth);
        }
    }

    private static void Mansard(MeshBuilder kit) =>
        kit.Box((0, 3.9f, 0), (Width + 0.35f, 0.24f, Depth + 0.35f), Palette.White)
            .Taper(
                (0, 4, 0),
                (Width + 0.1f, Depth + 0.1f),
                (Width - 0.9f, Depth - 0.9f),
                0.9f,
                Palette.Slate.Lighter(0.2f)
            )
            .Block((0, 4.85f, 0), (Width - 0.75f, 0.14f, Depth - 0.75f), Palette.Steel)
            .Row(
                3,
                1.6f,
                dormer =>
                    dormer
                        .Extrude((0, 4.05f, Front - 0.25f), Outlines.Arch(0.7f, 0.75f), 0.55f, Palette.Cream)
                        .Shape((0, 4.15f, Front + 0.04f), Outlines.Arch(0.42f, 0.52f), Palette.Glass)
            );

    /// <summary>
    /// Pot and trunk share a base, and the trunk ends at 1.1, inside the ball, which begins at
    /// 0.95.
    /// </summary>
    private static void Topiary(MeshBuilder kit, Xyz at) =>
        kit.Taper(at, (0.4f, 0.4f), (0.55f, 0.55f), 0.55f, Palette.Slate)
            .Cylinder(at, 0.05f, 1.1f, Palette.DarkWood, sides: 5)
            .Sphere(at.Up(1.35f), 0.4f, Palette.Leaf, sides: 8);

    private static void Carpet(MeshBuilder kit, Xyz at, Color dye)
    {
        using MeshBuilder.Scope wall = kit.At(at);
        // Placed by the middle of its lower edge, so the pattern centres at half the height, 0.95.
        // Each layer is 0.01 in front of the last.
        kit.Block(default, (1.35f, 1.9f, 0.08f), Palette.Sunflower, bevel: 0)
            .Panel((0, 0.95f, 0.05f), (1.1f, 1.65f), dye.Darker(0.25f))
            .Shape((0, 0.95f, 0.06f), [(0, -0.65f), (0.42f, 0), (0, 0.65f), (-0.42f, 0)], Palette.Cream)
            .Shape((0, 0.95f, 0.07f), Outlines.Star(0.24f, 0.13f, points: 8), dye);
    }

    /// <summary>
    /// The bracket runs 0.3 towards -x, which brings it to the stall's pole. This holds only for a
    /// lamp on the +x side and 0.3 out from the pole; the caller mirrors it for the other.
    /// </summary>
    private static void Lantern(MeshBuilder kit, Xyz at) =>
        kit.Beam(at.Up(0.6f), (at.X - 0.3f, at.Y + 0.7f, at.Z), 0.05f, Palette.DarkWood)
            .Sphere(at, 0.25f, Palette.Orange, sides: 8)
            .Cone(at.Up(0.17f), 0.18f, 0.45f, Palette.Gold, sides: 6);

    private static void SpiceSack(MeshBuilder kit, Xyz at) =>
        kit.Cylinder(at, 0.34f, 0.6f, Palette.PavingDark, sides: 8, top: 0.42f)
            .Cone(at.Up(0.6f), 0.36f, 0.45f, Palette.Brick, sides: 8);
}
