/*
 * Builds the monument on its island, the pad that sells it, and the finale that plays after the
 * purchase. The monument, the celebration and the pad are made at every visit. The finale, with
 * its fireworks display, cameras, title and farewell, is made only while the stored phase has not
 * passed the last one. Display and Celebration hang their nodes under the site, so their positions
 * count from the middle of the island.
 */
namespace Quillmoor.Content;

// The last pad of the game, and the celebration that it sets off.
public static partial class IstanbulCity
{
    /// <summary>
    /// Buying the monument ends this phase, so a stored phase of 20 or more means that the monument
    /// is already bought.
    /// </summary>
    private const int LastPhase = 19;
    private const int Revellers = 8;
    private const float TowardCamera = 225;
    private static readonly Spot Island = (15, 15);

    private static void Monument(CityBuilder city, MuseumEnergyCounter powerStation)
    {
        Node site = city.Root.Point("Monument", Island);
        // The obstacle is a square around a round base: its sides are 0.875 radii from the middle,
        // a little inside the edge, and its corners about 1.24 radii, a little outside it.
        site.Obstacle(default, 1.75f * MonumentModel.Radius, 1.75f * MonumentModel.Radius);
        Node monument = site.Model(MonumentModel.Monument);
        monument.LocalRotation = Rotations.Yaw(TowardCamera);
        monument.Attach(new MeshRenderer(MonumentModel.Pool) { Material = Material.Water, CastsShadow = false });
        monument.Point("Glitter", Vector3.UnitY * 8).Attach(Effects.Glitter(playing: true, scale: 2));
        // This is made before the early return below, since the finale is handed the node but
        // later visits need it without a finale.
        Node celebration = Celebration(site);

        var venue = new Venue { Root = site, Picture = new Sprite(() => MonumentModel.Bloom) };
        city.Pad(Island + (0, -6), price: 13000, opens: venue)
            .Ends(LastPhase, "key_istanbul_monument", camera: true)
            .Clears(city.Site(Island, (7, 7), venue));

        // The celebration goes on at every later visit, but the ending is shown only once.
        if (TutorialController.StoredPhase(city.Number) > LastPhase)
            return;
        // The finale gets all that it directs from here, including the power station's counter
        // from the bazaar. Nothing in this block exists once the ending has been seen, so nothing
        // that later visits need may be added to it.
        site.Attach(
            new Finale
            {
                monument = monument,
                height = MonumentModel.Height,
                celebration = celebration,
                display = Display(site),
                night = site.Attach(new Nightfall()),
                closeCamera = city.CameraOn(site.Point("Close view", Vector3.UnitY * 3.5f), distance: 1.4f),
                wideCamera = city.Manager(
                    new VirtualCamera
                    {
                        Follow = site.Point("Wide view", Vector3.UnitY * 4),
                        FollowOffset = new(-30, 32, -34),
                        BlendTime = 4,
                    }
                ),
                dust = site.Point("Dust").Attach(Effects.Puff(scale: 3)),
                mascot = city.Mascots,
                hud = city.Hud.Main,
                title = city.Hud.Windows.Add(new EndTitle()),
                rumble = Sounds.PowerUp,
                fanfare = Sounds.Fanfare,
                bang = Sounds.Firework,
                powerStation = powerStation,
            }
        );
        // The farewell belongs to the phase after the last, 20, and its delay comes from the
        // finale, so that the owl speaks on the finale's own timing.
        city.Mascot(
            LastPhase + 1,
            ["key_istanbul_owl_statue", "key_istanbul_owl_journey", "key_istanbul_owl_farewell"],
            delay: Finale.LastWordCue
        );
    }

    /// <summary>
    /// Launch spots count from the island's middle at (15, 15), so (-10, 5) goes up at (5, 20) in
    /// the city.
    /// </summary>
    private static Node Display(Node site)
    {
        Node display = site.Point("Firework display");
        display.Point("Confetti", Vector3.UnitY * 8).Attach(Effects.Confetti(scale: 2)).PlaysWhenShown = true;
        foreach (Spot launch in (Spot[])[(-10, 5), (7, -9), (-16, 17), (19, -14), (12, 8)])
            display.Point("Fireworks", launch).Attach(Effects.Fireworks(playing: true, scale: 1.3f));
        // The bridge is placed in city coordinates, so the island's position is taken off: in
        // depth, -1 - 15 = -16. This holds only while the site itself is not turned.
        display
            .Point("Bridge lights", (Vector3)IstanbulScenery.MidBridge - Island)
            .Attach(new MeshRenderer(BridgeModel.Bulbs) { Material = Material.Unlit, CastsShadow = false });
        return display;
    }

    private static Node Celebration(Node site)
    {
        Node party = site.Point("Celebration");
        party.Point("Fireworks", new Spot(-2, 6)).Attach(Effects.Fireworks(playing: true, scale: 0.9f));
        for (int i = 0; i < Revellers; i++)
        {
            Person reveller = party.Add(Person.Citizen());
            // The half step puts eight dancers at 22.5, 67.5 and so on up to 337.5 degrees, evenly
            // spaced and just outside the base.
            reveller.LocalPosition = Xy.Polar(MonumentModel.Radius + 0.7f, 360f * (i + 0.5f) / Revellers)
                .Vector.AtHeight();
            // All face the same way as the monument, rather than outward from it.
            reveller.LocalRotation = Rotations.Yaw(TowardCamera);
            reveller.Animator.SetBool("Dance", true);
        }
        return party;
    }
}
