namespace Quillmoor.Game;

/// <summary>One pooled bill, worth one unit of money when it reaches the player.</summary>
public sealed class MoneyAnimation : Component
{
    public const float Scale = 0.7f;

    private const float ThrowHeight = 2;
    private const float ThrowTime = 0.3f;
    private const float LongestHesitation = 0.3f;
    private const float RiseHeight = 3;
    private const float RiseTime = 0.3f;
    private const float TumbleTime = 0.5f;
    private const float HoverEnd = 0.4f;
    private const float ShrinkTime = 1;
    private const float ChaseTime = 0.25f;
    private const float CreditTime = 0.2f;
    private const float ParkTime = 0.1f;

    /// <summary>The bill has left its pile and has not reached the wallet yet.</summary>
    public bool IsOwed { get; private set; }

    /// <summary>Shows the oldest parked bill at a place in the world, if there is one.</summary>
    public static MoneyAnimation? TakeFromPool(Node parent, Vector3 position)
    {
        if (ObjectPooling.instance.TakeBill() is not { } bill)
            return null;

        parent.Add(bill.Node);
        bill.Node.Position = position;
        bill.Node.LocalRotation = Quaternion.Identity;
        bill.Node.LocalScale = new Vector3(Scale);
        bill.Node.Active = true;
        return bill;
    }

    public Tween ThrowTo(Vector3 landing)
    {
        Node.Rotation = Quaternion.Identity;
        Node.RotateLocalTo(Quaternion.Identity, ThrowTime);
        return Node.JumpTo(landing, ThrowHeight, ThrowTime);
    }

    /// <summary>From here on the bill is the player's, even if the city is left before it arrives.</summary>
    public void Claim()
    {
        IsOwed = true;
        Node.KillTweens();
        Node.SetParent(ObjectPooling.instance.Node);
    }

    public void MoneyCollectedAnimation()
    {
        if (!IsOwed)
            Claim();
        Run(FlyToPlayer());
    }

    public void Park()
    {
        ObjectPooling pools = ObjectPooling.instance;
        Node.Active = false;
        Node.LocalScale = new Vector3(Scale);
        pools.moneyAnimationList.Add(pools.Park(this));
    }

    protected override void OnDisable() => Credit();

    private Routine FlyToPlayer()
    {
        yield return Wait.Seconds(Rng.Range(0, LongestHesitation));

        var tumbled = new Vector3(Rng.Range(-90, 90), Rng.Range(-90, 90), Rng.Range(-90, 90));
        Run(Helper.MovetoPoint(Node, Node.Position + RiseHeight * Vector3.UnitY, RiseTime));
        Run(Helper.RotationChanger(Node, Node.Euler, tumbled, TumbleTime));
        yield return Wait.Seconds(HoverEnd);

        Run(Helper.ScaleChanger(Node, Node.LocalScale, Vector3.Zero, ShrinkTime));
        Run(Helper.MovetoMovingObject(Node, PlayerController.Instance.Node, ChaseTime));
        yield return Wait.Seconds(CreditTime);

        Credit();
        yield return Wait.Seconds(ParkTime);
        Park();
    }

    private void Credit()
    {
        if (!IsOwed)
            return;
        IsOwed = false;
        Events.AddCollectibleEvent.Raise(CollectibleType.Money, 1);
    }
}
