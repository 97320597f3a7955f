/*
 * A counted tap grows a new model from the bottle and passes it to the round with its type.
 */
namespace Quillmoor.Game;

/// <summary>A bottle of sauce.</summary>
public sealed class FCItemController : OrderItem<FCMiniGameController>
{
    protected override void OnTapped() => _caseController.IceCreamCreated(Produce(modelPrefab), creamTypes);
}
