namespace Quillmoor.Content;

public static class LandmarkPrefab
{
    /// <summary>
    /// A building site with a clock that runs on the wall clock, and then the landmark. All countdowns of the game share
    /// one end, so place only one.
    /// </summary>
    /// <param name="size">Of the landmark. The site is 0.9 wider on each side.</param>
    /// <returns>Its <c>Controller.targetObject</c> is the landmark's node, for whatever else is to appear with it.</returns>
    public static Venue<CountdownTimer> CountdownLandmark(
        this CityBuilder city,
        Spot at,
        Mesh landmark,
        Xyz size,
        Facing facing = Facing.South,
        float seconds = CountdownTimer.DefaultDuration
    )
    {
        const float Margin = ScaffoldingModel.Margin;
        Node root = city.Root.Point("Landmark", at, facing);
        root.Obstacle(default, size.X, size.Z);

        Node unveiled = root.Point("Unveiled");
        unveiled.Active = false;
        unveiled.Model(landmark).Attach(new PopsIn());
        unveiled.Attach(Effects.Unveiling(2)).PlaysWhenShown = true;

        Node site = root.Model(ScaffoldingModel.Build(size, city.RoadStyle.Accent));
        site.Obstacle(default, size.X + 2 * Margin, size.Z + 2 * Margin);
        var clock = new OutlinedText("", 110);
        site.Add(Sign(clock, new(0, 2.7f, size.Z / 2 + Margin + 0.15f)));
        return new()
        {
            Root = root,
            Controller = site.Attach(
                new CountdownTimer
                {
                    targetObject = unveiled,
                    countdownDuration = seconds,
                    timerText = clock,
                }
            ),
            Place = root.Point("Stand", new Spot(0, size.Z / 2 + 3)),
        };
    }

    private static WorldCanvas Sign(Label clock, Vector3 at)
    {
        var board = new Image
        {
            Color = Palette.Navy,
            Radius = 40,
            Border = 12,
            BorderColor = Palette.Sunflower,
            Fit = Axes.Both,
            Padding = Edges.Sides(44, 26),
        };
        var time = new Row { Spacing = 16, Children = [new Icon(Icons.Clock, 110), clock] };
        board.Add(new Column { Children = [new OutlinedText("key_landmark_unveiled_in", 58) { Wraps = false }, time] });
        return new WorldCanvas
        {
            LocalPosition = at,
            Size = new(1000, 400),
            Children = [board],
        };
    }
}
