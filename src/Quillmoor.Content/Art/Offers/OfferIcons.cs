/*
 * Each sprite but the borrowed Hoverboard pairs a model with a viewing angle at 320 pixels through
 * Picture, which hands over a function rather than a mesh, so Sprite does the reading.
 */
namespace Quillmoor.Content;

/// <summary>The pictures of the offers, fine enough for the offer window.</summary>
public static class OfferIcons
{
    /// <summary>
    /// Must stay above the sprites: static initialisers run in textual order, and one that read it
    /// earlier would get a zero vector.
    /// </summary>
    private static readonly Vector3 FaceOn = new(8, 192, 0);

    public static Sprite Hoverboard => ItemIcons.Hoverboard;
    public static Sprite PiggyBank { get; } = Picture(() => MoneyOfferModels.PiggyBank, new(14, 215, 0));
    public static Sprite WingedMoney { get; } = Picture(() => MoneyOfferModels.WingedMoney, new(26, 195, 0));
    public static Sprite DoubleCoin { get; } = Picture(() => MoneyOfferModels.DoubleCoin, FaceOn);
    public static Sprite RushCoin { get; } = Picture(() => MoneyOfferModels.RushCoin, FaceOn);
    public static Sprite Costume { get; } = Picture(() => CostumeModels.Bust, FaceOn);
    public static Sprite PartyBus { get; } = Picture(() => PartyBusModels.Bus, new(20, 230, 0));

    private static Sprite Picture(Func<Mesh> model, Vector3 view) => new(model) { View = view, Pixels = 320 };
}
