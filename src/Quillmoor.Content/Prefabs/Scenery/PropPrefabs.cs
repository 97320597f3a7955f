namespace Quillmoor.Content;

/// <summary>Single things that fill the gaps of a town. None of them ever moves or hides, boats aside.</summary>
public static class PropPrefabs
{
    extension(CityBuilder city)
    {
        /// <summary>Any still model. It blocks the way over <paramref name="blocks"/>, its width and depth, if given.</summary>
        public Node Prop(Mesh mesh, Spot at, Facing facing = Facing.South, Xy? blocks = null)
        {
            Node node = city.Scenery.Point(mesh.Name, at, facing);
            node.Attach(new MeshRenderer(mesh) { IsStill = true });
            if (blocks is { } plan)
                node.Attach(new Wall { Size = new Vector3(plan.X, 2, plan.Y), Centre = Vector3.UnitY });
            return node;
        }

        public void Lamps(params ReadOnlySpan<Spot> spots) => city.Props(city.Mood.Lamp, spots, girth: 0.4f);

        public void Planters(params ReadOnlySpan<Spot> spots) => city.Props(Plants.Planter, spots, girth: 0.8f);

        public void Barrels(params ReadOnlySpan<Spot> spots) => city.Props(StreetFurniture.Barrel, spots, girth: 0.8f);

        public void Crates(params ReadOnlySpan<Spot> spots) => city.Props(StreetFurniture.Crate, spots, girth: 0.9f);

        public void CafeTables(params ReadOnlySpan<Spot> spots) =>
            city.Props(StreetFurniture.CafeTable, spots, girth: 1.6f);

        public void Bollards(params ReadOnlySpan<Spot> spots) =>
            city.Props(StreetFurniture.Bollard, spots, girth: 0.4f);

        /// <summary>A greengrocer's barrow, 3.2 by 1.6 and 3 tall, under an awning of any colour.</summary>
        public void MarketStall(Spot at, Facing facing = Facing.South) =>
            city.Prop(city.AnyOf(StreetLife.Stalls), at, facing, blocks: (3.2f, 1.6f));

        /// <summary>2 by 3.8, in any colour.</summary>
        public void ParkedCar(Spot at, Facing facing) =>
            city.Prop(city.AnyOf(StreetLife.Cars), at, facing, blocks: (2, 3.8f));

        /// <summary>Three gulls wheeling over a spot.</summary>
        public void Gulls(Spot over)
        {
            for (int i = 0; i < 3; i++)
                city.Scenery.Point("Gull", over.Up(3.5f + 0.6f * i))
                    .Model(StreetLife.Gull)
                    .Attach(new Wheeling(radius: 2.5f + i));
        }

        public void Bench(Spot at, Facing facing = Facing.South) =>
            city.Prop(city.Mood.Bench, at, facing, blocks: (2, 0.8f));

        /// <summary>4.8 across and 2.9 tall.</summary>
        public void Fountain(Spot at)
        {
            const float Side = 1.75f * StreetFurniture.FountainRadius;
            Node fountain = city.Prop(StreetFurniture.Fountain, at, blocks: (Side, Side));
            fountain.Attach(
                new MeshRenderer(StreetFurniture.FountainWater) { Material = Material.Water, CastsShadow = false }
            );
        }

        /// <summary>One of <see cref="Boats"/>, or any other hull, rocking on the water. The heading is in degrees.</summary>
        public Node Boat(Mesh boat, Spot at, float heading = 0, Node? under = null)
        {
            Node mooring = (under ?? city.Scenery).Point("Mooring", at.Up(GroundLayer.WaterLevel));
            mooring.LocalRotation = Rotations.Yaw(heading);
            return mooring.Model(boat).Attach(new Rocking()).Node;
        }

        /// <summary>A tidy building plot, staked out and flat enough for a pad. Hide its root when the building comes.</summary>
        public Venue Plot(Spot at, Xy size)
        {
            Node plot = city.Root.Model(BuildingPlot.Of(size), at);
            return new Venue { Root = plot };
        }

        private void Props(Mesh mesh, ReadOnlySpan<Spot> spots, float girth)
        {
            foreach (Spot spot in spots)
                city.Prop(mesh, spot, blocks: (girth, girth));
        }
    }
}
