namespace Quillmoor.Content;

/// <summary>What grows. Trees are 3 across and about 4 tall, so keep them off the near side of where people stand.</summary>
public static class GardenPrefabs
{
    private const float GroveSpacing = 3.6f;
    private const float FlowerSpacing = 0.62f;

    extension(CityBuilder city)
    {
        /// <summary>Trees of mixed kinds and sizes.</summary>
        public void Trees(params ReadOnlySpan<Spot> spots)
        {
            foreach (Spot spot in spots)
                city.Plant(city.AnyOf(city.Mood.Trees), spot, girth: 0.6f);
        }

        /// <summary>Trees of one kind, evenly spaced from one spot to another.</summary>
        public void Avenue(Spot from, Spot to, int count, int kind = 0)
        {
            for (int i = 0; i < count; i++)
                city.Plant(
                    city.Mood.Trees[kind],
                    Spot.Under(Vector3.Lerp(from, to, i / Math.Max(1f, count - 1))),
                    girth: 0.6f
                );
        }

        /// <summary>Fills an area with a wood that nobody can enter.</summary>
        public void Grove(Spot from, Spot to)
        {
            Bounds area = Bounds.Of([from, to]);
            foreach (Vector3 point in Grid(area, GroveSpacing))
            {
                Spot jitter = (city.Whim.NextSingle() * 2 - 1, city.Whim.NextSingle() * 2 - 1);
                city.Plant(city.AnyOf(city.Mood.Trees), Spot.Under(point) + jitter, girth: null);
            }
            city.Scenery.Attach(new Wall { Centre = area.Centre.WithY(1), Size = area.Size.WithY(2) });
        }

        public void Bushes(params ReadOnlySpan<Spot> spots)
        {
            foreach (Spot spot in spots)
                city.Plant(Plants.Bush, spot, girth: 0.9f);
        }

        /// <summary>A raised bed of flowers in two colours, which people walk round.</summary>
        public void FlowerBed(Spot from, Spot to)
        {
            Bounds area = Bounds.Of([from, to]);
            Vector3 size = area.Size;
            MeshBuilder kit = new MeshBuilder("Flower bed")
                .Prism(default, Outlines.RoundedRect(size.X, size.Z, 0.4f), 0.24f, Palette.Cream)
                .Patch((0, 0.25f, 0), Outlines.RoundedRect(size.X - 0.36f, size.Z - 0.36f, 0.25f), Palette.Soil);

            int firstBloom = city.Whim.Next(Plants.Blooms.Length);
            foreach (Vector3 point in Grid(Bounds.Around(default, size - new Vector3(0.4f)), FlowerSpacing))
            {
                Color bloom = Plants.Blooms[(firstBloom + city.Whim.Next(2)) % Plants.Blooms.Length];
                kit.Flower(point.WithY(0.14f + 0.1f * city.Whim.NextSingle()), bloom);
            }
            city.Prop(kit.Build(), Spot.Under(area.Centre), Facing.North, blocks: size.XZ());
        }

        /// <summary>Scatters wild flowers over a lawn; they are in nobody's way.</summary>
        public void Meadow(Spot from, Spot to, int flowers = 14)
        {
            var kit = new MeshBuilder("Meadow");
            for (int i = 0; i < flowers; i++)
            {
                Xyz at = (
                    float.Lerp(from.X, to.X, city.Whim.NextSingle()),
                    0,
                    float.Lerp(from.Z, to.Z, city.Whim.NextSingle())
                );
                using (kit.At(at, scale: 0.7f))
                    kit.Flower(default, Plants.Blooms[i % 3]);
            }
            city.Scenery.Attach(new MeshRenderer(kit.Build()) { CastsShadow = false, IsStill = true });
        }

        private void Plant(Mesh mesh, Spot at, float? girth)
        {
            Node plant = city.Prop(
                mesh,
                at,
                (Facing)(90 * city.Whim.Next(4)),
                girth is { } side ? new Xy(side, side) : (Xy?)null
            );
            plant.LocalScale = new Vector3(0.88f + 0.24f * city.Whim.NextSingle());
        }
    }

    /// <summary>The middles of cells of about the given side that fill an area.</summary>
    private static IEnumerable<Vector3> Grid(Bounds area, float spacing)
    {
        int columns = Math.Max(1, (int)MathF.Round(area.Size.X / spacing));
        int rows = Math.Max(1, (int)MathF.Round(area.Size.Z / spacing));
        for (int i = 0; i < columns * rows; i++)
            yield return area.Min
                + area.Size * new Vector3((i % columns + 0.5f) / columns, 0, (i / columns + 0.5f) / rows);
    }
}
