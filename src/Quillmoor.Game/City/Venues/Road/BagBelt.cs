namespace Quillmoor.Game;

/// <summary>An x-ray lane's belt. It borrows a citizen's bag for the length of a scan, and always gives it back.</summary>
public sealed class BagBelt : Component
{
    private const float HopTime = 0.2f;
    private const float RestTime = 0.5f;

    public required Node animStartPos;
    public required Node animEndPos;

    /// <summary>The carrier that takes a bag along.</summary>
    public required Node bagPos;
    public required SoundClip scanSound;

    private RoutineHandle? ride;
    private Loan? onBelt;

    public void Scan(RegisterClientController citizen, float duration)
    {
        if (citizen is not { isBagOn: true, bag: { Parent: { } holder } bag })
            return;

        onBelt = new Loan(bag, holder);
        ride = Run(Ride(onBelt.Value, duration));
    }

    public void Abort()
    {
        ride?.Stop();
        onBelt?.GiveBack();
        onBelt = null;
    }

    private Routine Ride(Loan loan, float duration)
    {
        bagPos.Position = animStartPos.Position;
        loan.Hop(bagPos);
        for (float elapsed = -HopTime; elapsed < duration; elapsed += Time.Delta)
        {
            bagPos.Position = Vector3.Lerp(animStartPos.Position, animEndPos.Position, Math.Max(elapsed, 0) / duration);
            yield return Wait.Frame;
        }

        AudioManager.Instance.PlayNear(Node, scanSound);

        // Its owner is walking off by now, so the bag flies after them.
        onBelt = null;
        loan.Bag.SetParent(animEndPos);
        After(RestTime, loan.GiveBack);
    }

    /// <summary>A bag rests at the origin of whatever holds it, so its holder is all there is to remember.</summary>
    private readonly record struct Loan(Node Bag, Node Holder)
    {
        public void GiveBack() => Hop(Holder);

        public void Hop(Node onto)
        {
            Bag.KillTweens();
            Bag.SetParent(onto);
            Bag.MoveLocalTo(Vector3.Zero, HopTime);
            Bag.RotateLocalTo(Quaternion.Identity, HopTime);
            Bag.ScaleTo(1, HopTime);
        }
    }
}
