/*
 * Builds the money, gem and key pills and the two controllers that work with them: one holds the
 * counters' labels, the other the icons that fly. The pills are made first, because both
 * controllers refer to their parts. The level star comes in from outside, as it belongs to the
 * level bar and serves here just as the target for experience.
 */
namespace Quillmoor.Content;

/// <summary>The three currencies in the top right corner, and the icons that fly to them.</summary>
internal static class Wallet
{
    private const float PillHeight = 76;
    private const float FlyingIconSize = 124;

    public static void Install(CityBuilder city, Node levelStar)
    {
        var money = new Pill(Icons.Money, width: 246, height: PillHeight) { Name = "Money" };
        var gems = new Pill(Icons.Gem, width: 180, height: PillHeight) { Name = "Gems" };
        var keys = new Pill(Icons.Key, width: 156, height: PillHeight) { Name = "Keys" };
        // Money gets no sound, so its picture jumps with a null clip passed to the audio manager.
        money.Icon.Attach(new PillCheer(CollectibleType.Money));
        // Gems go by CollectibleType.Ticket, and this pairing has to agree with ticketCollectible
        // and the target switch below.
        gems.Icon.Attach(new PillCheer(CollectibleType.Ticket, Sounds.Gem));
        keys.Icon.Attach(new PillCheer(CollectibleType.Key, Sounds.Loot));
        var pills = new Row("Wallet")
        {
            Spacing = 32,
            Padding = new(Top: 16),
            Children = [money, gems, keys],
        };
        city.Hud.Corner(city.Hud.Top, pills, Anchor.TopRight);

        // Every city uses the same keys, so there is one wallet for the whole game.
        city.Manager(
            new CollectibleUIController
            {
                moneyCollectible = new() { countText = [money.Label], attributeData = "WalletMoney" },
                ticketCollectible = new() { countText = [gems.Label], attributeData = "WalletTickets" },
                keyCollectible = new() { countText = [keys.Label], attributeData = "WalletKeys" },
            }
        );

        Widget sky = city.Hud.Top.Add(new Widget("Flying icons"));
        // The target switch names Ticket and Key, and sends any other currency to the money pill.
        sky.Attach(
            new PurchaseAnimationController
            {
                moneyPrefab = Flying(Icons.Money),
                ticketPrefab = Flying(Icons.Gem),
                keyPrefab = Flying(Icons.Key),
                coffeeTicket = Flying(Icons.WheelTicket),
                xpPrefab = Flying(Icons.Star),
                targetXP = levelStar,
                target = currency =>
                    currency switch
                    {
                        CollectibleType.Ticket => gems.Icon,
                        CollectibleType.Key => keys.Icon,
                        _ => money.Icon,
                    },
            }
        );
    }

    /// <summary>
    /// Gives a factory rather than an icon: each call makes a new node, so several of one kind can
    /// be in the air at once.
    /// </summary>
    private static Func<Node> Flying(Sprite sprite) => () => new Icon(sprite, FlyingIconSize);
}
