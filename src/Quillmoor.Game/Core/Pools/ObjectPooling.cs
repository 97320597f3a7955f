namespace Quillmoor.Game;

/// <summary>A city's stock of short-lived objects. It never grows: a taker that finds none takes nothing.</summary>
public sealed class ObjectPooling : Component
{
    private const int RowNotFound = 9999;

    public readonly List<RegisterClientController> clientList = [];
    public readonly List<MoneyAnimation> moneyAnimationList = [];
    public readonly List<PackageController> packageList = [];
    public readonly List<CollectibleController> moneyIconList = [];
    public readonly List<CollectibleController> keyIconList = [];

    public Vector3 objectWaitPosition = new(800, 800, 800);
    public required IReadOnlyList<Func<RegisterClientController>> clientPrefabs;
    public required int poolCount;
    public required Func<MoneyAnimation> moneyPrefab;
    public required int moneyPoolCount;
    public required IReadOnlyList<CollectiblePool> collectiblePool;
    public required Func<PackageController> _packageController;
    public required int packageCount;

    public static ObjectPooling instance => Singleton<ObjectPooling>.Instance;

    public Vector3 GetWaitPosition() => objectWaitPosition;

    /// <summary>The index of the row that is made from this very template.</summary>
    public int GetCollectibleValue(Func<CollectibleController> template)
    {
        for (int row = 0; row < collectiblePool.Count; row++)
        {
            if (collectiblePool[row].collectiblePrefab == template)
                return row;
        }
        Log.Error("Collectible Not Found");
        return RowNotFound;
    }

    /// <summary>The last row of a type, or the first row if there is none.</summary>
    public CollectiblePool RowOf(CollectibleType type)
    {
        int row = collectiblePool.Count - 1;
        while (row > 0 && collectiblePool[row].type != type)
            row--;
        return collectiblePool[row];
    }

    public RegisterClientController? TakeClient() => clientList.TakeAt(Rng.Range(0, clientList.Count));

    public CollectibleController? TakeCollectible(CollectibleType type) => RowOf(type).Take();

    public MoneyAnimation? TakeBill() => moneyAnimationList.TakeAt(0);

    public PackageController? TakePackage() => packageList.TakeAt(0);

    /// <summary>Puts an object under the pool, out of sight. Listing it is up to the caller.</summary>
    public T Park<T>(T pooled)
        where T : Component
    {
        pooled.Node.KillTweens();
        pooled.Node.SetParent(Node, keepWorld: false);
        pooled.Node.Position = objectWaitPosition;
        pooled.Node.ResetLocalRot();
        return pooled;
    }

    public void Stock<T>(List<T> list, Func<T> template, int count)
        where T : Component
    {
        for (int i = 0; i < count; i++)
            list.Add(Park(template()));
    }

    protected override void OnCreate()
    {
        Singleton<ObjectPooling>.Publish(this);

        // A citizen lists itself, as it enters its empty state.
        for (int i = 0; i < poolCount; i++)
            Node.Add(clientPrefabs[i % clientPrefabs.Count]().Node);
        foreach (CollectiblePool row in collectiblePool)
            Stock(row._collectibleControllers, row.collectiblePrefab, row.poolCount);
        Stock(moneyAnimationList, moneyPrefab, moneyPoolCount);
        Stock(packageList, _packageController, packageCount);
    }
}
