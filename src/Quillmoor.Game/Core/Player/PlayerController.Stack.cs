namespace Quillmoor.Game;

// The stack of goods. Its items are not children of the hand, so that it can sway behind the player.
public sealed partial class PlayerController
{
    private const int BaseStackSize = 3;
    private const float MarkerTime = 0.2f;
    private const float SwayTime = 0.03f;
    private const float DisposalTime = 0.3f;

    /// <summary>Bottom first.</summary>
    public readonly List<CollectibleController> collectiblesList = [];

    public required Node handPoint;
    public required float spaceBetweenItems;

    /// <summary>The marker above a full stack.</summary>
    public required Node max;
    public int stackUpgradeValue = 1;

    /// <summary>While on, the stack does not follow the hand.</summary>
    public bool stackMovementCheck;

    public int stackSize { get; private set; } = 5;

    /// <summary>Whether there is room for another item.</summary>
    public bool PlayerStackCheck() => collectiblesList.Count < stackSize;

    /// <summary>Despite its name, true when the player carries something.</summary>
    public bool IsPlayerHandEmpty() => collectiblesList.Count > 0;

    public bool IsPlayerFirstItem() => collectiblesList.Count == 0;

    /// <summary>Where the next item goes, relative to the hand.</summary>
    public Vector3 HandPointPosition() => Slot(collectiblesList.Count);

    public Node HandPointTransform() => handPoint;

    /// <summary>Takes the lowest item of a type, for a shelf; the stack closes the gap at once.</summary>
    public CollectibleController? TakeCollectibleToConvertMachine(CollectibleType collectibleType)
    {
        CollectibleController? item = Unstack(
            collectiblesList.FindIndex(item => item._collectibleType == collectibleType)
        );
        for (int i = 0; i < collectiblesList.Count; i++)
            collectiblesList[i].Node.Position = handPoint.ToWorld(Slot(i));
        return item;
    }

    /// <summary>Takes the top item for the caller to toss; a moment later it goes back to its pool.</summary>
    public CollectibleController? TakeCollectibleToTrash()
    {
        CollectibleController? item = Unstack(collectiblesList.Count - 1);
        if (item is not null)
            Tween.Call(max, DisposalTime, item.ResetCollectible);
        return item;
    }

    protected override void LateUpdate()
    {
        if (stackMovementCheck)
            return;

        Vector3 sway = _desiredMoveDirection * (Time.Delta * WalkSpeed);
        Vector3 below = handPoint.Position;
        for (int i = 0; i < collectiblesList.Count; i++)
        {
            Node item = collectiblesList[i].Node;
            Vector3 goal = below.WithY(handPoint.Position.Y + spaceBetweenItems * i);
            item.Position = below =
                i == 0 ? goal : Vectors.SmoothDamp(item.Position, goal, ref sway, SwayTime, Time.Delta);
            item.Rotation = handPoint.Rotation;
        }
    }

    private Vector3 Slot(int index) => new(0, spaceBetweenItems * index, 0);

    private void ResizeStack(int level)
    {
        stackSize = BaseStackSize + stackUpgradeValue * level;
        max.ScaleTo(0, MarkerTime);
    }

    private void AddStackObject(CollectibleController item)
    {
        animator.SetBool("Carrying", true);

        // Not a routine of the player's: the item must arrive even if the player is disabled meanwhile.
        Tween.Call(max, CollectibleController.HandOverTime, () => Stack(item));
    }

    private void Stack(CollectibleController item)
    {
        collectiblesList.Add(item);
        animator.SetBool("Carrying", true);
        if (PlayerStackCheck())
            return;
        max.LocalPosition = max.LocalPosition.WithY(spaceBetweenItems * (stackSize + 0.5f));
        max.ScaleTo(1, MarkerTime);
    }

    private CollectibleController? Unstack(int index)
    {
        bool wasFull = !PlayerStackCheck();
        if (collectiblesList.TakeAt(index) is not { } item)
            return null;

        // It may still be on the last frame of its arc into the hand.
        item.StopRoutines();
        item.Node.SetParent(null);
        if (wasFull)
            max.ScaleTo(0, MarkerTime);
        if (IsPlayerFirstItem())
            animator.SetBool("Carrying", false);
        return item;
    }
}
