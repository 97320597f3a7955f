namespace Quillmoor.Game;

/// <summary>Plays a money bag's animation while the player stands by it.</summary>
public sealed class MoneyBagAnimControl : PlayerZone
{
    private Animator animator = null!;

    protected override void OnCreate() => animator = Node.Get<Animator>()!;

    protected override void OnPlayerEnter(PlayerController player) => animator.SetBool("Play", true);

    protected override void OnPlayerExit(PlayerController player) => animator.SetBool("Play", false);
}
