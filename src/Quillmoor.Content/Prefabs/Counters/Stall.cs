namespace Quillmoor.Content;

/// <summary>
/// What the four counters' prefabs share: the shop, the line, the close-up, the entry pad and the panels. The close-up
/// looks at the shop from the front, so +x is on the left of the screen.
/// </summary>
internal sealed class Stall
{
    private const float CardRoom = 600;

    private static readonly Spot PadAt = (3.15f, 0.1f);
    private static readonly Spot BuyAt = (0, 2.6f);
    private static readonly Spot[] Slots = [(0, -0.95f), (-1.2f, -1.35f), (-2.3f, -1.2f), (-3.35f, -1.55f)];
    private static readonly Vector3 CameraAt = new(0, 5.55f, 5.7f);
    private static readonly Vector3 CardAt = new(1.38f, 0.95f, 0.05f);

    private readonly CityBuilder city;
    private readonly StallStyle style;
    private readonly string nameKey;

    public Stall(CityBuilder city, Spot at, Facing facing, StallStyle style, string nameKey)
    {
        (this.city, this.style, this.nameKey) = (city, style, nameKey);
        Root = city.Root.Point("Counter", at, facing);
        Node look = Root.Model(style.Stall);
        look.Attach(new PopsIn());
        look.Add(Sign(nameKey));
        Top = look.Point("Counter top", Vector3.UnitY * StallModel.CounterHeight);
        KeepPeopleOut();

        PadBar = Root.HoldPad(PadAt, style.Picture);
        Prize = Root.Point("Prize", PadAt.Up(3.3f));
        Prize.LocalScale = new Vector3(1.4f);
        Prize.Model(Treasures.Key).Attach(new RotateControl { rotate = new(0, 110, 0) });
        Prize.Attach(Effects.Glitter(playing: true, scale: 0.35f));
    }

    public Node Root { get; }

    /// <summary>The root's origin, raised to the height of the counter's top. It carries the round.</summary>
    public Node Top { get; }

    /// <summary>The key that turns over the pad, for what a round wins.</summary>
    public Node Prize { get; }

    public Slider PadBar { get; }

    /// <summary>A new thing of one mesh, small, to be grown as it flies.</summary>
    public static Func<Node> Seed(Mesh mesh) =>
        () => new Node(mesh.Name) { LocalScale = new(0.4f), Components = [new MeshRenderer(mesh)] };

    /// <summary>Puts a thing to press on a parent, and returns the node of its model.</summary>
    public static Node Item(Node parent, CounterItem item, Mesh mesh, Vector3 at, Vector3 size)
    {
        Node node = parent.Point(mesh.Name, at);
        Pressable pressable = node.Attach(new Pressable { Size = size, Centre = Vector3.UnitY * size.Y / 2 });
        Node model = node.Model(mesh);
        model.Attach(new Beckons { item = node.Attach(item), pressable = pressable });
        return model;
    }

    /// <summary>Puts a thing to press on the counter, on a coaster that stays behind when it moves.</summary>
    public void Item(CounterItem item, Mesh mesh, Spot at, Vector3 size, Color coaster)
    {
        Top.FlatModel(StallModel.Coaster, at, tint: coaster).LocalScale = new Vector3(MathF.Min(size.X / 0.74f, 1.1f));
        Item(Top, item, mesh, at.Up(0.02f), size);
    }

    public CounterLine Line()
    {
        float inside = StallModel.ShopFront - 0.55f;
        return new()
        {
            clientWaitTransforms = [.. Slots.Select(slot => Root.Point("Slot", slot))],
            clientSpawnPosition = Root.Point("Way in", new Spot(-StallModel.DoorX, inside)),
            clientOutPosition = Root.Point("Way out", new Spot(StallModel.DoorX, inside)),
        };
    }

    public CounterBench Bench(Vector3 at) => new(Top.Point("Holder", at), Top.Point("Bench marker", at));

    /// <summary>It hangs over the shop's own terrace, so that nothing of the city gets in its way.</summary>
    public VirtualCamera Camera()
    {
        Node node = Root.Point("Close-up", CameraAt);
        node.LocalEuler = new Vector3(36.5f, 180, 0);
        return node.Attach(
            new VirtualCamera
            {
                FieldOfView = 36,
                MinimumWidth = 41,
                LabelRange = 8,
            }
        );
    }

    public ServeSignals Signals() =>
        new()
        {
            correctClip = Sounds.Success,
            wrongClip = Sounds.Wrong,
            correctParticle = Root.Point("Cheer", new Vector3(0, 1.6f, 0)).Attach(Effects.Sparkles(0.6f)),
        };

    public Node Barrier()
    {
        Spot foot = (0.62f, -0.2f);
        Top.Model(StallModel.Coaster, foot).LocalScale = new Vector3(0.2f, 8, 0.2f);
        return Top.Point("Hinge", foot.Up(0.22f), Facing.South).Model(StallModel.Barrier);
    }

    /// <summary>Hangs a card by the middle of its lower edge, beside the customer's head.</summary>
    public T Card<T>(T card)
        where T : Widget
    {
        // Drawn at half size, so that the theme's measures suit a camera this close.
        var canvas = new WorldCanvas("Order")
        {
            LocalPosition = CardAt,
            LocalScale = new(0.5f),
            Size = new(400, CardRoom),
        };
        (card.Anchor, card.Pivot, card.Offset) = (Anchor.Bottom, Anchor.Bottom.Point, new Vector2(0, CardRoom / 2));
        return Root.Add(canvas).Add(card);
    }

    public Counter Finish(
        MiniGames game,
        CounterRound round,
        MiniGameTeleporter entry,
        string hintKey,
        Action<UIManager> leave
    )
    {
        Top.Attach(round);
        Node pad = Root.Point("Entry pad", PadAt);
        pad.PadTrigger(default);
        pad.Attach(entry);

        var screen = new CounterScreen(city.Hud, style, nameKey, hintKey);
        city.Hud.MiniGame(game, screen.AddTo(city.CounterLayer, round.line, leave));
        return new()
        {
            Root = Root,
            Picture = style.Picture,
            Entry = entry,
            Round = round,
            PadSpot = Spot.Under(Root.ToWorld(BuyAt)),
        };
    }

    private static WorldCanvas Sign(string nameKey) =>
        new("Sign")
        {
            Pose = CanvasPose.Upright,
            LocalPosition = new(0, StallModel.SignHeight, StallModel.ShopFront + 0.2f),
            Size = new(540, 84),
            Children = [new OutlinedText(nameKey, 62) { Wraps = false }],
        };

    /// <summary>The shop is solid but for a passage behind each doorway.</summary>
    private void KeepPeopleOut()
    {
        const float Thin = 0.2f;
        float middle = StallModel.ShopFront - StallModel.ShopDepth / 2;
        Root.Obstacle((0, StallModel.CounterZ + 0.1f), StallModel.CounterWidth - 0.2f, StallModel.CounterDepth - 0.2f);
        Root.Obstacle((0, middle), 3.2f, StallModel.ShopDepth);
        Root.Obstacle((0, StallModel.ShopFront - StallModel.ShopDepth), StallModel.ShopWidth, Thin);
        Root.Obstacle((-StallModel.ShopWidth / 2, middle), Thin, StallModel.ShopDepth);
        Root.Obstacle((StallModel.ShopWidth / 2, middle), Thin, StallModel.ShopDepth);

        // Passers-by would walk through the close-up.
        Root.Attach(new Detour { Size = new Vector3(StallModel.ShopWidth) });
    }
}
