namespace Quillmoor.Content;

/// <summary>
/// Things that go round a route for ever: through its spots in order, and from the last straight back to the first.
/// They stop for nobody, so keep the routes clear of where people walk.
/// </summary>
public static class TrafficPrefabs
{
    extension(CityBuilder city)
    {
        /// <summary>One of <see cref="Boats"/>, or any other hull.</summary>
        public void Sail(Mesh boat, float speed, params Spot[] route) =>
            city.Travellers([boat], GroundLayer.WaterLevel, speed, route).ForEach(hull => hull.Attach(new Rocking()));

        /// <summary>Cars in any colour, spread evenly along the route.</summary>
        public void Drive(int cars, float speed, params Spot[] route)
        {
            for (int i = 0; i < cars; i++)
                city.Traveller(height: 0, speed, route, (float)i / cars).AnyModel(default, StreetLife.Cars);
        }

        /// <summary>A hot-air balloon. Its basket hangs at the given height, and the camera at about 15.</summary>
        public void Balloon(float height, float speed, params Spot[] route)
        {
            // It drifts with the wind, and has no bow to turn.
            Node basket = city.Traveller(height, speed, route, headStart: 0).Point("Basket");
            basket.Attach(new RotationLock { targetRotation = Vector3.Zero });
            basket.Model(Curios.Balloon(Palette.Red)).Attach(new Rocking());
        }

        /// <summary>Any models that face +z, spread evenly along the route.</summary>
        public List<Node> Travellers(Mesh[] models, float height, float speed, params Spot[] route) =>
            [
                .. models.Select(
                    (model, i) => city.Traveller(height, speed, route, (float)i / models.Length).Model(model)
                ),
            ];

        /// <summary>An empty node that travels, having gone the share <paramref name="headStart"/> of its first round.</summary>
        private Node Traveller(float height, float speed, Spot[] route, float headStart)
        {
            (Vector3 start, int next) = PlaceOn(route, headStart);
            Node trip = city.Root.Point("Trip");
            Node lead = trip.Point("Lead", start.WithY(height));
            trip.Attach(
                new ObjectMover
                {
                    objectsToMove = [lead],
                    targetPoints = [.. route[next..].Concat(route[..next]).Select(spot => trip.Point("Turn", spot))],
                    moveSpeed = speed,
                }
            );

            Node vehicle = trip.Point("Vehicle", lead.LocalPosition);
            vehicle.LocalRotation = Rotations.Look((route[next] - start).Flat());
            vehicle.Attach(new Towed(lead));
            return vehicle;
        }
    }

    /// <summary>The place at a share of the way round, and the index of the spot that comes after it.</summary>
    private static (Vector3 Place, int Next) PlaceOn(Spot[] route, float share)
    {
        float left = share * Enumerable.Range(0, route.Length).Sum(LegLength);
        int leg = 0;
        for (; left >= LegLength(leg); leg++)
            left -= LegLength(leg);
        return (Vectors.MoveTowards(route[leg], route[After(leg)], left), After(leg));

        int After(int index) => (index + 1) % route.Length;
        float LegLength(int index) => Vector3.Distance(route[index], route[After(index)]);
    }
}
