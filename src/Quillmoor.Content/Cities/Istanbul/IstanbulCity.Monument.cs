namespace Quillmoor.Content;

// The last pad of the game, and the celebration that it sets off.
public static partial class IstanbulCity
{
    private const int LastPhase = 19;
    private const int Revellers = 8;
    private const float TowardCamera = 225;
    private static readonly Spot Island = (15, 15);

    private static void Monument(CityBuilder city)
    {
        Node site = city.Root.Point("Monument", Island);
        site.Obstacle(default, 1.75f * MonumentModel.Radius, 1.75f * MonumentModel.Radius);
        Node monument = site.Model(MonumentModel.Monument);
        monument.LocalRotation = Rotations.Yaw(TowardCamera);
        monument.Attach(new MeshRenderer(MonumentModel.Pool) { Material = Material.Water, CastsShadow = false });
        monument.Point("Glitter", Vector3.UnitY * 8).Attach(Effects.Glitter(playing: true, scale: 2));
        Node celebration = Celebration(site);

        city.Pad(
                Island + (0, -6),
                price: 14000,
                opens: new Venue { Root = site, Picture = new Sprite(() => MonumentModel.Bloom) }
            )
            .Ends(LastPhase, "key_istanbul_monument", camera: true)
            .Clears(city.Plot(Island, (7, 7)).Root);

        // The fireworks go on at every later visit, but the ending is shown only once.
        if (TutorialController.StoredPhase(city.Number) > LastPhase)
            return;
        site.Attach(
            new Finale
            {
                monument = monument,
                height = MonumentModel.Height,
                celebration = celebration,
                closeCamera = city.CameraOn(site.Point("Close view", Vector3.UnitY * 5.5f), distance: 1.15f),
                wideCamera = city.Manager(
                    new VirtualCamera
                    {
                        Follow = site.Point("Wide view", Vector3.UnitY * 8),
                        FollowOffset = new(-24, 23, -29),
                        BlendTime = 3,
                    }
                ),
                dust = site.Point("Dust").Attach(Effects.Puff(scale: 3)),
                confetti = monument.Point("Confetti", Vector3.UnitY * 8).Attach(Effects.Confetti(scale: 2)),
                hud = city.Hud.Main,
                title = city.Hud.Windows.Add(new EndTitle()),
                rumble = Sounds.PowerUp,
                fanfare = Sounds.Fanfare,
            }
        );
        city.Mascot(
            LastPhase + 1,
            ["key_istanbul_owl_statue", "key_istanbul_owl_journey", "key_istanbul_owl_farewell"],
            delay: Finale.Duration + 1
        );
    }

    private static Node Celebration(Node site)
    {
        Node party = site.Point("Celebration");
        foreach (Vector3 launch in (Vector3[])[new(-7, 1, 5), new(7, 1, -6), new(4, 3, 5)])
            party.Point("Fireworks", launch).Attach(Effects.Fireworks(playing: true, scale: 1.4f));
        for (int i = 0; i < Revellers; i++)
        {
            Person reveller = party.Add(Person.Citizen());
            reveller.LocalPosition = Xy.Polar(MonumentModel.Radius + 0.7f, 360f * (i + 0.5f) / Revellers)
                .Vector.AtHeight();
            reveller.LocalRotation = Rotations.Yaw(TowardCamera);
            reveller.Animator.SetBool("Dance", true);
        }
        return party;
    }
}
