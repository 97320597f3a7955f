namespace Quillmoor.Game;

/// <summary>Lends the player a hoverboard. A further grant, such as one from the inventory, lengthens the ride.</summary>
public sealed class PlayerHoverboardManager : TimedReward
{
    private int currentHoverboardIndex;
    private bool isHoverboardActive;

    protected override void OnStart()
    {
        isHoverboardActive = Prefs.GetInt("HoverboardActive") == 1;
        currentHoverboardIndex = Prefs.GetInt("SelectedHoverboard");
        UpdateHoverboardVisual();
    }

    protected override void TurnOn() => UpdateHoverboardVisual();

    protected override void TurnOff() => UpdateHoverboardVisual();

    protected override void OnGrantedAgain() => RefreshTimeRewarded(rewardedAttributes.title);

    /// <summary>Shows the lent board while it runs, and otherwise the player's own if one is switched on.</summary>
    private void UpdateHoverboardVisual()
    {
        PlayerController player = PlayerController.Instance;
        bool isRiding = player.rewardedHoverboard.Active = isOn;
        for (int i = 0; i < player.hoverboards.Count; i++)
            isRiding |= player.hoverboards[i].Active = !isOn && isHoverboardActive && i == currentHoverboardIndex;
        player.SetHoverBoard(isRiding);
    }
}
