/*
 * Gives a city the managers that its road prefabs rely on: the object pools, the registry, the
 * waiting area and the node that holds the buy pads. InstallRoad has to run before Entrance, Exit,
 * Register or Square, since these write into city.Registry and city.WaitArea. Pools are sized in
 * two steps, a fixed base at once and a share for each pile from a WhenPlanned callback.
 */
namespace Quillmoor.Content;

/// <summary>What the visitors' road needs in every city: the pools, the registries and the parent of the pads.</summary>
internal static class RoadFittings
{
    private const int BillsPerPile = 80;
    private const int BillsInFlight = 160;
    private const int BaseCitizens = 36;
    private const int CitizensPerPile = 5;
    private const int GoodsPerKind = 70;
    private const int Packages = 16;

    public static void InstallRoad(this CityBuilder city)
    {
        InstallPools(city);
        PopulationBar.Install(city);
        city.Manager(new XrayManager());
        city.Manager(new AfkEarningManager());

        // Until the plan places its gates and its square, these lie round the origin.
        city.Registry = city.Manager(
            new DataManager
            {
                clientPos = city.Root.Point("Way in", new Spot(0, -18)),
                clientOutPos = city.Root.Point("Way out", new Spot(-18, 12)),
            }
        );
        // Both obstacle corners lie on one spot, so the area kept clear has no size until Square
        // puts its own corners in place of all four.
        city.WaitArea = city.Manager(
            new WaitAreaManager
            {
                areaBorders = [Corner(-6, 12), Corner(6, 20)],
                areaObstacleBorders = [Corner(0, 16), Corner(0, 16)],
            }
        );

        ParticleEffect burst = city.Root.Point("Opening burst").Attach(Effects.Unveiling(1.4f));
        city.Pads = city.Manager(new BuyManager { openParticle = burst }).Node;

        Node Corner(float x, float z) => city.Root.Point("Square corner", new Spot(x, z));
    }

    private static void InstallPools(CityBuilder city)
    {
        CollectibleType[] goods =
        [
            CollectibleType.Macbook,
            CollectibleType.Iphone,
            CollectibleType.VisionPro,
            CollectibleType.Watch,
        ];
        // Seeded with the city's number, so a city draws the same sequence of bill looks at each
        // load.
        var billLooks = new Random(city.Number);
        ObjectPooling pools = city.Manager(
            new ObjectPooling
            {
                clientPrefabs = [WithBag, WithBag, WithBag, () => CitizenPrefab.Make(hasBag: false)],
                poolCount = BaseCitizens,
                moneyPrefab = () => PilePiece.Bill(billLooks),
                moneyPoolCount = BillsInFlight,
                collectiblePool = [.. goods.Select(Row)],
                _packageController = RepairShopPrefab.Package,
                packageCount = Packages,
            }
        );

        // Every venue has one pile, which makes piles a fair measure of a city's size.
        city.WhenPlanned(() =>
        {
            // Piles can be counted only once the plan has placed its venues. With 6 piles the
            // counts grow to 36 + 6 * 5 = 66 for citizens and 160 + 6 * 80 = 640 for bills.
            int piles = city.Root.GetAllInChildren<MoneyManager>().Count();
            pools.poolCount += piles * CitizensPerPile;
            pools.moneyPoolCount += piles * BillsPerPile;
        });
    }

    private static RegisterClientController WithBag() => CitizenPrefab.Make(hasBag: true);

    private static CollectiblePool Row(CollectibleType type) =>
        new()
        {
            type = type,
            collectiblePrefab = () => Collectibles.Make(type),
            poolCount = GoodsPerKind,
        };
}
