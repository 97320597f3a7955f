/*
 * Adds to the city builder the props that Istanbul repeats, so that the scenery can be written as
 * short lists of spots. Lantern posts, cypresses and tulip beds all go through Wares, which gives
 * each prop ground that nobody can walk on; lantern strings, medallions and carpets pass no such
 * size. Varied props take their choices from the city's Whim.
 */
namespace Quillmoor.Content;

/// <summary>The small things that only Istanbul has.</summary>
internal static class IstanbulProps
{
    /// <summary>
    /// The line hangs 3 down from the rod's tip, from 1.3 to -1.7, with the float near its end.
    /// Held at a height of 1, the float is 0.6 below the angler's feet, which is why the mesh is
    /// not set on the ground.
    /// </summary>
    private static Mesh Rod =>
        field ??= new MeshBuilder("Fishing rod", onGround: false)
            .Rod(default, (0, 1.3f, 2.2f), 0.05f, Palette.DarkWood, 4, end: 0.025f)
            .Rod((0, 1.3f, 2.2f), (0, -1.7f, 2.2f), 0.015f, Palette.White, 3)
            .Sphere((0, -1.6f, 2.2f), 0.13f, Palette.Red, 5)
            .Build();

    extension(CityBuilder city)
    {
        // The plan is the width and depth that each prop blocks, centred on its spot, so keep it
        // clear of the paths.
        public void Wares(Mesh wares, Xy plan, params ReadOnlySpan<Spot> spots)
        {
            foreach (Spot spot in spots)
                city.Prop(wares, spot, blocks: plan);
        }

        public void LanternPosts(params ReadOnlySpan<Spot> spots) => city.Wares(Lanterns.Post, (0.4f, 0.4f), spots);

        public void Cypresses(params ReadOnlySpan<Spot> spots) =>
            city.Wares(IstanbulGarden.CypressTree, (0.8f, 0.8f), spots);

        /// <summary>From west to east.</summary>
        public void LanternString(Spot from, Spot to) =>
            city.Prop(Lanterns.String(to.X - from.X), ((from.X + to.X) / 2, from.Z));

        // Two opposite corners give both the size of the mesh and the ground that it blocks.
        // Corners (-20.5, -36.2) and (-15.5, -34.7) make a bed of 5 by 1.5 around (-18, -35.45).
        // The draw from Whim picks one of three kinds.
        public void TulipBed(Spot from, Spot to)
        {
            Bounds area = Bounds.Of([from, to]);
            city.Wares(
                IstanbulGarden.TulipBed(area.Size.XZ(), city.Whim.Next(3)),
                area.Size.XZ(),
                Spot.Under(area.Centre)
            );
        }

        /// <summary>A lawn that nobody can enter, for the ground that a building hides.</summary>
        public void Shrubbery(Spot from, Spot to)
        {
            Bounds area = Bounds.Of([from, to]);
            city.Lawn(from, to);
            city.Scenery.Obstacle(Spot.Under(area.Centre), area.Size.X, area.Size.Z);
            // The bushes stand 2 apart in one row, 1 inside the north edge, so the corners must be
            // given from south-west to north-east. From (-53, -26) to (-44, -21) they stand at x =
            // -52, -50, -48 and -46; with the corners swapped there would be none.
            for (float x = from.X + 1; x < to.X; x += 2)
                city.Prop(Plants.Bush, (x, to.Z - 1));
        }

        /// <summary>A tiled star, 6 across, set into the paving.</summary>
        public void Medallions(params ReadOnlySpan<Spot> spots)
        {
            foreach (Spot spot in spots)
                city.Prop(StreetTiles.Medallion, spot);
        }

        // The pattern follows the place in the list, starting again from 0 at each call, so
        // reordering the spots changes which carpet lies where.
        public void Carpets(Facing facing, params ReadOnlySpan<Spot> spots)
        {
            for (int i = 0; i < spots.Length; i++)
                city.Prop(BazaarWares.Carpet(i), spots[i], facing);
        }

        public void WoodenHouses(Spot first, Spot step, int count, Facing facing)
        {
            // The first house is drawn at random and the next ones follow in turn, wrapping round,
            // so neighbours differ as long as there is more than one kind.
            int paint = city.Whim.Next(OldTown.Houses.Length);
            // The count is tested before it drops, so 3 gives houses at first, first + step and
            // first + 2 × step, and 0 gives none. Each blocks 6 by 6, so a step under 6 makes them
            // overlap.
            for (Spot at = first; count-- > 0; at += step)
                city.Prop(OldTown.Houses[paint++ % OldTown.Houses.Length], at, facing, blocks: (6, 6));
        }

        public void Cats(params ReadOnlySpan<Spot> spots)
        {
            foreach (Spot spot in spots)
            {
                CatModel coat = CatModel.Coats[city.Whim.Next(CatModel.Coats.Length)];
                Node cat = city.Prop(coat.Body, spot);
                cat.LocalScale = new Vector3(1.2f);
                // The turn is drawn from 180 up to 269 degrees, so the cats face between south and
                // west.
                cat.LocalRotation = Rotations.Yaw(city.Whim.Next(180, 270));
                // The tail is a child of the body, so it shares the cat's turn and scale. Its
                // swing takes between 1.6 and 2.6, different for each cat, so that they do not wag
                // in step.
                cat.Model(coat.Tail, CatModel.TailRoot)
                    .Attach(new Pendulum(degrees: new(0, 50, 0), period: 1.6f + city.Whim.NextSingle()));
            }
        }

        /// <summary>They fish toward the south.</summary>
        public void Anglers(params ReadOnlySpan<Spot> spots)
        {
            foreach (Spot spot in spots)
            {
                // Person, rod and obstacle share one node that faces south, so the line falls in
                // front of the angler. The rod hangs from this node and not from the person, so
                // the animation does not move it.
                Node place = city.Scenery.Point("Angler", spot, Facing.South);
                place.Obstacle(default, 0.8f, 0.8f);
                place.Add(Person.Citizen()).Animator.SetBool("Carrying", true);
                // Each rod bobs by 4 degrees at its own pace, between 3 and 4, so that a row of
                // anglers does not move as one.
                place
                    .Model(Rod, new Vector3(0, 1, 0.4f))
                    .Attach(new Pendulum(degrees: new(4, 0, 0), period: 3 + city.Whim.NextSingle()));
            }
        }
    }
}
