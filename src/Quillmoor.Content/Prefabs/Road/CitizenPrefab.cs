/*
 * Builds one citizen: a walking node with a body, a dressed person on it, and a patience ring and
 * wish icon over the head. Make creates the parts and passes them to a RegisterClientController,
 * which is returned. Wardrobe pairs the person's meshes with the looks they can take, Strap
 * prepares the bag, and PatienceRing builds a slider that colours itself as it changes.
 */
namespace Quillmoor.Content;

/// <summary>The visitor that a city's pool is filled with.</summary>
internal static class CitizenPrefab
{
    private const float WalkSpeed = 4;
    private const float StoppingDistance = 0.2f;

    /// <summary>
    /// The person must come with a camera and a bag, even when hasBag is false, because both are
    /// used without a null check.
    /// </summary>
    public static RegisterClientController Make(bool hasBag)
    {
        var node = new Node("Citizen")
        {
            // The body is what turnstiles feel.
            Components = [new Body(), new NavAgent { Speed = WalkSpeed, StoppingDistance = StoppingDistance }],
        };
        Person person = node.Add(Person.Citizen());
        person.Attach(Wardrobe(person));

        // Ring and wish each start at scale zero and unfold separately. The wish, 84 wide, fits on
        // the ring's white disc of 86.
        Slider patience = PatienceRing();
        var wish = new Icon(null, 84) { LocalScale = Vector3.Zero };
        person.Add(new WorldCanvas { LocalPosition = Vector3.UnitY * 3.1f, Children = [patience, wish] });
        return node.Attach(
            new RegisterClientController
            {
                waitingSlider = patience,
                iconImage = wish,
                angryParticle = person.Point("Anger", new Vector3(0.85f, 1.8f, 0)).Attach(Effects.Anger()),
                handPoint = person.HandPoint,
                bag = Strap(person.Bag!, hasBag),
                isBagOn = hasBag,
            }
        );
    }

    private static CitizenModelController Wardrobe(Person person) =>
        new()
        {
            cameraModel = person.Camera!,
            head = person.Head,
            pant = person.Pants,
            shirt = person.Chest,
            shoe = person.Shoe,
            headModels = CitizenLooks.Heads,
            pantModels = CitizenLooks.Pants,
            shirtModels = CitizenLooks.Shirts,
            shoeModels = CitizenLooks.Shoes,
            isCitizen = true,
        };

    /// <summary>Hangs the bag at the origin of a holder of its own, which is where the x-ray's belt puts it back.</summary>
    private static Node? Strap(Node bag, bool isWorn)
    {
        // Without a bag the node is only switched off, and the result is null, which agrees with
        // isBagOn being false.
        bag.Active = isWorn;
        // The strap takes over the bag's position and rotation before the bag moves under it. In
        // the other order the bag's parent and pose would no longer be the ones to copy.
        Node strap = bag.Parent!.Point("Strap", bag.LocalPosition);
        strap.LocalRotation = bag.LocalRotation;
        bag.SetParent(strap);
        return isWorn ? bag : null;
    }

    /// <summary>Runs down round the picture of what the citizen waits for, from green through yellow to red.</summary>
    private static Slider PatienceRing()
    {
        var ring = new Slider("Patience")
        {
            Size = new(116),
            Radius = Image.Round,
            Color = Palette.Ink.WithAlpha(0.6f),
            Padding = 3,
            LocalScale = Vector3.Zero,
            Bar = new Image { Radius = Image.Round, FillMode = FillMode.Radial },
        };
        // Covers the middle of the sweep, so that only a band shows: (116 - 86) / 2 = 15 wide, of
        // which the padding takes 3.
        ring.Add(
            new Image
            {
                Size = new(86),
                Radius = Image.Round,
                Color = Palette.White,
            }
        );
        // The cases are tried from the top and their limits are exclusive: 0.6 gives green,
        // exactly 0.5 yellow, and exactly 0.25 red. The bar is given no colour when it is made, so
        // its colour comes from this handler.
        ring.Changed = _ =>
            ring.Bar!.Color = ring.Progress switch
            {
                > 0.5f => Palette.Money,
                > 0.25f => Palette.Sunflower,
                _ => Palette.Red,
            };
        return ring;
    }
}
