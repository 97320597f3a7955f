namespace Quillmoor.Content;

/// <summary>The pads, 3.4 square. They are numbered in the order of the plan, and saves go by that number.</summary>
public static class PadPrefabs
{
    /// <param name="picture">By default that of the venue it opens.</param>
    public static Pad<BuyController> Pad(
        this CityBuilder city,
        Spot at,
        int price,
        Venue? opens = null,
        Sprite? picture = null
    )
    {
        var look = new PadLook(picture ?? opens?.Picture ?? Icons.Upgrade);
        var controller = new BuyController
        {
            buyPrice = price,
            priceText = look.AddPrice(Icons.Money, price < 1000 ? 84 : 70),
            _sliderLoad = look.Paid,
            slider = look.Hold,
        };
        return Lay(city, at, look, controller, opens);
    }

    public static Pad<BuyControllerKey> KeyPad(
        this CityBuilder city,
        Spot at,
        int keys,
        int price,
        Venue? opens = null,
        Sprite? picture = null
    )
    {
        var look = new PadLook(picture ?? opens?.Picture ?? Icons.Key);
        var controller = new BuyControllerKey
        {
            BuyControllerID = city.Pads.Children.Count,
            buyPrice = keys,
            buyMoneyPrice = price,
            keyPriceText = look.AddPrice(Icons.Key, 58),
            moneyPriceText = look.AddPrice(Icons.Money, 58),
            _sliderLoad = look.Paid,
            slider = look.Hold,
        };
        return Lay(city, at, look, controller, opens);
    }

    /// <summary>Acts at the purchase only: the place for keys and films.</summary>
    public static Pad<BuyController> FirstTime(this Pad<BuyController> pad, Action<BuyController> action)
    {
        pad.Controller.onlyFirstTimeBoughtEvents += () => action(pad.Controller);
        return pad;
    }

    private static Pad<T> Lay<T>(CityBuilder city, Spot at, PadLook look, T controller, Venue? opens)
        where T : UnlockPad
    {
        // The name is the pad's task on the level bar, so no two may share one.
        Node node = city.Pads.Point($"Pad {city.Pads.Children.Count}", at);
        node.Add(look);
        AreaOpener opener = node.Add(new Node("Unlocked") { Active = false }).Attach(new AreaOpener());
        node.PadTrigger(default, PadLook.Side - 0.7f);
        node.Attach(controller);
        (controller.buildQuest, controller.upgradeQuest) = (Quests.Build, Quests.Upgrade);
        (controller.newMapQuest, controller._audioClip) = (Quests.NewMap, Sounds.CoinTick);

        var pad = new Pad<T>(city, controller, opener);
        return opens is null ? pad : pad.Opens(opens);
    }
}
