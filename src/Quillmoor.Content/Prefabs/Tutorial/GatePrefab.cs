/*
 * Builds the arch that leads to the next city, with its sign, progress bar, walls and trigger.
 * LevelGate hangs these on the gate node, so they follow its place and facing, and the
 * LevelCompleteController there is given the bar's slider. BuildLanding makes the mesh, which is
 * built on first use and then kept.
 */
namespace Quillmoor.Content;

/// <summary>The way on to the next city.</summary>
public static class GatePrefab
{
    private const float Radius = 1.7f;
    private const float ArchHeight = 4.2f;
    private const float PostOffset = 1.88f;

    private static Mesh Landing => field ??= BuildLanding();

    extension(CityBuilder city)
    {
        /// <summary>A round landing under an arch, 4.6 wide and 4 deep. The last city must not have one.</summary>
        /// <param name="transport">The ferry or train that waits there, and appears with the gate.</param>
        public Venue LevelGate(
            Spot at,
            Facing facing = Facing.South,
            (Mesh Model, Spot At, Facing Facing)? transport = null
        )
        {
            Node root = city.Root.Point("Level gate");
            Node gate = root.Model(Landing, at, facing);
            // Matches only when a transport is given. It hangs on the root and not on the gate, so
            // its berth isn't measured from the gate and doesn't turn with it.
            if (transport is var (model, berth, heading))
                root.Model(model, berth, heading);

            Destination next = Destination.Of(city.Number + 1);
            gate.Add(
                new WorldLabel(next.Name, next.Miniature.Picture, size: 90)
                {
                    LocalPosition = new(0, ArchHeight + 1, -Radius),
                }
            );
            WorldBar bar = gate.Add(new WorldBar(Theme.Advert) { LocalPosition = new(0, 3, 0) });
            bar.Slider.LocalScale = Vector3.Zero;

            // One wall for each post of the arch. Their inner faces are at 1.48 on either side,
            // which leaves an opening 2.96 wide.
            foreach (float x in (float[])[-PostOffset, PostOffset])
                gate.Attach(new Wall { Size = new(0.8f, 2, 0.8f), Centre = new(x, 1, -Radius) });
            gate.Attach(new Trigger { Size = new(Radius * 1.6f, 2, Radius * 1.6f), Centre = Vector3.UnitY });
            gate.Attach(new LevelCompleteController { slider = bar.Slider });
            return new Venue { Root = root };
        }
    }

    /// <summary>
    /// The layers of the floor rise from 0.1 to 0.11 and 0.13, so that the disc and the star don't
    /// flicker against the surface beneath them.
    /// </summary>
    private static Mesh BuildLanding() =>
        new MeshBuilder("Landing")
            .Cylinder(default, Radius, 0.1f, Palette.White, sides: 28)
            .Disc((0, 0.11f, 0), Radius - 0.18f, Palette.Blue, sides: 28)
            .Patch((0, 0.13f, 0), Outlines.Star(1.25f, 0.38f, points: 4), Palette.Sunflower)
            .Arch((0, 0, -Radius), (4.2f, ArchHeight, 0.5f), 0.45f, Palette.Blue)
            .Mirrored(side => side.Block((PostOffset, 0, -Radius), (0.8f, 0.7f, 0.85f), Palette.Cream))
            .Mirrored(side =>
                side.Torus((PostOffset, 1.7f, 0.35f - Radius), 0.32f, 0.12f, Palette.Red, turn: (90, 0, 0))
            )
            .Build();
}
