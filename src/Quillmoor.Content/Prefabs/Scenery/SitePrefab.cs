namespace Quillmoor.Content;

public static class SitePrefab
{
    private const float TowardsCamera = 225;

    /// <summary>
    /// A walled building site, 7 or more a side, whose hoarding shows what will stand there. Its pad lies outside it.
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
}
