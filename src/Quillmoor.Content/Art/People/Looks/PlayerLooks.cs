/*
 * Holds the looks a player can wear in five slots and makes the pictures of them. Each array is
 * built on first read and kept, and a look is known by its place in its array. Person.Player wears
 * index 0 of Heads, Chests and Pants. The picture methods give Sprite a function that builds the
 * mesh: Portrait puts a look on a head, and WithLimbs adds sleeves or legs to a garment.
 */
using static Quillmoor.Content.Anatomy;
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

/// <summary>Seven looks for each of the player's slots, from the one they start in to the grandest.</summary>
public static class PlayerLooks
{
    private static readonly Color Chestnut = Color.Hex(0x6B4029);

    /// <summary>
    /// Each entry includes its own hair, which Portrait relies on. HatQuill follows the hat because
    /// the feather is placed from the head, outside the hat's own scope.
    /// </summary>
    public static Mesh[] Heads =>
        field ??= [
            Part("Quilled hat").CroppedHair(Chestnut).BrimmedHat(Red, White, brim: 0.62f).HatQuill(Sunflower).Build(),
            Part("Cap").CroppedHair(Chestnut).Cap(Blue, Sunflower).HatQuill(White).Build(),
            Part("Spikes").SpikyHair(Pink).Build(),
            Part("Captain's cap").CroppedHair(Chestnut).PeakedCap(White, Navy).Build(),
            Part("Top hat").CroppedHair(Chestnut).BrimmedHat(Ink, Gem, crown: 0.72f, brim: 0.6f).Build(),
            Part("Crown").PartedHair(Chestnut).Crown().Build(),
            Part("Painter's beret").PartedHair(Chestnut).Beret(Teal).HatQuill(Pink).Build(),
        ];

    /// <summary>
    /// The empty mesh at index 0 stands for wearing nothing and keeps this slot at seven entries
    /// like the others.
    /// </summary>
    public static Mesh[] Accessories =>
        field ??= [
            Mesh.Empty,
            Part("Spectacles").Glasses(Outlines.Circle(0.15f, 12), DarkWood, Glass).Build(),
            Part("Sunglasses").Glasses(Outlines.RoundedRect(0.32f, 0.24f, 0.08f), Ink, Navy).Build(),
            Part("Headphones").Headphones(Teal).Build(),
            Part("Heart glasses").Glasses(Outlines.Heart(0.34f), Red, Pink).Build(),
            Part("Star glasses").Glasses(Outlines.Star(0.21f, 0.13f), Gold, Gem).Build(),
            Part("Golden headphones").Headphones(Gold).Build(),
        ];

    public static Mesh[] Beards =>
        field ??= [
            Mesh.Empty,
            Part("Moustache").Moustache(Chestnut).Build(),
            Part("Goatee").Moustache(Ink, droop: -18).ChinBeard(Ink, 0.11f, 0.15f).Build(),
            Part("Full beard").Moustache(Chestnut).ChinBeard(Chestnut, 0.34f, 0.18f).Build(),
            Part("Ginger beard").Moustache(Orange, droop: 30).ChinBeard(Orange, 0.3f, 0.24f).Build(),
            Part("Sage's beard").Moustache(White).ChinBeard(White, 0.3f, 0.34f).Build(),
            Part("Sea dog's beard").Moustache(Blue, droop: -24).ChinBeard(Blue, 0.34f, 0.3f).Build(),
        ];

    /// <summary>
    /// Shirt opens each chain because its colour becomes the sleeves'. Where there is a bib,
    /// buttons or a tie sit further forward than it does, so they stay visible.
    /// </summary>
    public static Mesh[] Chests =>
        field ??= [
            Part("Red jacket").Shirt(Red).Bib(White).Buttons(Gold).Collar(Sunflower).Build(),
            Part("Sailor's shirt").Shirt(White).Stripes(Navy).Collar(Red).Build(),
            Part("Star hoodie").Shirt(Teal).Hood(Sunflower).Emblem(Outlines.Star(0.17f, 0.08f), Sunflower).Build(),
            Part("Dinner jacket").Shirt(Ink).Bib(White).BowTie(Red).Build(),
            Part("Hero's cape").Shirt(Blue).Cape(Red).Emblem(Outlines.Heart(0.3f), Sunflower).Build(),
            Part("Royal robe").Shirt(Gem).Cape(Gold).Collar(White).Bib(White).Buttons(Gold).Build(),
            Part("Golden suit").Shirt(Gold).Bib(White).Tie(Gem).Collar(White).Build(),
        ];

    /// <summary>
    /// Belts come after the garment, so the jeans get blue legs and not DarkWood ones.
    /// </summary>
    public static Mesh[] Pants =>
        field ??= [
            Part("Navy trousers").Trousers(Navy).Build(),
            Part("Jeans").Trousers(Blue).Belt(DarkWood).Build(),
            Part("Pink skirt").Skirt(Pink).Build(),
            Part("White trousers").Trousers(White).Belt(Navy).Build(),
            Part("Kilt").Skirt(Teal).Belt(Ink).Build(),
            Part("Golden trousers").Trousers(Gold).Belt(Gem).Build(),
            Part("Ball skirt").Skirt(Gem).Belt(Gold).Build(),
        ];

    /// <summary>A picture of a hat, accessory or beard, worn on a head.</summary>
    public static Sprite OnHead(Mesh look) => new(() => Portrait(look)) { View = new(8, 198, 0) };

    /// <summary>A picture of a top with its sleeves.</summary>
    public static Sprite WithSleeves(Mesh top) => WithLimbs(top, Sleeve, (0.36f, 0.56f, 0), spread: 30);

    /// <summary>A picture of pants with their legs.</summary>
    public static Sprite WithLegs(Mesh pants) => WithLimbs(pants, Leg, (0.16f, 0, 0), spread: 6);

    private static Mesh Portrait(Mesh look)
    {
        // Skin colour 1 is the one Person.Player uses, so the portrait matches the player.
        MeshBuilder kit = Part(look.Name).Add(HappyFace, tint: CitizenLooks.SkinColours[1]).Add(look);
        // Accessories and beards have no hair of their own, so they get parted hair here. The test
        // finds only meshes taken from Heads itself: a hat from elsewhere would be drawn over this
        // hair as well as its own.
        return (Heads.Contains(look) ? kit : kit.PartedHair(Chestnut)).Build();
    }

    /// <summary>
    /// The joints passed in repeat Person's shoulder and hip offsets, so a picture matches the worn
    /// garment; change them together. The limb is drawn once, tilted outwards by the spread in
    /// degrees, and mirrored. The garment needs at least one colour, because the limbs take its
    /// first, so Mesh.Empty does not belong here.
    /// </summary>
    private static Sprite WithLimbs(Mesh garment, Mesh limb, Xyz joint, float spread) =>
        new(() =>
            Part(garment.Name)
                .Add(garment)
                .Mirrored(kit => kit.Add(limb, joint, (0, 0, spread), tint: garment.Colors[0]))
                .Build()
        )
        {
            View = new(0, 195, 0),
        };
}
