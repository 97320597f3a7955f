namespace Quillmoor.Game;

/// <summary>
/// A booth at which citizens try a headset on, dance and buy one. After each of them the headset is dirty, and the
/// queue waits until the player has cleaned it.
/// </summary>
public sealed partial class VipAreaController : ServiceArea
{
    private const float CallInterval = 2.5f;
    private const float TossTime = 0.5f;

    /// <summary>What each citizen takes home.</summary>
    public required CollectibleType _collectibleType;

    /// <summary>The try-on spot.</summary>
    public required Node clientTarget;

    /// <summary>The headset. Its origin is the middle of the head that wears it.</summary>
    public required Node visionProObject;
    public required ParticleEffect danceParticle;
    public required SoundClip tryOnSound;

    private Vector3 basePos;
    private Quaternion baseRot;

    /// <summary>From the moment a citizen is called to the headset until it is handed back.</summary>
    public bool isBusy { get; private set; }

    public void VisionProStarted(RegisterClientController clientController)
    {
        visionProObject.KillTweens();
        visionProObject.SetParent(clientController.Model.Get<CitizenModelController>()!.head.Node);
        visionProObject.JumpLocalTo(Vector3.Zero, JumpHeight, MoveTime);
        visionProObject.RotateLocalTo(Quaternion.Identity, MoveTime);
        danceParticle.Play();
        AudioManager.Instance.PlayNear(Node, tryOnSound);
    }

    public void GiveItemClient(RegisterClientController client)
    {
        isBusy = false;
        danceParticle.Stop();
        MakeDirty();
        Pile.Pay(client.handPoint);

        client.collectibleItem = ObjectPooling.instance.TakeCollectible(_collectibleType);
        if (client.collectibleItem?.Node is not { } product)
        {
            client.ClientAnim.SetBool("Carrying", false);
            return;
        }
        product.SetParent(client.handPoint);
        product.Position = visionProObject.Position;
        product.LocalScale = Vector3.Zero;
        product.ScaleTo(1, MoveTime);
        product.JumpLocalTo(Vector3.Zero, JumpHeight, TossTime);
        product.RotateLocalTo(Quaternion.Identity, TossTime);
    }

    protected override ClientBaseState WalkToSlot(RegisterClientController citizen) => citizen.ClientGoingVipState;

    protected override void Invite(RegisterClientController citizen, Node slot) => citizen.SetVipArea(this, slot);

    protected override void OnOpened()
    {
        Every(CallInterval, CheckWaitingClient, FirstDelay());
        (basePos, baseRot) = (visionProObject.Position, visionProObject.Rotation);
    }

    private void CheckWaitingClient()
    {
        if (isDirty || isBusy || Queue.Next is not { } citizen)
            return;

        isBusy = true;
        Queue.Leave(citizen);
        citizen.Send(citizen.ClientCheckingVisionState, clientTarget);
    }
}
