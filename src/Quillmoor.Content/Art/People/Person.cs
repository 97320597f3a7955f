namespace Quillmoor.Content;

/// <summary>
/// The toy person: 2.2 tall, standing on its origin and facing +z. Put another mesh on any of its renderers and the
/// limbs follow: sleeves and trouser legs take the colour of the first shape of the shirt and of the pants.
/// </summary>
public sealed class Person : Node
{
    public const float Height = 2.2f;

    /// <summary>The height of a seat that the "Sit" pose rests on, with the person's origin under its middle.</summary>
    public const float SeatHeight = 0.5f;

    internal const float HipHeight = 0.66f;

    private readonly MeshRenderer[] skin;
    private readonly MeshRenderer[] sleeves = [new(Anatomy.Sleeve), new(Anatomy.Sleeve)];
    private readonly MeshRenderer[] trouserLegs = [new(Anatomy.Leg), new(Anatomy.Leg)];
    private readonly MeshRenderer otherShoe = new();
    private (Color Hair, Color Hat) headColours = (Color.White, Color.White);
    private (Mesh?, Mesh?, Mesh?, Mesh?) matched;

    private Person(string name, WalkBlend walkBlend)
        : base(name)
    {
        skin = [Face, new(Anatomy.Hand) { CastsShadow = false }, new(Anatomy.Hand) { CastsShadow = false }];
        Hips = Joint(this, "Hips", new(0, HipHeight, 0), Chest, Pants);
        Skull = Joint(Hips, "Head", new(0, 1.08f, 0.02f), Face, Head, Accessory, Beard);
        LeftArm = Joint(Hips, "Left arm", new(-0.36f, 0.56f, 0), sleeves[0], skin[1]);
        RightArm = Joint(Hips, "Right arm", new(0.36f, 0.56f, 0), sleeves[1], skin[2]);
        LeftLeg = Joint(Hips, "Left leg", new(-0.16f, 0, 0), trouserLegs[0], Shoe);
        RightLeg = Joint(Hips, "Right leg", new(0.16f, 0, 0), trouserLegs[1], otherShoe);
        HandPoint = this.Point("Hand point", new(0, 1.05f, 0.78f));
        Animator = Attach(new PersonAnimator(this, walkBlend));
    }

    public Animator Animator { get; }

    /// <summary>The hair or hat.</summary>
    public MeshRenderer Head { get; } = new();

    public MeshRenderer Accessory { get; } = new() { CastsShadow = false };

    public MeshRenderer Beard { get; } = new() { CastsShadow = false };

    /// <summary>The shirt.</summary>
    public MeshRenderer Chest { get; } = new();

    public MeshRenderer Pants { get; } = new();

    public MeshRenderer Shoe { get; } = new(Shoes.Trainer);

    /// <summary>Where carried things rest, in front of the chest. It does not bob.</summary>
    public Node HandPoint { get; }

    /// <summary>A citizen's backpack; its origin is under its base.</summary>
    public Node? Bag { get; private set; }

    /// <summary>The camera round a citizen's neck.</summary>
    public Node? Camera { get; private set; }

    /// <summary>Swings from the shoulder; the hand is half a unit down it.</summary>
    public Node RightArm { get; }

    internal MeshRenderer Face { get; } = new(Anatomy.HappyFace);
    internal Node Hips { get; }
    internal Node Skull { get; }
    internal Node LeftArm { get; }
    internal Node LeftLeg { get; }
    internal Node RightLeg { get; }

    /// <summary>A visitor in colours of their own, with a bag and a camera.</summary>
    public static Person Citizen()
    {
        var person = new Person("Citizen", WalkBlend.PicksStyle);
        person.Colour(Rng.Pick(CitizenLooks.SkinColours));
        person.headColours = (Rng.Pick(CitizenLooks.HairColours), Rng.Pick(CitizenLooks.BrightColours));
        person.Head.Mesh = Rng.Pick(CitizenLooks.Heads);
        (person.Chest.Mesh, person.Chest.Tint) = (Rng.Pick(CitizenLooks.Shirts), Rng.Pick(CitizenLooks.BrightColours));
        (person.Pants.Mesh, person.Pants.Tint) = (Rng.Pick(CitizenLooks.Pants), Rng.Pick(CitizenLooks.QuietColours));
        person.Bag = person.Hips.Model(CitizenLooks.Bag, new(0, 0.08f, -0.4f), Facing.South);
        person.Bag.Get<MeshRenderer>()!.Tint = Rng.Pick(CitizenLooks.BrightColours);
        person.Camera = person.Hips.Model(CitizenLooks.Camera, new(0, 0.34f, 0.36f));
        person.MatchLimbs();
        return person;
    }

    /// <summary>The player, in the first look of each slot. Its "Blend" is how fast it walks.</summary>
    public static Person Player()
    {
        var person = new Person("Player model", WalkBlend.SetsPace);
        person.Wear(new Outfit(PlayerLooks.Heads[0], PlayerLooks.Chests[0], PlayerLooks.Pants[0]));
        person.Colour(CitizenLooks.SkinColours[1]);
        return person;
    }

    public static Person Staff(Uniform uniform)
    {
        var person = new Person(uniform.ToString(), WalkBlend.PicksStyle);
        person.Wear(Uniforms.Of(uniform));
        person.Colour(CitizenLooks.SkinColours[(int)uniform % CitizenLooks.SkinColours.Length]);
        return person;
    }

    internal void MatchLimbs()
    {
        var worn = (Head.Mesh, Chest.Mesh, Pants.Mesh, Shoe.Mesh);
        if (worn == matched)
            return;

        matched = worn;
        Head.Tint = CitizenLooks.Headgear.Contains(Head.Mesh) ? headColours.Hat : headColours.Hair;
        sleeves[0].Tint = sleeves[1].Tint = MainColour(Chest);
        trouserLegs[0].Tint = trouserLegs[1].Tint = MainColour(Pants);
        otherShoe.Mesh = Shoe.Mesh;
    }

    private static Color MainColour(MeshRenderer garment) =>
        garment.Mesh is { Colors: [var first, ..] } ? first * garment.Tint : garment.Tint;

    private static Node Joint(Node parent, string name, Vector3 at, params MeshRenderer[] parts) =>
        parent.Add(new Node(name) { LocalPosition = at, Components = parts });

    private void Colour(Color skinColour)
    {
        foreach (MeshRenderer part in skin)
            part.Tint = skinColour;
    }

    private void Wear(Outfit outfit)
    {
        (Head.Mesh, Chest.Mesh, Pants.Mesh) = (outfit.Head, outfit.Chest, outfit.Pants);
        MatchLimbs();
    }
}
