/*
 * Draws houses, hedges, fences, railings and bunting between two spots. Houses sets ready-made
 * meshes side by side, while hedges and the rest hand Line a callback that builds a mesh for the
 * exact length, which Line centres between the spots and turns to match. Lengths are filled by a
 * whole number of pieces whose size or spacing is stretched. Houses draws from city.Whim, so
 * adding a call also changes the looks of scenery that draws after it.
 */
namespace Quillmoor.Content;

/// <summary>What runs in a straight line from one spot to another. All of it blocks the way, except bunting.</summary>
public static class BoundaryPrefabs
{
    private const float BuntingHeight = 4.2f;

    private static readonly Color[] Pennants =
    [
        Palette.Red,
        Palette.Sunflower,
        Palette.Teal,
        Palette.White,
        Palette.Blue,
        Palette.Pink,
    ];

    extension(CityBuilder city)
    {
        /// <summary>
        /// A terrace whose middles lie on the line; each house is 6 by 6, and 8 to 11 tall, or 5 if <paramref name="low"/>.
        /// </summary>
        public void Houses(Spot from, Spot to, Facing facing, bool low = false)
        {
            Mesh[] houses = low ? city.Mood.Cottages : city.Mood.Houses;
            float length = Vector3.Distance(from, to);
            // Rounds to the nearest whole house and lets the scale below take up the rest. A line
            // of 20 gets 3 houses, each stretched to 20 / 3 / 6 = 1.11 of its width; a very short
            // line still gets one at full width.
            int count = Math.Max(1, (int)MathF.Round(length / TownHouses.Width));
            int variant = city.Whim.Next(houses.Length);
            for (int i = 0; i < count; i++)
            {
                Spot at = Spot.Under(Vector3.Lerp(from, to, (i + 0.5f) / count));
                Node house = city.Prop(
                    houses[variant % houses.Length],
                    at,
                    facing,
                    blocks: (TownHouses.Width, TownHouses.Depth)
                );
                // The stretch is along the house's own x, so the facing has to be square to the
                // line for the walls to meet.
                house.LocalScale = new Vector3(
                    Math.Max(length, TownHouses.Width) / count / TownHouses.Width,
                    0.95f + 0.12f * city.Whim.NextSingle(),
                    1
                );
                // Moves on by one or two looks, so neighbours differ as long as there are three or
                // more.
                variant += 1 + city.Whim.Next(2);
            }
        }

        /// <summary>One house by itself, in any of six looks.</summary>
        public void House(Spot at, Facing facing = Facing.South, int look = 0, bool low = false) =>
            city.Prop(
                (low ? city.Mood.Cottages : city.Mood.Houses)[look],
                at,
                facing,
                blocks: (TownHouses.Width, TownHouses.Depth)
            );

        public void Hedge(Spot from, Spot to) =>
            city.Line(
                "Hedge",
                from,
                to,
                thickness: 0.9f,
                (kit, length) =>
                {
                    int count = Math.Max(1, (int)(length / 1.6f));
                    kit.Row(
                        count,
                        length / count,
                        _ => kit.Block((0, -0.2f, 0), (length / count + 0.2f, 1.2f, 0.95f), Palette.Leaf, bevel: 0.3f)
                    );
                }
            );

        /// <summary>White pickets.</summary>
        public void Fence(Spot from, Spot to) =>
            city.Line(
                "Fence",
                from,
                to,
                thickness: 0.4f,
                (kit, length) =>
                {
                    // A fence of 6 gets 10 pickets 0.6 apart, the outer ones 0.3 in from its ends.
                    int count = Math.Max(2, (int)(length / 0.55f));
                    Xy[] picket = [(-0.13f, 0), (0.13f, 0), (0.13f, 0.82f), (0, 1), (-0.13f, 0.82f)];
                    kit.Row(count, length / count, _ => kit.Extrude(default, picket, 0.1f, Palette.White))
                        .Box((0, 0.55f, 0), (length, 0.14f, 0.06f), Palette.Cream, bevel: 0);
                }
            );

        /// <summary>Iron posts and rails, for a quay or a bridge.</summary>
        public void Railing(Spot from, Spot to) =>
            city.Line(
                "Railing",
                from,
                to,
                thickness: 0.4f,
                (kit, length) =>
                {
                    Color iron = city.Mood.Ironwork;
                    // Posts stand at both ends, hence one more than there are spans: a length of 7
                    // gives 3 spans and 4 posts.
                    int spans = Math.Max(1, (int)(length / 2));
                    kit.Row(
                            spans + 1,
                            length / spans,
                            _ => kit.Lathe(default, [(0.13f, 0), (0.08f, 0.9f), (0.15f, 1.05f), (0, 1.2f)], iron, 6)
                        )
                        .Box((0, 0.85f, 0), (length, 0.08f, 0.08f), iron, bevel: 0)
                        .Box((0, 0.48f, 0), (length, 0.06f, 0.06f), iron, bevel: 0);
                }
            );

        /// <summary>A string of pennants between two poles, high enough to walk under.</summary>
        public void Bunting(Spot from, Spot to) => city.Line("Bunting", from, to, thickness: null, StringPennants);

        /// <summary>Draws something along x, centred on the origin, and stands it on the line.</summary>
        private void Line(string name, Spot from, Spot to, float? thickness, Action<MeshBuilder, float> draw)
        {
            Vector3 run = (Vector3)to - from;
            var kit = new MeshBuilder(name);
            draw(kit, run.Length());
            // No thickness means no obstacle, which is what lets people walk under bunting.
            Xy? blocks = thickness is { } depth ? new Xy(run.Length(), depth) : (Xy?)null;
            Node node = city.Prop(kit.Build(), Spot.Under(from + run / 2), blocks: blocks);
            // The mesh runs along x, and the quarter turn brings that axis onto the run. The two
            // spots must differ, or there is no direction to turn to.
            node.LocalRotation = Rotations.Look(run) * Rotations.Yaw(90);
        }
    }

    private static void StringPennants(MeshBuilder kit, float length)
    {
        int count = Math.Max(3, (int)(length / 0.85f));
        kit.Row(
            2,
            length,
            _ =>
                kit.Cylinder(default, 0.08f, BuntingHeight, Palette.White, 6)
                    .Sphere((0, BuntingHeight + 0.08f, 0), 0.15f, Palette.Gold, 6)
        );
        for (int i = 0; i < count; i++)
        {
            (Vector3 left, Vector3 right) = (OnString(i), OnString(i + 1));
            Vector3 tip = (left + right) / 2 - new Vector3(0, 0.85f, 0);
            Color color = Pennants[i % Pennants.Length];
            // Drawn in both windings, so that a pennant shows from either side.
            kit.Triangle(left, right, tip, color).Triangle(right, left, tip, color);
        }

        Vector3 OnString(int knot)
        {
            // The string is a parabola: along goes from -1 to 1, so it hangs at 4.2 by the poles
            // and 3.5 in the middle, and no tip drops below 2.65.
            float along = 2f * knot / count - 1;
            return new Vector3(along * length / 2, BuntingHeight - 0.7f * (1 - along * along), 0);
        }
    }
}
