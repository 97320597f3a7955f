namespace Quillmoor.Game;

/// <summary>The city's registry: where citizens, machines, shelves, couriers and vehicles find each other.</summary>
public sealed class DataManager : Component
{
    /// <summary>Where citizens come into the city.</summary>
    public required Node clientPos;

    /// <summary>Where they leave it.</summary>
    public required Node clientOutPos;

    public readonly List<ProducingData> producingData = [];

    /// <summary>The shelves that have a free slot and wait for a courier.</summary>
    public readonly List<CollectibleShelfController> emptyCollectible = [];

    public readonly List<RegisterController> registerController = [];

    /// <summary>The vehicle museums that are ready for a ride.</summary>
    public readonly List<MuseumController> currentVehicle = [];

    public static DataManager instance => Singleton<DataManager>.Instance;

    protected override void OnCreate() => Singleton<DataManager>.Publish(this);
}
