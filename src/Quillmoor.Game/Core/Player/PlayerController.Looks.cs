namespace Quillmoor.Game;

// Clothes, poses, the guide arrow and the celebration of a new level.
public sealed partial class PlayerController
{
    /// <summary>The local height of the model on foot; the player's node is in the middle of the body.</summary>
    public const float FeetHeight = -0.95f;
    private const float RidingHeight = -0.55f;
    private const float MountTime = 0.1f;
    private const float VanishTime = 0.35f;

    /// <summary>Not quite nothing: goods can still be handed to a node of this size.</summary>
    private const float VanishedScale = 0.01f;
    private const int LevelUpMoney = 250;
    private const int LevelUpTickets = 2;
    private const int LevelUpMoneyIcons = 15;
    private static readonly Vector3 BannerFolded = new(0, 0.1f, 0.1f);
    private static readonly Vector3 BannerOpen = new(0.1f);

    public required MeshRenderer headMesh;
    public required MeshRenderer accessoryMesh;
    public required MeshRenderer beardMesh;
    public required MeshRenderer chestMesh;
    public required MeshRenderer pantsMesh;
    public required IReadOnlyList<Node> hoverboards;
    public required Node rewardedHoverboard;
    public required Node arrow;
    public required ParticleEffect angryParticle;
    public required ParticleEffect confettiParticle;
    public required Node levelUpShowObject;

    /// <summary>All that is seen of the player: the body with what it carries, and what lies under its feet.</summary>
    public required Node[] figure;

    private float? bannerRestHeight;
    private int bannerShows;

    public IReadOnlyList<Node> GetHoverboards => hoverboards;

    public Node GetRewardedHoverboard => rewardedHoverboard;

    public MeshRenderer? RendererOf(SkinTypes slot) =>
        slot switch
        {
            SkinTypes.Head => headMesh,
            SkinTypes.Accessory => accessoryMesh,
            SkinTypes.Beard => beardMesh,
            SkinTypes.Chest => chestMesh,
            SkinTypes.Pants => pantsMesh,
            _ => null,
        };

    public void SetHoverBoard(bool isTrue)
    {
        animator.SetBool("Hoverboard", isTrue);
        isHoverboardOn = isTrue;
        hoverboardSpeed = isTrue ? hoverboardBaseSpeed : OnFootSpeed;
        Node.Children[0].MoveLocalYTo(isTrue ? RidingHeight : FeetHeight, MountTime);
    }

    /// <summary>A counter's close-up is the player's own view, at whose edge their body would loom.</summary>
    public void ShowFigure(bool isShown)
    {
        foreach (Node part in figure)
            part.ScaleTo(isShown ? 1 : VanishedScale, VanishTime, isShown ? Ease.OutBack : Ease.InBack);
    }

    public void SetAnimation(string animationName, bool isTrue) => animator.SetBool(animationName, isTrue);

    public void AngryAnimation()
    {
        angryParticle.Play();
        animator.SetTrigger("Angry");
    }

    public void StopSleepingWorker() => AngryAnimation();

    private void SetSkin(SkinTypes slot, Mesh? mesh) => RendererOf(slot)?.Mesh = mesh;

    private void CheckArrowTarget(Node? target) => arrow.Active = target is not null;

    // Timers rather than a routine, so that the reward arrives even if the player is disabled meanwhile; and timers
    // of their own, not the banner's tweens, which the next level-up takes over.
    private void LevelUpFunction()
    {
        const float UnfoldTime = 0.3f,
            RiseTime = 1,
            ShowTime = 3,
            FoldTime = 0.2f;
        Node banner = levelUpShowObject;
        float rest = bannerRestHeight ??= banner.LocalPosition.Y;

        bannerShows++;
        confettiParticle.Play();
        banner.LocalScale = BannerFolded;
        banner.ScaleTo(BannerOpen, UnfoldTime);
        banner.MoveLocalYTo(rest + 1, RiseTime).Delay(UnfoldTime);
        Tween.Call(banner, UnfoldTime + RiseTime, () => Tween.Call(banner, ShowTime, Reward).Unscaled());

        void Reward()
        {
            // Of several level-ups close together, the last folds the banner away.
            if (--bannerShows == 0)
            {
                banner.ScaleTo(BannerFolded, FoldTime);
                banner.MoveLocalYTo(rest, FoldTime).Then(confettiParticle.Stop);
            }
            OwedLevelRewards.BannerPaid();
            Events.AddCollectibleEvent.Raise(CollectibleType.Money, LevelUpMoney);
            Events.AddCollectibleEvent.Raise(CollectibleType.Ticket, LevelUpTickets);
            Singleton<PurchaseAnimationController>.OrNull?.PurchaseAnimationTicketAndMoney(
                LevelUpTickets,
                LevelUpMoneyIcons
            );
        }
    }
}
