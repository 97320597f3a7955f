using System.Globalization;

namespace Quillmoor.Game;

// The hire panel and its four ways to pay.
public sealed partial class WorkerManager
{
    /// <summary>Seconds of work that a hire brings, unless an advert pays for it.</summary>
    public const float ShiftTime = 180;
    public const float AdvertShiftTime = 240;

    /// <summary>The shown name is also the advert's id; with this one in its place no late reward matches.</summary>
    private const string NoWorker = "Null";

    public required Popup workerPanel;
    public required Label workerNameText;
    public required Label priceMoneyText;
    public required Label priceTicketText;
    public required Image workerImage;
    public required Node freeObjects;
    public required WeeklyQuestSO hrQuest;

    /// <summary>How high the open sheet stands.</summary>
    public float targetPos;

    private string currentWorkerName = "";
    private float currentPriceMoney;
    private float currentPriceTicket;

    public bool IsPanelOpen => workerPanel.IsOpen;

    private string checklistKey => "Hire A " + currentWorkerName;

    public static string FreeHireKey(string workerName) => $"{workerName}{Scenes.ActiveIndex}Free";

    public void ShowWorkerPanel(WorkerAttributes workerAttributes, bool isFree)
    {
        currentWorkerName = workerAttributes.workerName;
        currentPriceMoney = workerAttributes.priceMoney;
        currentPriceTicket = workerAttributes.priceTicket;
        if (isFree && workerAttributes.analyticKey != "")
            Analitik.NewEvent("screenview_" + workerAttributes.analyticKey, 0);

        workerNameText.Text = Texts.Get(workerAttributes.workerNameKey);
        workerNameText.Active = true;
        priceMoneyText.Text = currentPriceMoney.ToString(CultureInfo.InvariantCulture);
        priceTicketText.Text = currentPriceTicket.ToString(CultureInfo.InvariantCulture);
        workerImage.Sprite = workerAttributes.workerPanelIcon;
        freeObjects.Active = isFree;
        GameManager.Instance.isCameraMoving = true;
        workerPanel.SlideIn(targetPos);
    }

    /// <summary>Stands call it whenever the player walks off, so it must not lift a freeze that is not its own.</summary>
    public void CloseWorkerPanel()
    {
        if (!IsPanelOpen)
            return;
        GameManager.Instance.isCameraMoving = false;
        workerPanel.SlideOut();
    }

    // The sheet can still be pressed while it slides away, so each button first asks whether the panel is open.
    public void GetFreeWorker()
    {
        if (!IsPanelOpen)
            return;
        Prefs.SetString(FreeHireKey(currentWorkerName), "true");
        CloseWorkerPanel();
        Events.WorkerPurchaseEvent.Raise(currentWorkerName, false, ShiftTime);
        ForgetShownName();
        CountHire();
    }

    public void PurchaseWorkerWithMoney()
    {
        int price = (int)currentPriceMoney;
        if (!IsPanelOpen || !CollectibleUIController.instance.CheckMoneyAvailable(price))
            return;
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, -price);
        Events.WorkerPurchaseEvent.Raise(currentWorkerName, false, ShiftTime);
        CloseWorkerPanel();
        CountHire();
    }

    public void PurchaseWorkerWithTicket()
    {
        int price = (int)currentPriceTicket;
        if (!IsPanelOpen || !CollectibleUIController.instance.CheckTicketAvailable(price))
            return;
        Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, -price);
        Events.WorkerPurchaseEvent.Raise(currentWorkerName, true, ShiftTime);
        Events.CheckListEvent.Raise(checklistKey);
        CloseWorkerPanel();
        CountHire();
    }

    public void PurchaseWorkerWithAd()
    {
        if (!IsPanelOpen)
            return;
        SDKManager.Instance.ShowRewardedAd(workerNameText.Text);
        CloseWorkerPanel();
    }

    private void GiveAdReward(string id)
    {
        if (id != workerNameText.Text || !workerNameText.Active)
            return;
        Events.WorkerPurchaseEvent.Raise(currentWorkerName, false, AdvertShiftTime);
        ForgetShownName();
        CountHire();
    }

    private void ForgetShownName()
    {
        workerNameText.Text = NoWorker;
        workerNameText.Active = false;
    }

    private void CountHire()
    {
        AudioManager.Instance.ItemDrop();
        Events.WeeklyQuestUpdateEvent.Raise(hrQuest, 1);
        if (saveData.purchasedWorkers.Contains(currentWorkerName))
            return;
        saveData.purchasedWorkers.Add(currentWorkerName);
        SaveGameData();
    }
}
