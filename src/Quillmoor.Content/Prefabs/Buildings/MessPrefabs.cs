/*
 * Builds litter, soiled furniture and yard rubbish, each as a node with a cleaning controller, a
 * serving bar and a mark to stand on. Mark supplies the trigger and the pad for all three. Litter
 * and furniture also give their controller Bill, a factory for the money, whereas yard rubbish has
 * none.
 */
namespace Quillmoor.Content;

/// <summary>The three things that the player cleans.</summary>
internal static class MessPrefabs
{
    private const float LitterTime = 0.8f;
    private const float MessTime = 1.6f;

    public static Sprite Broom { get; } = new(() => MessModels.Broom);

    /// <summary>
    /// The node is made without a parent, so the caller has to place it. The trashes are factories
    /// too: nothing but the stain exists until the controller calls them.
    /// </summary>
    public static CleanSeatController Litter()
    {
        var node = new Node("Litter");
        Node mark = Mark(node);
        mark.Model(MessModels.Stain, Vector3.UnitY * 0.05f);
        return node.Attach(
            new CleanSeatController
            {
                produceDuration = LitterTime,
                slider = node.ServingBar(default),
                interactionArea = mark,
                cleanParticle = node.Attach(Effects.Sparkles()),
                cleanSound = Sounds.Sparkle,
                trashes = [Trash(MessModels.BananaPeel), Trash(MessModels.Cup), Trash(MessModels.PizzaBox)],
                money = Bill,
            }
        );
    }

    /// <summary>A piece of furniture with its mess, and the mark in front of it from which it is cleaned.</summary>
    public static void Furnish(
        this CleanAreaController room,
        Mesh furniture,
        Mesh mess,
        Spot at,
        Facing facing,
        Xy size
    )
    {
        Node piece = room.Node.Model(furniture, at, facing);
        // Uses the same size that places the mark below, so a wrong depth would shift both the
        // blocked area and the cleaning spot.
        piece.Obstacle(default, size.X, size.Y);
        // Half the depth reaches the edge of the obstacle and 1.2 more leaves room to stand. A
        // piece 2 deep gets its mark 2.2 from its middle.
        Node spot = piece.Point("Mess", (Spot)(0, size.Y / 2 + 1.2f));
        Node mark = Mark(spot);
        mark.Add(new WorldLabel(icon: Broom) { LocalPosition = Vector3.UnitY * 0.7f });
        Node above = piece.Point("Above", Vector3.UnitY);
        // The controller sits on the spot with the mark, but the mess is drawn by a renderer on
        // the furniture, so that it covers the piece and not the floor.
        spot.Attach(
            new CleanBlendShapeController
            {
                _cleanAreaController = room,
                produceDuration = MessTime,
                meshes = [piece.Attach(new MeshRenderer(mess))],
                slider = spot.ServingBar(default),
                interactionArea = mark,
                cleanParticle = above.Attach(Effects.Sparkles()),
                pufEffect = above.Attach(Effects.Puff()),
                cleanSound = Sounds.Scrub,
                money = Bill,
            }
        );
    }

    /// <summary>The rubbish in front of an inn, hidden until guests leave it.</summary>
    public static CleanBlendShapeFirstLevelController YardMess(this Node yard, Spot at)
    {
        Node node = yard.Point("Rubbish", at);
        node.Active = false;
        Node mark = Mark(node);
        mark.Add(new VenueNotice("key_venue_clean_me", Broom) { LocalPosition = Vector3.UnitY * 4 });

        // On a node that outlasts the rubbish, which hides itself before they have faded.
        Node effects = yard.Point("Cleaning effects", at.Up(0.5f));
        // Takes no money factory, unlike the other two messes, and adds a whiff that shares the
        // longer-lived effects node.
        return node.Attach(
            new CleanBlendShapeFirstLevelController
            {
                produceDuration = MessTime,
                meshes = [node.Attach(new MeshRenderer(MessModels.InYard))],
                slider = node.ServingBar(default),
                interactionArea = mark,
                cleanParticle = effects.Attach(Effects.Sparkles()),
                pufEffect = effects.Attach(Effects.Puff()),
                messParticle = effects.Attach(new ParticleEffect(MessModels.Whiff)),
                cleanSound = Sounds.Scrub,
            }
        );
    }

    /// <summary>
    /// Gives the trigger to the node on which each caller also attaches its controller, and returns
    /// the separate standing pad, which serves as the interaction area and holds any label.
    /// </summary>
    private static Node Mark(Node spot)
    {
        spot.PadTrigger(default);
        return spot.StandingPad(default);
    }

    /// <summary>
    /// Returns a factory, so that each call makes a new node, named after its mesh and lifted 0.12
    /// off the ground.
    /// </summary>
    private static Func<CollectibleController> Trash(Mesh mesh) =>
        () =>
            new Node(mesh.Name) { LocalPosition = Vector3.UnitY * 0.12f, Components = [new MeshRenderer(mesh)] }.Attach(
                // Anything but money, which would be credited as it lands.
                new CollectibleController { _collectibleType = CollectibleType.Watch }
            );

    /// <summary>
    /// Passed as a method, not called, by Litter and Furnish: each call yields a new bill worth 1.
    /// </summary>
    private static CollectibleController Bill()
    {
        CollectibleController bill = Collectibles.Make(CollectibleType.Money);
        bill.amount = 1;
        return bill;
    }
}
