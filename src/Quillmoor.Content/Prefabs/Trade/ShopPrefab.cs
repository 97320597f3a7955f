namespace Quillmoor.Content;

/// <summary>A shop with a shelf of eight slots: a boutique, or in a city of domes a bazaar stall.</summary>
public static class ShopPrefab
{
    private const float SlotSpacing = 1.15f;

    private static readonly Spot Pad = (3.7f, 3.9f);
    private static readonly Spot Pile = (-4, 3.7f);

    /// <summary>10 wide, from 1.5 behind its place to 5.5 in front. It needs a machine for the same goods.</summary>
    /// <param name="pays">Bills for each item sold.</param>
    public static Venue<CollectibleShelfController> Shop(
        this CityBuilder city,
        Spot at,
        Facing facing,
        CollectibleType goods,
        int pays = 20
    )
    {
        Color paint = MachineModel.PaintOf(goods);
        Node root = city.Root.Point($"{goods} shop", at, facing);
        root.Obstacle((0, 1.05f), ShopModel.Width, 4.7f);
        int shopsBefore = city.Root.GetAllInChildren<CollectibleShelfController>().Count();
        root.Pile($"Shop{shopsBefore + 1}", Pile, pays);

        bool isBazaar = city.RoadStyle.Mood.Style == HouseStyle.Domed;
        Mesh model = isBazaar ? ShopModel.Stall(paint) : ShopModel.Boutique(paint);
        Node shop = root.Model(model);
        shop.Sample(goods, ShopModel.SampleHeight, scale: 2.5f);
        shop.StandingPad(Pad, Facing.South);

        // The pad shows where to go, but anywhere along the counter will do.
        shop.Attach(new Trigger { Size = new(7, 2, 2), Centre = new(1, 1, Pad.Z) });
        Node stand = root.Point("Stand", Pad);
        CollectibleShelfController shelf = shop.Attach(
            new CollectibleShelfController
            {
                collectType = goods,
                parentTransforms = [.. Slots(shop)],
                standPoint = stand,
            }
        );
        return new()
        {
            Root = root,
            Controller = shelf,
            Place = stand,
            Picture = new Sprite(() => model),
        };
    }

    /// <summary>Shoppers for the back step stand in a second row, between those for the front one.</summary>
    private static IEnumerable<Node> Slots(Node shop)
    {
        for (int step = 0; step < ShopModel.Steps.Length; step++)
        {
            for (float column = -1.5f; column < 2; column++)
            {
                var place = new Vector3((column - step / 2f) * SlotSpacing, 0, 4 + step * 0.9f);
                var slot = new Vector3(column * SlotSpacing, ShopModel.Steps[step].Y, ShopModel.Steps[step].Z);
                yield return shop.Point("Shopper's place", place).Point("Slot", slot - place);
            }
        }
    }
}
