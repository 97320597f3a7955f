namespace Quillmoor.Game;

/// <summary>The pad of a hire stand. Standing on it for a second opens the hire panel.</summary>
public sealed class HireZone : HoldZone
{
    /// <summary>Set by the stand as it is created.</summary>
    internal WorkerController Stand { get; set; } = null!;

    protected override bool CanHold => Stand.CanBeHired;

    public void Drain() => ResetSlider();

    public void Show(float duration)
    {
        Node.KillTweens();
        Node.ScaleTo(1, duration);
    }

    /// <summary>Shrunk to nothing, the zone cannot be entered either.</summary>
    public void Hide()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.Zero;
    }

    // The post may have been taken while the bar was filling.
    protected override void OnHeld()
    {
        if (Stand.CanBeHired && !Stand.IsStaffed)
            Stand.OpenPanel();
    }

    protected override void OnPlayerExit(PlayerController player)
    {
        base.OnPlayerExit(player);
        WorkerManager.Instance.CloseWorkerPanel();
    }
}
