namespace Quillmoor.Game;

/// <summary>
/// A pile of bills beside a venue, collected by walking onto it. It shows eighty bills at most and counts the rest.
/// </summary>
public sealed class MoneyManager : PlayerZone
{
    /// <summary>One key for the gifts of all cities; only its presence matters.</summary>
    private const string GiftKey = "Gift";
    private const int GiftPhase = 0;
    private const float GiftLingerTime = 5;
    private const float GiftShrinkTime = 0.5f;
    private const int BillsPerRow = 4;
    private const int RowsPerLayer = 2;
    private const int FlightsPerFrame = 15;
    private const float ThrowGap = 0.02f;

    /// <summary>From one bill to the next, in the space of the cursor's parent.</summary>
    public static readonly Vector3 GridStep = new(1.5f, 0.55f, 0.75f);

    public int maximumMoneyCount = 80;

    /// <summary>Unique within a city: the stem of the key that the count is stored under.</summary>
    public required string id;

    /// <summary>Raised at a pickup of two bills or more.</summary>
    public int[] tutorialIds = [];

    /// <summary>Bills per payment, before the income multiplier.</summary>
    public required float moneyAmount;

    /// <summary>The cursor: where the next bill lands.</summary>
    public required Node dropPoint;
    public Vector3 dropPointPosition;
    public bool isGift;
    public bool isArtist;
    public WeeklyQuestSO? isArtistQuest;

    private readonly List<MoneyAnimation> moneys = [];
    private string key = "";
    private bool isMoneyTaken;

    /// <summary>Paid, but still in the payer's hand.</summary>
    private int billsDue;

    /// <summary>All the bills on the pile, shown or not.</summary>
    public int moneyCount { get; private set; }

    public float baseMoney { get; private set; }

    public int ShownCount => moneys.Count;

    /// <summary>A venue's pile is the first one under the venue's parent.</summary>
    public static MoneyManager? Beside(Node venue) => venue.Parent?.GetInChildren<MoneyManager>();

    public void Pay(Node spawnPoint) => Run(MoneyEarned(spawnPoint));

    /// <summary>One payment, bill by bill. A fractional amount is rounded up.</summary>
    public Routine MoneyEarned(Node spawnPoint)
    {
        double start = Time.Now;
        int bills = (int)MathF.Ceiling(moneyAmount * UIManager.Instance.GetMultiplier());
        billsDue += bills;
        for (int i = 0; i < bills; i++)
        {
            // Counted from the start, so that a long frame throws several bills and no payment drags on.
            if (start + i * ThrowGap - Time.Now is > 0 and var early)
                yield return Wait.Seconds((float)early);
            billsDue--;
            ThrowBill(spawnPoint.Position);
        }
        Store();
    }

    protected override void OnCreate()
    {
        baseMoney = moneyAmount;
        key = $"{id}_MoneyAmount{Scenes.ActiveIndex}";
    }

    protected override void OnStart()
    {
        if (isGift && Prefs.HasKey(GiftKey))
        {
            isMoneyTaken = true;
            Node.Destroy();
            return;
        }

        MoveCursor();
        if (isGift)
            Place(moneyAmount);
        if (Prefs.HasKey(key))
            Place(MathF.Max(Prefs.GetFloat(key), 0));
        else
            Prefs.SetFloat(key, 0);
    }

    protected override void OnDestroy()
    {
        // Keeps the whole of a payment that was under way when the city was left.
        moneyCount += billsDue;
        if (moneyCount > 0 && !isGift)
            Store();
    }

    protected override void OnPlayerStay(PlayerController player)
    {
        if (!isMoneyTaken && moneyCount > 0)
            Run(PickUp());
    }

    private void Place(float amount)
    {
        int bills = (int)MathF.Ceiling(amount);
        moneyCount += bills;
        for (int i = 0; i < bills && moneys.Count < maximumMoneyCount; i++)
        {
            if (MoneyAnimation.TakeFromPool(Node, dropPoint.Position) is not { } bill)
                return;
            Stack(bill);
        }
    }

    private void ThrowBill(Vector3 from)
    {
        moneyCount++;
        if (MoneyAnimation.TakeFromPool(Node, from) is not { } bill)
            return;

        Tween jump = bill.ThrowTo(dropPoint.Position);
        if (moneys.Count < maximumMoneyCount)
            Stack(bill);
        else
            jump.Then(bill.Park);
    }

    private void Stack(MoneyAnimation bill)
    {
        moneys.Add(bill);
        MoveCursor();
    }

    private void MoveCursor()
    {
        (int rows, int z) = Math.DivRem(Math.Min(moneys.Count, maximumMoneyCount - 1), BillsPerRow);
        (int y, int x) = Math.DivRem(rows, RowsPerLayer);
        dropPoint.LocalPosition = dropPointPosition + new Vector3(x, y, z) * GridStep;
    }

    /// <summary>The pile is emptied before the first bill flies, so a payment that lands meanwhile starts a new one.</summary>
    private Routine PickUp()
    {
        isMoneyTaken = true;
        int taken = moneyCount;
        MoneyAnimation[] flying = [.. moneys];
        moneys.Clear();
        moneyCount = 0;
        MoveCursor();
        Store();

        Array.ForEach(flying, static bill => bill.Claim());
        if (taken > flying.Length)
            Events.AddCollectibleEvent.Raise(CollectibleType.Money, taken - flying.Length);
        Report(taken);

        for (int i = flying.Length - 1; i >= 0; i--)
        {
            if (i == 0)
                AudioManager.Instance.Cash();
            flying[i].MoneyCollectedAnimation();
            if (i % FlightsPerFrame == 0)
                yield return Wait.Frame;
        }

        Events.MoneyGainingEvent.Raise(taken);
        isMoneyTaken = false;
        if (isGift)
            Node.ScaleTo(0, GiftShrinkTime).Delay(GiftLingerTime).Then(Node.Destroy);
    }

    private void Report(int taken)
    {
        if (taken >= 2)
        {
            Array.ForEach(tutorialIds, Events.TutorialEvent.Raise);
            if (isArtist && isArtistQuest is not null)
                Events.WeeklyQuestUpdateEvent.Raise(isArtistQuest, taken);
        }

        if (isGift)
        {
            Prefs.SetInt(GiftKey, 0);
            Events.TutorialEvent.Raise(GiftPhase);
        }
    }

    private void Store() => Prefs.SetFloat(key, moneyCount);
}
