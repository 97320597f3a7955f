/*
 * Puts one of three roofs on a service building, with its origin moved to the given point. The
 * domed mood is tested first, then the Paris style, and whatever is left gets a gable, so a domed
 * style never reaches the later tests.
 */
namespace Quillmoor.Content;

internal static class ServiceRoofs
{
    /// <summary>A roof in the city's manner: slates, a mansard or a pair of domes. The middle of its front is left bare.</summary>
    public static MeshBuilder ServiceRoof(this MeshBuilder kit, Xyz at, Xy plan, RoadStyle style)
    {
        using MeshBuilder.Scope eaves = kit.At(at);
        // How far the domes, dormers and chimneys stand from the middle: a plan 8 wide gives 2.8.
        // The plan must be wider than 2.4, or the mirrored pairs would meet or swap sides.
        float wing = plan.X / 2 - 1.2f;
        if (style.Mood.Style == HouseStyle.Domed)
        {
            return kit.Block(default, (plan.X + 0.3f, 0.25f, plan.Y + 0.3f), style.Accent)
                .Block((0, 0.2f, 0), (plan.X - 0.1f, 0.08f, plan.Y - 0.1f), Palette.Cream, bevel: 0)
                .Mirrored(side => side.Cupola((wing, 0.28f, 0), 0.95f, style.Roof, Palette.White));
        }
        if (style == RoadStyle.Paris)
        {
            return kit.Taper(default, (plan.X + 0.2f, plan.Y + 0.2f), (plan.X - 0.8f, plan.Y - 0.8f), 1.3f, style.Roof)
                .Block((0, 1.25f, 0), (plan.X - 0.65f, 0.14f, plan.Y - 0.65f), style.Roof.Lighter(0.3f))
                .Mirrored(side =>
                    side.Extrude((wing, 0.1f, plan.Y / 2 - 0.2f), Outlines.Arch(0.9f, 1), 0.6f, Palette.Cream)
                        .Shape((wing, 0.25f, plan.Y / 2 + 0.11f), Outlines.Arch(0.55f, 0.68f), Palette.Glass)
                        .Chimney((wing, 1.3f, -0.2f), 0.4f, Palette.Cream)
                );
        }
        return kit.GableRoof(default, (plan.X, 1.3f, plan.Y), style.Roof, style.Walls, overhang: 0.15f)
            .Chimney((wing, 0.6f, -0.3f), 1.2f, style.Walls);
    }
}
