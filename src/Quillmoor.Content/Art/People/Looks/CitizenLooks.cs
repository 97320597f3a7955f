/*
 * Supplies the meshes and colours that Person.Citizen picks from at random. A tint multiplies a
 * mesh's own colours, so white Cloth takes the tint as it is and grey Trim comes out as a darker
 * shade of it. Person.MatchLimbs also looks in Headgear to decide whether a head gets the hat
 * colour or the hair colour. Each mesh list is built on first read and then shared.
 */
namespace Quillmoor.Content;

/// <summary>What visitors wear. The meshes are white and grey and are tinted, so a whole crowd shares a few of them.</summary>
public static class CitizenLooks
{
    private static readonly Color Cloth = Color.White;
    private static readonly Color Trim = Color.Hex(0xB8B8CC);
    /// <summary>
    /// The one tint of a hat mesh falls on this hair too, so the brown is baked in to stay darker
    /// than the hat.
    /// </summary>
    private static readonly Color HairUnderHat = Color.Hex(0x8A5A48);

    /// <summary>
    /// The spread reuses the very meshes in Headgear; building the hats again here would stop
    /// MatchLimbs from finding them there, and they would be tinted as hair.
    /// </summary>
    public static Mesh[] Heads =>
        field ??= [
            Anatomy.Part("Parted hair").PartedHair(Cloth).Build(),
            Anatomy.Part("Bob").BobbedHair(Cloth).Build(),
            Anatomy.Part("Bun").BunHair(Cloth).Build(),
            Anatomy.Part("Pigtails").Pigtails(Cloth).Build(),
            Anatomy.Part("Curls").CurlyHair(Cloth).Build(),
            Anatomy.Part("Spikes").SpikyHair(Cloth).Build(),
            .. Headgear,
        ];

    /// <summary>From behind a queue is mostly heads, so some of them wear the bright colours of the clothes.</summary>
    internal static Mesh[] Headgear =>
        field ??= [
            Anatomy.Part("Cap").CroppedHair(HairUnderHat).Cap(Cloth, Trim).Build(),
            Anatomy.Part("Sun hat").CroppedHair(HairUnderHat).BrimmedHat(Cloth, Trim, crown: 0.3f, brim: 0.6f).Build(),
            Anatomy.Part("Bobble hat").CroppedHair(HairUnderHat).BobbleHat(Cloth, Trim).Build(),
        ];

    /// <summary>
    /// Shirt(Cloth) comes first in each chain because sleeves take the first colour times the tint;
    /// starting with Trim would make them greyer than the shirt.
    /// </summary>
    public static Mesh[] Shirts =>
        field ??= [
            Anatomy.Part("Striped shirt").Shirt(Cloth).Stripes(Trim).Build(),
            Anatomy.Part("Hoodie").Shirt(Cloth).Hood(Trim).Build(),
            Anatomy.Part("Cardigan").Shirt(Cloth).Collar(Trim).Buttons(Trim).Build(),
        ];

    public static Mesh[] Pants =>
        field ??= [Anatomy.Part("Trousers").Trousers(Cloth).Build(), Anatomy.Part("Skirt").Skirt(Cloth).Build()];

    public static Mesh[] Shoes => field ??= [Content.Shoes.Trainer, Content.Shoes.Boot];

    public static Mesh Bag =>
        field ??= Anatomy
            .Part("Bag")
            .Block(default, (0.52f, 0.56f, 0.3f), Cloth, bevel: 0.11f)
            .Block((0, 0.08f, 0.16f), (0.32f, 0.22f, 0.08f), Trim, bevel: 0)
            .Build();

    /// <summary>
    /// The lens disc sits at 0.135, just beyond the rod's end at 0.13, so that the rod does not
    /// cover it.
    /// </summary>
    public static Mesh Camera =>
        field ??= Anatomy
            .Part("Camera")
            .Box(default, (0.34f, 0.22f, 0.14f), Palette.Slate, bevel: 0.03f)
            .Box((0.09f, 0.12f, 0), (0.09f, 0.05f, 0.08f), Palette.Red, bevel: 0)
            .Rod(default, (0, 0, 0.13f), 0.09f, Palette.White, 10)
            .Shape((0, 0, 0.135f), Outlines.Circle(0.06f, 10), Palette.Blue)
            .Build();

    /// <summary>
    /// The order matters: Person.Player and the shop-style portraits use index 1, and staff use
    /// their uniform's number modulo the length, so Artist, 7, gets index 2.
    /// </summary>
    internal static Color[] SkinColours { get; } = Colours(0xFFD9B8, 0xF9C79C, 0xEBB385, 0xCF9260, 0xA8714A);

    internal static Color[] HairColours { get; } =
        Colours(0x4A405E, 0x7A4C30, 0xA8693A, 0xE8833A, 0xFAD472, 0xE6E6F0, 0xD9A552);

    /// <summary>There is no strong red here: that is the player's colour.</summary>
    internal static Color[] BrightColours { get; } =
        Colours(0x5FB4F5, 0x52CDB8, 0xFFD45C, 0xFF9FB4, 0xB9A0F0, 0xFFAB5E, 0x9BD96B, 0xFFFFFF);

    internal static Color[] QuietColours { get; } = Colours(0x4A64A8, 0x53688F, 0x8A6A4C, 0x3F8C86, 0x7A5AA0, 0x6FA0DC);

    private static Color[] Colours(params int[] hex) => [.. hex.Select(Color.Hex)];
}
