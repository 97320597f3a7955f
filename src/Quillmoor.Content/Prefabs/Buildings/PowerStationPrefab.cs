/*
 * Places a power station and wires up its energy counter. The root carries the obstacle, the pad
 * trigger and the counter, while the gauge, the hopper point, the glows and the steam hang on the
 * building node. PopsIn is attached to that building alone, so it leaves the pad and the trigger
 * as they are.
 */
namespace Quillmoor.Content;

public static class PowerStationPrefab
{
    /// <summary>
    /// Measured against the capacity of 420, seven items fill an empty station.
    /// </summary>
    private const float SecondsPerItem = 60;
    private const float Capacity = 420;

    private static readonly Spot Pad = (0, 4.8f);

    /// <summary>The works are 8 by 7 about the origin, with the pad in front of them.</summary>
    /// <param name="ends">Raised while the player stands at the hopper.</param>
    /// <param name="works">Other works than the usual; they keep its hopper, coils and cooling tower where they are.</param>
    public static PowerStationVenue PowerStation(
        this CityBuilder city,
        Spot at,
        Facing facing,
        int ends = TutorialController.NoPhase,
        Mesh? works = null
    )
    {
        Node root = city.Root.Point("Power station", at, facing);
        // Slightly smaller than the works, by 0.2 at each side and 0.3 at front and back. Its
        // front edge lies at 3.2, which leaves 1.6 to the middle of the pad at 4.8.
        root.Obstacle(default, 7.6f, 6.4f);
        root.PadTrigger(Pad);
        Node building = root.Model(works ?? PowerStationModels.Station);
        building.Attach(new PopsIn());

        var gauge = new WorldBar(Palette.Sunflower, width: 300) { LocalPosition = new Vector3(0, 5.2f, 1.6f) };
        gauge.Add(new Icon(Icons.Bolt, 100) { Offset = new Vector2(-165, 0) });
        MuseumEnergyCounter station = root.Attach(
            new MuseumEnergyCounter
            {
                tutorialId = ends,
                energyDuration = SecondsPerItem,
                maxEnergyDuration = Capacity,
                energySlider = building.Add(gauge).Slider,
                playerCheckSlider = root.HoldPad(Pad, Icons.Laptop),
                feedSound = Sounds.PowerUp,
                emptySound = Sounds.PowerDown,
                targetTransform = building.Point("Hopper", PowerStationModels.HopperMouth),
                _scaleControls = [.. PowerStationModels.CoilTops.Select(top => Glow(building, top))],
                particleSystems = [building.Point("Steam", PowerStationModels.TowerMouth).Attach(Effects.Smoke())],
            }
        );
        return new PowerStationVenue
        {
            Root = root,
            Picture = Icons.Bolt,
            Station = station,
            Post = root.Point("Post", Pad),
        };
    }

    /// <summary>
    /// Made once for each coil top. The scaling starts disabled, so a glow keeps its size until the
    /// control is enabled.
    /// </summary>
    private static ScaleControl Glow(Node building, Vector3 at) =>
        building.Model(PowerStationModels.Glow, at).Attach(new ScaleControl { targetScale = 1.5f, Enabled = false });
}
