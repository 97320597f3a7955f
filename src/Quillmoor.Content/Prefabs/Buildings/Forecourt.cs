namespace Quillmoor.Content;

/// <summary>
/// The ground plan that every museum and lodging shares, 14 wide and 18 deep about its origin: the building on the
/// back half, and before it a gate, the queue, a post on one side and the pile on the other.
/// </summary>
internal sealed class Forecourt
{
    public static readonly Spot Plot = (0, -5);
    public static readonly Spot Gateway = (0, -0.7f);
    public static readonly Spot Desk = (-1.7f, 2.4f);
    public static readonly Spot Post = (-3.2f, 2.4f);
    public static readonly Spot HirePad = (-5.6f, 2.6f);
    public static readonly Spot WorkerBase = (-4.6f, 0.2f);

    public const float NoticeHeight = 3.9f;

    private const float PlotWidth = 12;
    private const float PlotDepth = 8;
    private const float HallWidth = 2.6f;

    private static readonly Spot PileSpot = (4.6f, 1.8f);
    private static readonly Spot UpgradePad = (-4.2f, 6.6f);

    /// <summary>Straight back from the gate, and then round the corner.</summary>
    private static readonly Spot[] QueueSpots =
    [
        (0, 2.2f),
        (0, 3.6f),
        (0, 5),
        (0, 6.4f),
        (0, 7.8f),
        (1.5f, 7.8f),
        (3, 7.8f),
        (4.5f, 7.8f),
    ];

    private readonly CityBuilder city;

    public Forecourt(CityBuilder city, BuildingLook look, Spot at, Facing facing)
    {
        (this.city, Look) = (city, look);
        Root = city.Root.Point(look.Name, at, facing);
        Building = Root.Point("Building");
        Building.PadTrigger(Post);
        Scenery = Building.Point("Scenery");
        Levels = [.. look.Levels.Select(mesh => Scenery.Model(mesh, Plot))];
        Scenery.FlatModel(look.Court);
        Scenery.FlatModel(ForecourtModels.Carpet, new Spot(0, 3.8f), tint: look.Carpet);
    }

    public BuildingLook Look { get; }

    /// <summary>Holds what must not move while the building pops in: walls, the pile, walking workers.</summary>
    public Node Root { get; }

    /// <summary>Pops in, and carries the venue's controller.</summary>
    public Node Building { get; }

    /// <summary>What goes grey without energy.</summary>
    public Node Scenery { get; }

    public Node[] Levels { get; }

    /// <summary>Walls round the plot but for a hall behind the door; returns the place at the end of that hall.</summary>
    public Node WallsWithHall()
    {
        const float side = (PlotWidth - HallWidth) / 2;
        const float back = 2.6f;
        Root.Obstacle(Plot + ((HallWidth + side) / 2, 0), side, PlotDepth);
        Root.Obstacle(Plot + (-(HallWidth + side) / 2, 0), side, PlotDepth);
        Root.Obstacle(Plot + (0, (back - PlotDepth) / 2), HallWidth, back);

        // The player would be lost from sight in there.
        Root.Attach(
            new Wall
            {
                Size = new(HallWidth, 2, PlotDepth),
                Centre = Plot.Up(1),
                LetsAgentsThrough = true,
            }
        );
        return Root.Point("Inside", Plot);
    }

    public void WallWholePlot() => Root.Obstacle(Plot, PlotWidth, PlotDepth);

    /// <summary>The queue's slots, as many for each level as that level adds. Each level's marks show with it.</summary>
    public ClientWaitTransform[] Queue(params int[] added)
    {
        var groups = new ClientWaitTransform[Levels.Length];
        for (int level = 0, taken = 0; level < groups.Length; taken += added[level++])
        {
            groups[level] = new([.. QueueSpots[taken..(taken + added[level])].Select(Slot)]);
            foreach (Spot spot in QueueSpots[..(taken + added[level])])
                Levels[level].FlatModel(FloorMarks.QueueSlot, (Vector3)spot - Plot);
        }
        return groups;

        Node Slot(Spot spot) => Root.Point("Slot", spot, spot.X > 0 ? Facing.West : Facing.South);
    }

    public MoneyManager Pile(int pays) => Root.Pile(Look.Name, PileSpot, pays);

    public Label Counter() => Float(new WorldLabel("", Icons.People, size: 52), new(2.4f, 1, 0.2f)).Label;

    public TurnstileController Gate(bool isControlled) => Scenery.Gateway(Gateway, isControlled);

    /// <summary>A desk between the post and the head of the queue.</summary>
    public static void PlaceDesk(Node parent, Mesh desk)
    {
        parent.Obstacle(Desk, width: 0.6f, depth: 1.8f);
        parent.Model(desk, Desk, Facing.East);
    }

    public VisitCountdown Countdown()
    {
        var bar = new ProgressBar(Palette.Blue, height: 92) { Width = 340, LocalScale = Vector3.Zero };
        Float(new WorldCanvas { Children = [bar] }, Gateway.Up(NoticeHeight));
        return new VisitCountdown(bar, bar.Label);
    }

    /// <summary>A notice over the gate, scaled to nothing until it applies.</summary>
    public Node Notice(string key, Sprite icon)
    {
        Node notice = Float(new VenueNotice(key, icon), Gateway.Up(NoticeHeight));
        notice.LocalScale = Vector3.Zero;
        return notice;
    }

    public T Float<T>(T canvas, Vector3 at)
        where T : WorldCanvas
    {
        canvas.LocalPosition = at;
        return Building.Add(canvas);
    }

    public EarningsData Earnings(string descriptionKey) =>
        new()
        {
            title = Look.TitleKey,
            description = descriptionKey,
            earningIcon = Look.Icon,
        };

    /// <summary>Gives the venue a pad for each level above its first. They lie on one spot, and only the venue shows them.</summary>
    public Pad<BuyController>[] UpgradePads(LevelledVenue venue, int[] prices)
    {
        Spot at = Spot.Under(Root.ToWorld(UpgradePad));
        Pad<BuyController>[] pads =
        [
            .. prices.Take(Levels.Length - 1).Select(price => city.Pad(at, price).Upgrades(venue.UpgradeBuilding)),
        ];
        venue.upgradeObjects = [.. pads.Select(pad => pad.Root)];
        return pads;
    }

    /// <summary>The node of a worker who walks, at rest on its base.</summary>
    public static Node Walker(Node root, string name, Spot at)
    {
        Node walker = root.Point(name, at);
        walker.Attach(new Body());
        walker.Attach(
            new NavAgent
            {
                Speed = 3.5f,
                StoppingDistance = 0.3f,
                Enabled = false,
            }
        );
        return walker;
    }
}
