namespace Quillmoor.Game;

/// <summary>Fish and chips with one to three different sauces, in any order. The bench's holder is the tray.</summary>
public sealed class FCMiniGameController() : OrderRound(MiniGames.FC, Events.EnterFCGameEvent, Events.ExitFCGameEvent)
{
    protected override bool IsCorrect => HaveSameItems(currentOrder, currentIceCream);

    public void IceCreamCreated(Node model, IceCreamTypes type)
    {
        Record(type);
        bench.createdModels.Add(model);
        model.SetParent(bench.currentMoneyParent);
        model.JumpLocalTo(Vector3.Zero, CounterBench.LandingHeight, CounterBench.LandingTime);
        model.RotateLocalTo(Quaternion.Identity, CounterBench.LandingTime);
    }

    protected override IEnumerable<IceCreamTypes> DrawOrder() =>
        DrawDifferent(IceCreamTypes.Red, IceCreamTypes.Black, IceCreamTypes.Yellow);
}
