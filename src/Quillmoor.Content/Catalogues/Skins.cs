using static Quillmoor.Game.SkinPaymentType;

namespace Quillmoor.Content;

/// <summary>What the wardrobe asks for each look. A look is saved by its place in its list, so only ever append.</summary>
public static class Skins
{
    /// <summary>The id of the beret, which is also that of its advert.</summary>
    public const int PrivateId = 900;

    private static readonly SkinGenre[][] Slots =
    [
        Priced(PlayerLooks.Heads, PlayerLooks.OnHead, (Free, 0), (Money, 250), (Ad, 2), (Money, 900), (Gem, 25)),
        Priced(
            PlayerLooks.Accessories,
            PlayerLooks.OnHead,
            (Free, 0),
            (Money, 150),
            (Money, 400),
            (Ad, 1),
            (Gem, 12),
            (Gem, 20)
        ),
        Priced(
            PlayerLooks.Beards,
            PlayerLooks.OnHead,
            (Free, 0),
            (Money, 100),
            (Money, 300),
            (Ad, 1),
            (Gem, 10),
            (Ad, 3)
        ),
        Priced(
            PlayerLooks.Chests,
            PlayerLooks.WithSleeves,
            (Free, 0),
            (Money, 300),
            (Money, 800),
            (Ad, 3),
            (Gem, 30),
            (Store, 0)
        ),
        Priced(
            PlayerLooks.Pants,
            PlayerLooks.WithLegs,
            (Free, 0),
            (Money, 150),
            (Money, 350),
            (Ad, 2),
            (Gem, 15),
            (Gem, 20)
        ),
    ];

    /// <summary>The hat that has a row of its own.</summary>
    public static SkinGenre Private { get; } =
        new(1, PlayerLooks.OnHead(PlayerLooks.Heads[^1]), PlayerLooks.Heads[^1], Ad);

    public static IReadOnlyList<SkinGenre> Of(SkinTypes slot) => Slots[(int)slot];

    /// <summary>The prices start at the second look, since the first is the player's own.</summary>
    private static SkinGenre[] Priced(
        Mesh[] looks,
        Func<Mesh, Sprite> picture,
        params (SkinPaymentType Kind, int Amount)[] prices
    ) =>
        [
            .. prices
                .Prepend((Kind: Free, Amount: 0))
                .Zip(looks, (price, look) => new SkinGenre(price.Amount, picture(look), look, price.Kind)),
        ];
}
