namespace Quillmoor.Game;

/// <summary>The city's x-ray lanes, which the registers ask for room. The oldest lane is filled first.</summary>
public sealed class XrayManager : Component
{
    private readonly List<XrayController> _xrayControllers = [];

    public static XrayManager? Instance => Singleton<XrayManager>.OrNull;

    public void AddList(XrayController lane) => _xrayControllers.Add(lane);

    /// <summary>Also true in a city without lanes.</summary>
    public bool IsFull() => FirstWithRoom() is null;

    /// <summary>Hands the citizen to a lane, and tells whether one had room.</summary>
    public bool SetXrayController(RegisterClientController citizen)
    {
        XrayController? lane = FirstWithRoom();
        lane?.CheckClient(citizen);
        return lane is not null;
    }

    protected override void OnCreate() => Singleton<XrayManager>.PublishFirst(this);

    private XrayController? FirstWithRoom() => _xrayControllers.Find(static lane => !lane.IsFull());
}
