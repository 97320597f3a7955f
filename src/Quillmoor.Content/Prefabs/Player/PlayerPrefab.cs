/*
 * Assembles the player as one node holding the figure, the feet with their halo and arrow, the
 * captions and the boards, then gives them to a PlayerController. AddPlayer has to run before
 * StartAt, which only moves the player that the city already has. The node's origin is not at foot
 * level: the person and the feet are set at FeetHeight within it, and each placing of the node
 * subtracts the same amount. Captions, banner, arrow and boards start folded or inactive.
 */
namespace Quillmoor.Content;

/// <summary>The player, with all that floats about it, and the camera that follows it.</summary>
public static class PlayerPrefab
{
    private const float WalkSpeed = 6;
    private const int FollowPriority = 10;

    /// <summary>
    /// Built at first use and then shared, as is the pointer below.
    /// </summary>
    private static Mesh Halo =>
        field ??= new MeshBuilder("Halo", onGround: false)
            .Torus((0, 0.03f, 0), 0.72f, 0.05f, Palette.White, 24)
            .Build();

    /// <summary>
    /// The shape sits 1.3 ahead of its origin, so turning the arrow's node swings it in a circle
    /// round the feet.
    /// </summary>
    private static Mesh Pointer =>
        field ??= new MeshBuilder("Guide arrow", onGround: false)
            .Prism((0, 0.1f, 1.3f), [(0, 0.95f), (0.6f, 0), (0, 0.25f), (-0.6f, 0)], 0.16f, Palette.Sunflower)
            .Build();

    /// <summary>Sets where the player stands when the city loads.</summary>
    public static void StartAt(this CityBuilder city, Spot at, Facing facing = Facing.South)
    {
        // Lowering the node by FeetHeight cancels the offset of the person inside it, which puts
        // the feet on the ground at the given spot.
        city.Player.Node.LocalPosition = at.Up(-PlayerController.FeetHeight);
        // The value of a Facing is its yaw in degrees, hence the plain cast.
        city.Player.Node.LocalRotation = Rotations.Yaw((float)facing);
    }

    internal static PlayerController AddPlayer(this CityBuilder city)
    {
        Node node = city.Root.Point("Player", new Vector3(0, -PlayerController.FeetHeight, 0), Facing.South);
        Person person = node.Add(Person.Player());
        person.LocalPosition = Vector3.UnitY * PlayerController.FeetHeight;

        Node feet = node.Point("Feet", person.LocalPosition);
        feet.Attach(new MeshRenderer(Halo) { Material = Material.Unlit, CastsShadow = false });
        Node arrow = feet.Point("Guide arrow");
        arrow.Model(Pointer);
        arrow.Active = false;

        // This caption has no text key, as its text is an amount; the controller gets the label as
        // moneyGainText to fill in. The other two show fixed texts by key.
        var gain = Caption(84, Palette.Money.Lighter(0.25f));
        var full = Caption(56, Palette.Red.Lighter(0.15f), "key_stack_full");
        var levelUp = Caption(90, Palette.Sunflower, "key_player_level_up");
        // At a scale of 0.1 the canvas inside, scaled by 10, comes out at its natural size; at a
        // scale of 1 the banner would be ten times as large.
        Node banner = node.Add(new Node("Level up") { LocalPosition = new(0, 2.6f, 0), LocalScale = Vector3.Zero });

        // The banner is fully open at a tenth of its scale.
        banner.Add(
            new WorldCanvas
            {
                LocalScale = new Vector3(10),
                Size = new(900, 200),
                Children = [levelUp],
            }
        );

        city.AddFollowCamera(node);
        // WalkSpeed feeds both velocity and runValue, so change them together. The icon prefabs
        // are functions that make a new collectible at each call. The hoverboards keep the order
        // of HoverboardModels.Owned, so a board's index is the same in both lists.
        return node.Attach(
            new PlayerController
            {
                body = node.Attach(new Body()),
                animator = person.Animator,
                velocity = WalkSpeed,
                runValue = WalkSpeed,
                verticalVel = -2,
                rayPoint = node.Point("Ground check", new Vector3(0, 0, 0.5f)),
                handPoint = person.HandPoint,
                spaceBetweenItems = Goods.Height,
                max = person.HandPoint.Add(Folded(full, height: 0)),
                moneyIconPrefab = () => Collectibles.Make(CollectibleType.Money),
                keyIconPrefab = () => Collectibles.Make(CollectibleType.Key),
                spawnCount = 4,
                moneyGained = node.Add(Folded(gain, height: 2.2f)),
                moneyGainText = gain,
                figure = [person, feet],
                headMesh = person.Head,
                accessoryMesh = person.Accessory,
                beardMesh = person.Beard,
                chestMesh = person.Chest,
                pantsMesh = person.Pants,
                hoverboards = [.. HoverboardModels.Owned.Select(board => Stowed(feet, board))],
                rewardedHoverboard = Stowed(feet, HoverboardModels.Lent),
                arrow = arrow,
                angryParticle = node.Point("Anger", Vector3.UnitY * 1.4f).Attach(Effects.Anger()),
                confettiParticle = node.Point("Confetti", Vector3.UnitY).Attach(Effects.Confetti()),
                levelUpShowObject = banner,
            }
        );
    }

    /// <summary>
    /// The camera's node hangs on the city's root and follows the player by reference, so it does
    /// not inherit the player's turns. PlayerCamSettings shares the node and holds the camera whose
    /// starting offset comes from its preset.
    /// </summary>
    private static void AddFollowCamera(this CityBuilder city, Node player)
    {
        Node node = city.Root.Point("Follow camera");
        VirtualCamera camera = node.Attach(
            new VirtualCamera
            {
                Priority = FollowPriority,
                Follow = player,
                FollowOffset = PlayerCamSettings.OffsetOf(PlayerCamSettings.StartingPreset),
            }
        );
        node.Attach(new PlayerCamSettings { virtualCamera = camera });
    }

    /// <summary>
    /// Boards hang under the feet, which belong to the controller's figure, and stay inactive until
    /// one is ridden.
    /// </summary>
    private static Node Stowed(Node feet, Mesh hoverboard)
    {
        Node board = feet.Model(hoverboard);
        board.Active = false;
        return board;
    }

    private static Label Caption(float size, Color color, string? key = null) =>
        new()
        {
            Key = key,
            FontSize = size,
            Color = color,
            Outline = Palette.Ink,
            Wraps = false,
        };

    /// <summary>
    /// Here the canvas itself has scale zero, so the canvas is what must be scaled to show the
    /// label. Height counts from the parent: 0 at the hand, 2.2 on the player's node.
    /// </summary>
    private static WorldCanvas Folded(Label label, float height) =>
        new()
        {
            LocalPosition = Vector3.UnitY * height,
            LocalScale = Vector3.Zero,
            Children = [label],
        };
}
