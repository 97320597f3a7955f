namespace Quillmoor.Game;

/// <summary>Who a hire stand offers, and on what terms.</summary>
public sealed class WorkerAttributes
{
    public required Node workerModel;

    /// <summary>The worker's identity in the save file and the hire events; unique within a city.</summary>
    public required string workerName;

    /// <summary>The text key of the shown name. It also links the worker to its earnings row.</summary>
    public required string workerNameKey;
    public required Sprite workerIcon;
    public required Sprite workerPanelIcon;

    /// <summary>The price of one shift. A worker without a price hires itself for good.</summary>
    public float priceMoney;

    /// <summary>The price of hiring for good.</summary>
    public float priceTicket;

    /// <summary>Seconds of a shift; every hire overwrites it with its own.</summary>
    public float totalTime = 240;

    /// <summary>Seconds that a permanent worker stays awake.</summary>
    public float sleepTime = 180;
    public string analyticKey = "";
}
