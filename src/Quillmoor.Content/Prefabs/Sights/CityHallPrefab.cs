/*
 * Builds a hall from two models: the chamber, with its clerk, treasury and exhibits, and the outer
 * shell as a child of it. The shell is handed to the CityHallController, which sits on the
 * "Inside" node together with the trigger that covers the room. Separate obstacles block the walls
 * and leave the doorway open.
 */
namespace Quillmoor.Content;

public static class CityHallPrefab
{
    private const float Width = CityHallModel.Width;
    private const float Depth = CityHallModel.Depth;
    private const float WallThickness = 0.6f;

    /// <summary>A hall that the player can walk into: 16 wide, 14 tall, from 4.5 behind its place to 7 in front.</summary>
    public static Venue<CityHallController> CityHall(this CityBuilder city, Spot at, Facing facing)
    {
        RoadStyle style = city.RoadStyle;
        Node root = city.Root.Point("City hall", at, facing);
        Obstacles(root);

        Node building = root.Model(CityHallChamber.Build(style));
        // Serves both as the shell and as the venue's picture.
        Mesh model = CityHallModel.Build(style);
        Node shell = building.Model(model);
        shell.Point("Glitter", CityHallModel.VaneAt).Attach(Effects.Glitter(playing: true));
        building.Point("Clerk", CityHallChamber.Desk + (0, -1.2f)).Add(Person.Staff(Uniform.Receptionist));
        root.MoneyBag(CityHallChamber.Treasury).Attach(new PopsIn());
        building.AnyModel(CityHallChamber.Showcase.Up(CityHallChamber.ShowcaseHeight), CityHallChamber.Exhibits);

        // Reaches out under the porch, so that the doorway never hides the player.
        Node inside = building.Point("Inside");
        inside.Attach(new Trigger { Size = new(Width - 2, 3, Depth - 1), Centre = new(0, 0, 0.2f) });
        return new()
        {
            Root = root,
            Controller = inside.Attach(new CityHallController { cityHall = shell }),
            Place = root.Point("Forecourt", new Spot(0, 7)),
            Picture = new Sprite(() => model),
        };
    }

    private static void Obstacles(Node root)
    {
        // The front wall on one side of the doorway. With a width of 16 and a door of, say, 4 it
        // is 6 wide and centred 5 from the middle, so it spans 2 to 8.
        const float Wing = (Width - CityHallModel.DoorWidth) / 2;
        root.Obstacle((0, -Depth / 2), Width, WallThickness);
        root.Obstacle(CityHallChamber.Desk + (0, -0.8f), 3.6f, 2.8f);
        root.Obstacle(CityHallChamber.Showcase, 1.4f, 1.4f);
        foreach (int side in new[] { -1, 1 })
        {
            root.Obstacle((side * Width / 2, 0), WallThickness, Depth);
            // 1.8 thick, from 0.3 inside the front line to 1.5 beyond it.
            root.Obstacle((side * (Width - Wing) / 2, Depth / 2 + 0.6f), Wing, WallThickness + 1.2f);
        }
    }
}
