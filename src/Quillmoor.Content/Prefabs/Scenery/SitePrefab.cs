namespace Quillmoor.Content;

public static class SitePrefab
{
    private const float TowardsCamera = 225;

    private static Mesh WildPatch => field ??= BuildWildPatch();

    /// <summary>The site of a museum or a lodging. Its forecourt is left to the flowers, but for the middle.</summary>
    public static Node Site(this CityBuilder city, BuildingVenue coming)
    {
        Node ground = coming.Root;
        Xy size = Math.Abs(ground.Forward.X) > 0.5f ? (10, 12) : (12, 10);
        Node site = city.Site(Spot.Under(ground.ToWorld(new Spot(0, -3))), size, coming);
        foreach (Spot patch in (Spot[])[(-5.5f, 4), (-4, 7.5f), (5.5f, 4.5f), (4.2f, 7.8f)])
            site.Model(WildPatch, ground.ToWorld(patch) - site.Position, (Facing)(90 * city.Whim.Next(4)));
        return site;
    }

    /// <summary>
    /// A walled building site, 6 or more a side, whose hoarding shows what will stand there. Its pad lies outside it.
    /// </summary>
    public static Node Site(this CityBuilder city, Spot at, Xy size, Venue coming)
    {
        Node site = city.Plot(at, size).Root;
        site.Model(BuildersYard.Of(size));
        site.Obstacle(default, size.X - 2, size.Y - 2);

        Node hoarding = site.Model(BuildersYard.Hoarding, new Spot(-0.8f, -0.8f));
        hoarding.LocalRotation = Rotations.Yaw(TowardsCamera);
        hoarding.Add(
            new WorldCanvas
            {
                Pose = CanvasPose.Upright,
                LocalPosition = new(0, BuildersYard.PosterHeight, 0.03f),
                Children = [new Icon(coming.Picture!, BuildersYard.PosterSide * WorldCanvas.UnitsPerWorldUnit)],
            }
        );
        return site;
    }

    private static Mesh BuildWildPatch()
    {
        const int Flowers = 9;
        const float GoldenAngle = 137.5f;
        var kit = new MeshBuilder("Wild flowers");
        for (int i = 0; i < Flowers; i++)
        {
            Xy at = Xy.Polar(0.5f * MathF.Sqrt(i), GoldenAngle * i);
            kit.Flower((at.X, 0, at.Y), Plants.Blooms[i % Plants.Blooms.Length]);
        }
        return kit.Build();
    }
}
