namespace Quillmoor.Game;

/// <summary>Where the things made for a customer gather, and the holder that carries them over the counter.</summary>
public sealed class CounterBench
{
    public const float LandingTime = 0.4f;
    public const float LandingHeight = 0.75f;
    public const float HandOverTime = 0.75f;

    private const float HandOverHeight = 2;
    private const float ClearDelay = 0.1f;
    private const float LeastTurn = 165;
    private const float MostTurn = 195;

    /// <summary>In the order in which they were made.</summary>
    public readonly List<Node> createdModels = [];

    /// <summary>The holder, which is not only for money.</summary>
    public readonly Node currentMoneyParent;

    /// <summary>Where the next thing lands.</summary>
    public readonly Node moneyTargetPos;

    private readonly Vector3 moneyTargetBasePos;
    private readonly List<Node> carried = [];

    public CounterBench(Node holder, Node marker) =>
        (currentMoneyParent, moneyTargetPos, moneyTargetBasePos) = (holder, marker, marker.LocalPosition);

    /// <summary>Tosses a thing onto the marker, where it lands a little askew.</summary>
    public void Lay(Node model)
    {
        createdModels.Add(model);
        model.SetParent(moneyTargetPos.Parent);
        model.JumpTo(moneyTargetPos.Position, LandingHeight, LandingTime);
        model.RotateLocalTo(Rotations.Yaw(Rng.Range(LeastTurn, MostTurn)), LandingTime);
    }

    public void ClearMoneyBench()
    {
        moneyTargetPos.LocalPosition = moneyTargetBasePos;
        foreach (Node model in createdModels)
            Tween.Call(model, ClearDelay, model.Destroy);
        createdModels.Clear();
    }

    /// <summary>Throws everything to a customer. Follow it with <see cref="RecallHolder"/>.</summary>
    public Tween HandOver(Vector3 customer)
    {
        foreach (Node model in createdModels)
        {
            model.KillTweens();
            model.SetParent(currentMoneyParent);
        }
        carried.AddRange(createdModels);
        createdModels.Clear();

        // A holder may be a tray that can be seen, and an empty one is not thrown at anybody.
        currentMoneyParent.Active = carried.Count > 0;
        return currentMoneyParent.JumpTo(customer, HandOverHeight, HandOverTime);
    }

    /// <summary>Ends a hand-over, finished or not.</summary>
    public void RecallHolder()
    {
        carried.ForEach(model => model.Destroy());
        carried.Clear();
        currentMoneyParent.KillTweens();
        currentMoneyParent.LocalPosition = moneyTargetPos.LocalPosition;
        currentMoneyParent.Active = true;
    }
}
