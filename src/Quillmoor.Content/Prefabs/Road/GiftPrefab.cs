namespace Quillmoor.Content;

public static class GiftPrefab
{
    /// <summary>The welcome gift, 3 square: a present full of money, there until it is first picked up. It ends phase 0.</summary>
    public static PileVenue Gift(this CityBuilder city, Spot at, int bills = 32)
    {
        Node root = city.Root.Point("Gift", at);
        MoneyManager pile = root.BarePile("Gift", default, bills);
        pile.isGift = true;
        pile.Node.Model(GiftModel.Box);
        pile.Node.Model(GiftModel.Balloons, new Vector3(1.15f, 0.4f, -1.15f));
        return new PileVenue { Root = root, Pile = pile };
    }
}
