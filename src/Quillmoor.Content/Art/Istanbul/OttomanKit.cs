/*
 * Adds Istanbul's building parts to MeshBuilder as extension methods, from single ornaments up to
 * halls and bays. Each draws into the builder it is called on and returns it, so calls can be
 * chained. Most open a frame at their place with At and close it on return, which leaves the
 * caller's frame as it was. Larger pieces call smaller ones inside their own frame, and small
 * steps in z keep flat layers from lying in the same plane.
 */
using static Quillmoor.Content.Glazes;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>The pieces that Istanbul's buildings are made of. What goes on a wall is placed on its face.</summary>
public static class OttomanKit
{
    /// <summary>An opening that rises to a point, standing on the origin.</summary>
    public static Xy[] PointedArch(float width, float height)
    {
        // Where the straight sides end and the curve begins. A width of 2.5 and a height of 3.5
        // give 1.9. The height must be at least 0.64 times the width, or the curve would start
        // below the ground.
        float spring = height - 0.64f * width;
        Xy[] side =
        [
            (0.5f * width, 0),
            (0.5f * width, spring),
            (0.44f * width, spring + 0.22f * width),
            (0.27f * width, spring + 0.43f * width),
        ];
        // Goes up the right side, over the tip and down the left, nine points in all. Reverse is
        // called by its class because side.Reverse() on an array can bind to the span method that
        // reverses in place and returns nothing.
        return [.. side, (0, height), .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
    }

    extension(MeshBuilder kit)
    {
        // The profile is pairs of radius and height. It starts 0.05 below the given place,
        // whatever the scale, so that the foot sinks into a curved top.
        public MeshBuilder Finial(Xyz at, float height = 1) =>
            kit.Lathe(
                at,
                [
                    (0.1f * height, -0.05f),
                    (0.2f * height, 0.2f * height),
                    (0.06f * height, 0.42f * height),
                    (0.12f * height, 0.56f * height),
                    (0, height),
                ],
                Gold,
                6
            );

        public MeshBuilder SmallDome(Xyz at, float radius, Color color) =>
            kit.Cylinder(at, radius * 1.1f, 0.25f, Cream, 8)
                .Dome(at.Up(0.25f), radius, radius * 0.85f, color, 12)
                .Finial(at.Up(0.25f + radius * 0.85f), 0.5f);

        /// <summary>A ribbed dome on a drum of little windows, 1.3 times as tall as its radius.</summary>
        public MeshBuilder GreatDome(Xyz at, float radius, Color color, Color drum, Color? ribs = null)
        {
            const int Sides = 16;
            float drumHeight = 0.4f * radius;
            using MeshBuilder.Scope scope = kit.At(at);
            // A drum of sixteen sides with its corners at 1.04 has its flats at about 1.02, so
            // windows at 1.03 stand just in front of them.
            kit.Cylinder(default, radius * 1.04f, drumHeight, drum, Sides)
                .Around(
                    Sides,
                    _ =>
                        kit.Shape(
                            (0, 0.2f * drumHeight, radius * 1.03f),
                            PointedArch(0.19f * radius, 0.62f * drumHeight),
                            Navy
                        )
                )
                .Cylinder((0, drumHeight - 0.05f, 0), radius * 1.12f, 0.16f, White, Sides)
                .Dome((0, drumHeight, 0), radius, radius * 0.9f, color, 24)
                .Finial((0, drumHeight + radius * 0.9f, 0), 0.55f * radius);
            // Each pass cuts a half disc right across the dome, whose edge shows as two ribs, so
            // eight passes make sixteen. The scale of 0.9 matches the dome's flattened height and
            // the extra 0.05 lifts the edge out of it. 360f keeps the angle from being rounded:
            // the second is 22.5 degrees, not 22.
            for (int rib = 0; rib < Sides / 2; rib++)
            {
                using (kit.At((0, drumHeight, 0), (0, 360f * rib / Sides, 0), (1, 0.9f, 1)))
                    kit.Extrude(default, Outlines.Arc(radius + 0.05f, 0, 180, 12), 0.07f, ribs ?? color.Lighter(0.3f));
            }
            return kit;
        }

        /// <summary>A pencil of a tower, with a gallery or two.</summary>
        public MeshBuilder Minaret(Xyz at, float height, Color cap, int galleries = 2)
        {
            float shaft = height * 0.8f;
            kit.Block(at, (1.25f, height * 0.16f, 1.25f), Sandstone)
                .Cylinder(at, 0.5f, shaft, White, 10, top: 0.36f)
                .Cone(at.Up(shaft), 0.5f, height - shaft, cap, 10)
                .Finial(at.Up(height - 0.2f), 0.7f);
            // At a height of 10 the shaft is 8 tall, and galleries sit at 6.4, 4.48 and 2.56. A
            // fourth would fall at 0.64, within the base, which is 1.6 tall.
            for (int i = 0; i < galleries; i++)
                kit.Lathe(
                    at.Up(shaft * (0.8f - 0.24f * i)),
                    [(0.38f, -0.4f), (0.76f, 0), (0.76f, 0.32f), (0, 0.32f)],
                    Sandstone,
                    10
                );
            return kit;
        }

        public MeshBuilder Niche(Xyz at, Xy size, Color inside, Color? frame = null)
        {
            // One arch serves twice, as the frame and, inset by 0.12, as the opening. The opening
            // lies at 0.09, more than half the frame's thickness of 0.16, so that it is not
            // buried.
            Xy[] arch = PointedArch(size.X, size.Y);
            using (kit.At(at))
                return kit.Extrude(default, arch, 0.16f, frame ?? White)
                    .Shape((0, 0, 0.09f), Outlines.Inset(arch, 0.12f), inside);
        }

        public MeshBuilder Niches(Xyz at, int count, float spacing, Xy size, Color inside, Color? frame = null)
        {
            using (kit.At(at))
                return kit.Row(count, spacing, _ => kit.Niche(default, size, inside, frame));
        }

        /// <summary>A frieze of glazed diamonds, placed by its centre.</summary>
        public MeshBuilder TileBand(Xyz at, float width, float height = 0.5f)
        {
            // Rounds down to whole diamonds and then spreads them over the full width: 3.2 by 0.5
            // gives 6, spaced 0.533. The width must be at least the height, or the count is 0 and
            // the spacing infinite.
            int count = (int)(width / height);
            using (kit.At(at))
                return kit.Panel((0, 0, 0.02f), (width, height), Cobalt)
                    .Row(
                        count,
                        width / count,
                        _ =>
                            kit.Shape((0, 0, 0.03f), Outlines.Circle(height * 0.44f, 4), White)
                                .Shape((0, 0, 0.04f), Outlines.Circle(height * 0.24f, 4), Turquoise)
                    );
        }

        /// <summary>A tall tiled gateway that a person can walk into, a unit deep about its place.</summary>
        public MeshBuilder Portal(Xyz at, float height, Color stone)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            // The block's face is at z 0.5, and the tiles, niche and stars are stacked from 0.51
            // outward. The niche keeps 0.9 free above it for the frieze and grows no taller than
            // 3.5: a portal of 4 gets 3.1, one of 5 gets 3.5.
            return kit.Block(default, (3.6f, height, 1), stone)
                .Block((0, height, 0), (3.9f, 0.22f, 1.3f), White)
                .Panel((0, (height - 0.8f) / 2, 0.51f), (3, height - 0.8f), Turquoise)
                .TileBand((0, height - 0.45f, 0.5f), 3)
                .Mirrored(_ => kit.Shape((1.1f, height - 1.2f, 0.53f), Outlines.Star(0.28f, 0.18f, 8), Gold))
                .Niche((0, 0, 0.52f), (2.5f, Math.Min(height - 0.9f, 3.5f)), Shade);
        }

        /// <summary>A flat-roofed block with a frieze, and a row of pointed windows on every side.</summary>
        public MeshBuilder TiledHall(Xyz at, Xyz size, Color wall)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            // Windows run from 0.7 up to 0.9 below the top, and the frieze's lower edge is at 0.77
            // below, so 0.13 of wall shows between. A wall 6 wide gets 4 windows. Their arch needs
            // a height of 0.64, so the hall must be at least 2.24 tall.
            return kit.Storeys(default, size, wall, White)
                .Rect((0, size.Y + 0.06f, 0), (size.X - 0.1f, size.Z - 0.1f), Lead.Lighter(0.35f))
                .OnEachWall(
                    (size.X, size.Z),
                    width =>
                        kit.TileBand((0, size.Y - 0.52f, 0), width - 0.2f)
                            .Niches((0, 0.7f, 0), (int)(width / 1.45f), 1.45f, (1, size.Y - 1.6f), Navy)
                );
        }

