/*
 * Keeps the shared lists of lodgings, sorted into clean and dirty, and of citizens on the square.
 * Lodgings register through AddList and are moved between the lists as their rooms change. Three
 * paths start the same timed notice: a full city, the tutorial event just before the notice's own,
 * and a start in the notice's phase.
 */
namespace Quillmoor.Game;

/// <summary>The lodgings of the city, the square they share, and the notice that the city is full.</summary>
public sealed class LodgingManager : Component
{
    private const string CityFullKey = "CityCenterFull";
    private const float NoticeDelay = 1.5f;
    private const float NoticeTime = 3;

    /// <summary>Shown over the citizens who wait on the square for a bed.</summary>
    public required Sprite icon;

    public required int fullTutorialID;
    public required Node fullTutorial;

    public readonly List<LodgingController> lodgingControllers = [];
    public readonly List<LodgingController> cleanLodgingControllers = [];
    public readonly List<LodgingController> dirtyLodgingControllers = [];
    public readonly List<RegisterClientController> squareClients = [];

    public static LodgingManager instance => Singleton<LodgingManager>.Instance;

    public void AddList(LodgingController lodging)
    {
        lodgingControllers.Add(lodging);
        SetLodgingSituation(lodging, isDirt: false);
    }

    /// <summary>
    /// Removal from the opposite list comes first, so a lodging is not left on both, and a repeated
    /// call adds no second entry.
    /// </summary>
    public void SetLodgingSituation(LodgingController lodging, bool isDirt)
    {
        (isDirt ? cleanLodgingControllers : dirtyLodgingControllers).Remove(lodging);
        List<LodgingController> list = isDirt ? dirtyLodgingControllers : cleanLodgingControllers;
        if (!list.Contains(lodging))
            list.Add(lodging);
    }

    /// <summary>
    /// Leaves the lodging on neither list until SetLodgingSituation puts it back, as the hotel does
    /// while its gates are open.
    /// </summary>
    public void CleanRemoveList(LodgingController lodging) => cleanLodgingControllers.Remove(lodging);

    public void DirtRemoveList(LodgingController lodging) => dirtyLodgingControllers.Remove(lodging);

    /// <summary>True when no museum has room on the square. The first time that a city fills up, the player is told.</summary>
    public bool IsFull()
    {
        List<MuseumController> museums = MuseumManager.instance.museums;
        if (museums.Exists(static museum => museum.squareClients.Count < ClientMoveToSquareState.MuseumSquareCapacity))
            return false;

        // Without museums the search above finds no room, so the answer is still true, but the
        // notice is kept for later.
        if (museums.Count > 0 && !Prefs.HasKey(CityFullKey))
            Run(ShowTutorial());
        return true;
    }

    protected override void OnCreate() => Singleton<LodgingManager>.PublishFirst(this);

    protected override void OnEnable() => Listen(Events.TutorialEvent, CheckTutorial);

    protected override void OnStart()
    {
        if (Singleton<TutorialController>.OrNull?.currentPhase == fullTutorialID)
            After(NoticeDelay, () => Run(ShowTutorial()));
    }

    private void CheckTutorial(int id)
    {
        // With fullTutorialID 9, event 8 starts the notice; the 9 raised at its end gives 10 here
        // and starts nothing.
        if (id + 1 == fullTutorialID)
            Run(ShowTutorial());
    }

    private Routine ShowTutorial()
    {
        // Stored before the wait, so that IsFull does not start a second notice while this one
        // shows.
        Prefs.SetString(CityFullKey, "true");
        GameManager.Instance.isCameraMoving = true;
        fullTutorial.Active = true;
        yield return Wait.Seconds(NoticeTime);

        fullTutorial.Active = false;
        GameManager.Instance.isCameraMoving = false;
        Events.TutorialEvent.Raise(fullTutorialID);
    }
}
