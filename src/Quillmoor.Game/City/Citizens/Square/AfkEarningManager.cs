namespace Quillmoor.Game;

/// <summary>The city's spots that earn with nobody serving, in the order in which they opened.</summary>
public sealed class AfkEarningManager : Component
{
    public readonly List<AfkEarningController> earningControllers = [];

    public static AfkEarningManager? Instance => Singleton<AfkEarningManager>.OrNull;

    public bool IsThereAnyEarning => earningControllers.Count > 0;

    /// <summary>Books the citizen in at any spot and makes that spot its target.</summary>
    public void GetEarningArea(RegisterClientController citizen)
    {
        AfkEarningController spot = Rng.Pick(earningControllers);
        spot.clients.Add(citizen);
        citizen.target = spot.target;
    }

    protected override void OnCreate()
    {
        Singleton<AfkEarningManager>.PublishFirst(this);
        if (Instance != this)
            Node.Destroy();
    }
}