        public MeshBuilder Battlements(Xyz at, float width, Color color)
        {
            // As in TileBand, the count is rounded down and the spacing widened to fill the width:
            // 5 gives 5 blocks, one unit apart.
            int count = (int)(width / 0.9f);
            using (kit.At(at))
                return kit.Row(count, width / count, _ => kit.Block(default, (0.52f, 0.45f, 0.35f), color, bevel: 0));
        }

        /// <summary>Painted boards with white corners, and sash windows close together on every side.</summary>
        public MeshBuilder TimberStorey(Xyz at, Xyz size, Color paint)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            // Each wall draws a post at its +x end only, and the next wall supplies the other
            // corner. Sashes start at 0.7 and end 0.5 below the top, so the storey must be taller
            // than 1.2.
            return kit.Storey(default, size, paint)
                .OnEachWall(
                    (size.X, size.Z),
                    width =>
                        kit.Block((width / 2, 0, 0), (0.2f, size.Y, 0.2f), White, bevel: 0)
                            .Panel((0, 0.2f, 0.01f), (width, 0.05f), paint.Darker(0.2f))
                            .Panel((0, 0.45f, 0.01f), (width, 0.05f), paint.Darker(0.2f))
                            .Row(
                                (int)(width / 1.3f),
                                1.3f,
                                _ => kit.Sash((0, 0.7f + (size.Y - 1.2f) / 2, 0), size.Y - 1.2f)
                            )
                );
        }

        /// <summary>A room that juts out of a wall on brackets.</summary>
        public MeshBuilder Bay(Xyz at, float width, Color paint)
        {
            using MeshBuilder.Scope scope = kit.At(at);
            // The room is 1.6 deep about z 0.2, so 0.6 of it is sunk in the wall and 1 juts out.
            // The brackets rise from the wall, 0.7 below the floor, to near its front edge.
            return kit.TimberStorey((0, 0, 0.2f), (width, 2.4f, 1.6f), paint)
                .HipRoof((0, 2.4f, 0.2f), (width, 0.7f, 1.6f), Terracotta, overhang: 0.3f)
                .Mirrored(_ => kit.Beam((width / 2 - 0.15f, -0.7f, 0), (width / 2 - 0.15f, 0, 0.85f), 0.14f, White));
        }

        private MeshBuilder Sash(Xyz at, float height)
        {
            // The panes leave a white bar between them, 0.05 of the height, and the frame at 0.05
            // clears the painted strips at 0.01.
            using (kit.At(at))
                return kit.Panel((0, 0, 0.05f), (0.8f, height), White)
                    .Panel((0, height * 0.23f, 0.07f), (0.64f, height * 0.38f), Glass.Darker(0.1f))
                    .Panel((0, height * -0.21f, 0.07f), (0.64f, height * 0.4f), Glass.Darker(0.22f));
        }
    }
}
