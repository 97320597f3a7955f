namespace Quillmoor.Content;

public static class OfferPrefabs
{
    private static readonly Spot BehindThePad = (0, -2.4f);

    extension(CityBuilder city)
    {
        /// <summary>A piggy bank on a pad 2 square, which pays for an advert once each time the city is loaded.</summary>
        public Venue MoneyOffer(Spot at, int pays = 250)
        {
            RewardAttributes offer = Offers.PiggyBank(at);
            Node root = city.Root.Point("Money offer", at);
            RewardedMoney station = root.Attach(
                new RewardedMoney
                {
                    analitikID = "offer_money",
                    rewardedAttributes = offer,
                    moneyAmount = [pays],
                    isRewardStable = true,
                }
            );
            root.PrizeMark(MoneyOfferModels.PiggyBank, station.ShowRewardedPanel, aside: 25);
            return new Venue { Root = root, Picture = offer.icon };
        }

        /// <summary>The pad that lends a hoverboard. Its dock reaches 1.7 to each side and 3.2 behind it.</summary>
        public Venue HoverboardStation(Spot at, Facing facing)
        {
            Node root = city.Root.Point("Hoverboard station", at, facing);
            root.Model(HoverboardModels.Dock, BehindThePad).Attach(new PopsIn());
            root.Obstacle(BehindThePad, 3.3f, 1.5f);
            root.RewardMark(city.Rewards.Hoverboard, HoverboardModels.Lent, aside: 70);
            return new Venue { Root = root, Picture = OfferIcons.Hoverboard };
        }

        /// <summary>The pad that doubles the income. Its money tree reaches 1.7 to each side and 3.2 behind it.</summary>
        public Venue MultiplierPad(Spot at, Facing facing)
        {
            Node root = city.Root.Point("Multiplier pad", at, facing);
            root.Model(MoneyOfferModels.MoneyTree, BehindThePad).Attach(new PopsIn());
            root.Obstacle(BehindThePad, 1.8f, 1.6f);
            root.RewardMark(city.Rewards.MultiplierFloor, MoneyOfferModels.DoubleCoin);
            return new Venue { Root = root, Picture = OfferIcons.DoubleCoin };
        }

        /// <summary>A round tent 3.6 across and 5.3 tall, in which the player turns into a hero for nothing.</summary>
        public Venue CostumeZone(Spot at, Facing facing)
        {
            TemporarySkinChangeController costume = city.Rewards.Costume;
            Node root = city.Root.Point("Costume zone", at, facing);
            root.Obstacle((0, -1.4f), 2.6f, 0.5f);
            root.Obstacle((-1.5f, -0.7f), 0.4f, 1.6f);
            root.Obstacle((1.5f, -0.7f), 0.4f, 1.6f);

            Node tent = root.Model(CostumeModels.Tent);
            tent.Attach(new PopsIn());
            Node curtain = tent.Model(CostumeModels.Curtain);
            curtain.Active = false;
            root.Add(new WorldLabel(costume.rewardedAttributes.titleKey, size: 56) { LocalPosition = new(0, 6.2f, 0) });

            costume.booth = root.Attach(
                new CostumeBooth
                {
                    costume = costume,
                    model = tent,
                    curtain = curtain,
                    colliders = [root.PadTrigger(default)],
                    audioClip = Sounds.PowerUp,
                    particleSystem = root.Point("Magic", Vector3.UnitY * 2.8f).Attach(Effects.Unveiling()),
                }
            );
            return new Venue { Root = root, Picture = OfferIcons.Costume };
        }
    }
}
