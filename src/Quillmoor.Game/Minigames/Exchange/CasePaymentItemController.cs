namespace Quillmoor.Game;

/// <summary>
/// The notes or coins of one value in the drawer. The press counts one, and the release lays it out wherever it is let
/// go, even over a button, so that the money laid out always adds up to the sum typed.
/// </summary>
public sealed class CasePaymentItemController : CounterItem
{
    /// <summary>Money grows to this scale as it leaves the drawer.</summary>
    public const float LaidScale = 2;

    public required float value;
    public required Func<Node> moneyModel;

    private CasePaymentController _caseController => (CasePaymentController)Round;

    protected override bool IsCountedAtPress => true;

    protected override void OnPressed()
    {
        _caseController.PaymentSetValue(value);
        AudioManager.Instance.Cash();
    }

    protected override void OnTapped() => _caseController.MoneyAnimation(Produce(moneyModel, LaidScale), value);
}
