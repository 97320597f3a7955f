namespace Quillmoor.Game;

/// <summary>The stack of cups, which makes a cup, or a bottle, which leaves its band of colour on the cup.</summary>
public sealed class TvnBucksItemController : OrderItem<TvnBucksMiniGameController>
{
    public override bool IsReady => base.IsReady && !_caseController.IsAnimating;

    protected override void OnTapped()
    {
        if (creamTypes == IceCreamTypes.Cone)
            _caseController.AnimateCupToTarget(Node.Add(modelPrefab()));
        else
            _caseController.IceCreamCreated(this);
    }
}
