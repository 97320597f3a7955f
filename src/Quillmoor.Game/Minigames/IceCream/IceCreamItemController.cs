namespace Quillmoor.Game;

/// <summary>The stack of cones, or a tub.</summary>
public sealed class IceCreamItemController : OrderItem<IceCreamMiniGameController>
{
    protected override void OnTapped() => _caseController.IceCreamCreated(Produce(modelPrefab), creamTypes);
}
