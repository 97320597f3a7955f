namespace Quillmoor.Game;

/// <summary>The panel that lists the city's sources of income. Its rows live and die with the city.</summary>
public sealed class EarningsManager : Component
{
    public required Popup panel;
    public required Func<EarningsUIItem> earningsUIPrefab;
    public required Node earningsParent;

    /// <summary>Lit when a worker's time has run out, until the panel is next opened.</summary>
    public required Node notificationStar;

    /// <summary>The HUD's button, which appears with the first row.</summary>
    public required Node openButton;

    private readonly List<EarningsUIItem> earningsUI = [];

    public static EarningsManager? instance => Singleton<EarningsManager>.OrNull;

    public IReadOnlyList<EarningsUIItem> Rows => earningsUI;

    public void OpenPanel()
    {
        notificationStar.Active = false;
        panel.Open();
    }

    public void ClosePanel() => panel.Close();

    public EarningsUIItem? GetEarningUI(string workerName) =>
        earningsUI.Find(row => row.currentData.workerTitle == workerName);

    protected override void OnCreate()
    {
        if (instance is null)
            Singleton<EarningsManager>.Publish(this);
        else
            Node.Destroy();
    }

    protected override void OnEnable() => Listen(Events.EarningsAddEvent, CreateEarningsUI);

    private void CreateEarningsUI(EarningsData data)
    {
        EarningsUIItem row = earningsUIPrefab();
        earningsParent.Add(row.Node);
        row.SetData(data);
        earningsUI.Add(row);
        openButton.Active = true;
    }
}
