/*
 * Runs the counting of change. A note flies from the customer to the counter, and PaymentStarted
 * is called only once it has landed. OpenCounter draws the sum due and slides the drawer out. A
 * drawer item adds its value through PaymentSetValue when pressed and lays its model through
 * MoneyAnimation when let go. IsCorrect then compares the running sum with the sum due, both in
 * whole cents.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The exchange counter: a customer hands over a note, and the player counts the change out of the drawer.</summary>
public sealed class CasePaymentController()
    : CounterRound(MiniGames.Exchange, Events.EnterExchangeGameEvent, Events.ExitExchangeGameEvent)
{
    private const float LowestPrice = 10;
    private const float HighestPrice = 100;
    private const float SlideTime = 0.2f;
    private const float NoteFlightTime = 0.2f;
    private const float NoteFlightHeight = 1;
    private const int ColumnLength = 51;
    private const string NothingCounted = "0,00";

    private static readonly Vector3 NextInColumn = new(0, 0.01f, 0);
    /// <summary>
    /// Fifty steps of 0.01 raise a pile by 0.5, so the drop of 0.5 after the 51st item starts the
    /// next pile at the height of the first.
    /// </summary>
    private static readonly Vector3 NextColumn = new(0.2f, -0.5f, 0);

    public required Label valueText;
    public required Label changeText;
    public required Color matchColor;
    public required Color mismatchColor;
    public required Node textPanel;

    /// <summary>The drawer, which opens by moving back by <see cref="targetPos"/>.</summary>
    public required Node childObject;
    public required Vector3 targetPos;

    /// <summary>The notes that customers pay with, where one lands, and where it is put away.</summary>
    public required IReadOnlyList<Func<Node>> moneyModels;
    public required Node itemTargetPos;
    public required Node moneyItemCollectPos;
    public required SoundClip cashClip;
    public required SoundClip coinClip;

    private Vector3 basePos;
    private Node? currentMoneyModel;

    public float ChangeDue { get; private set; }

    public float currentPaymentValue { get; private set; }

    // The amounts decide, never their texts, which are in whatever number format the device has.
    protected override bool IsCorrect => ChangeRules.InCents(currentPaymentValue) == ChangeRules.InCents(ChangeDue);

    public void PaymentSetValue(float input)
    {
        // The sum has to grow first, because IsCorrect reads it to choose the colour below.
        currentPaymentValue += input;
        (valueText.Text, valueText.Color) = (Written(currentPaymentValue), IsCorrect ? matchColor : mismatchColor);
    }

    public void MoneyAnimation(Node model, float value)
    {
        AudioManager.Instance.PlayClip(value < 1 ? coinClip : cashClip);
        bench.Lay(model);
        // Lay has already added the model, so the count includes it, and the marker moves only for
        // the item after it.
        bench.moneyTargetPos.Position += bench.createdModels.Count % ColumnLength == 0 ? NextColumn : NextInColumn;
    }

    protected override void OnStart() => basePos = childObject.LocalPosition;

    protected override void Welcome(RegisterClientController client) => Run(TakeNote(client));

    protected override void OpenCounter()
    {
        // A price of 37.20 is paid with 50; the 12.80 left over becomes 12.75, the nearest
        // fraction the counter deals in.
        ChangeDue = ChangeRules.ChangeFor(Rng.Range(LowestPrice, HighestPrice));
        changeText.Text = Written(ChangeDue);
        childObject.MoveLocalTo(basePos - targetPos, SlideTime);
        textPanel.Active = true;
    }

    protected override void CloseCounter()
    {
        childObject.MoveLocalTo(basePos, SlideTime);
        textPanel.Active = false;
    }

    protected override void OnHandOver() =>
        currentMoneyModel
            ?.JumpTo(moneyItemCollectPos.Position, NoteFlightHeight, CounterBench.HandOverTime)
            .Then(currentMoneyModel.Destroy);

    protected override void ResetPaymentValue()
    {
        base.ResetPaymentValue();
        (currentPaymentValue, valueText.Text, valueText.Color) = (0, NothingCounted, mismatchColor);
    }

    protected override void Abandon()
    {
        base.Abandon();
        // The field keeps its node after a hand-over, whose flight ends by destroying it, so only
        // a note that still exists is removed here.
        if (currentMoneyModel is { IsDestroyed: false })
            currentMoneyModel.Destroy();
    }

    private static string Written(float amount) => amount.ToString("F2", CultureInfo.CurrentCulture);

    private Routine TakeNote(RegisterClientController client)
    {
        // The note's look is picked at random and has no tie to the price, which OpenCounter draws
        // separately.
        currentMoneyModel = Node.Add(Rng.Pick(moneyModels)());
        currentMoneyModel.Position = client.Node.Position;
        yield return Wait.For(currentMoneyModel.JumpTo(itemTargetPos.Position, NoteFlightHeight, NoteFlightTime));
        PaymentStarted();
    }
}
