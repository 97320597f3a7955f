using System.Globalization;

namespace Quillmoor.Game;

// The screen mode of the counter games.
public sealed partial class UIManager
{
    private const int MiniGameCameraPriority = 16;
    private const float WaitPanelTime = 2;
    private const float LeaderboardTime = 4;
    private const float MarkerPopTime = 0.4f;
    private const float MarkerTime = 2;
    private const float IceCreamMarkerTime = 1;

    private RoutineHandle? modeChange;

    /// <summary>The number of the last call that set each game's camera.</summary>
    private readonly Dictionary<VirtualCamera, int> cameraCalls = [];

    /// <summary>Enters the mode of a game, or leaves it and shows what the round brought.</summary>
    public void MiniGameMenuSet(bool isTrue, VirtualCamera cam, MiniGames miniGameType, int amount, bool isCompleted)
    {
        City.mainGamePanel.ScaleTo(isTrue ? 0 : 1, PanelTime);
        if (!City.miniGames.TryGetValue(miniGameType, out MiniGamePanels? panels))
            return;

        CutModeChangeShort();
        panels.introduction?.Active = isTrue;
        panels.result?.Active = !isTrue;
        modeChange = City.Run(isTrue ? EnterMiniGame(panels, cam) : LeaveMiniGame(panels, cam, amount, isCompleted));
    }

    /// <summary>Flashes a game's wrong-order marker. The game runs it as a routine of its own.</summary>
    public Routine WrongShow(MiniGames miniGameType)
    {
        Node marker = City.miniGames[miniGameType].wrongValue;
        bool isIceCream = miniGameType == MiniGames.IceCream;
        if (isIceCream)
            marker.LocalScale = Vector3.Zero;
        marker.ScaleTo(1, MarkerPopTime, Ease.OutBack);
        yield return Wait.Seconds(isIceCream ? IceCreamMarkerTime : MarkerTime);
        marker.ScaleTo(0, MarkerPopTime, Ease.InBack);
    }

    public void CheckPaymentMiniGame() => Events.CheckPaymentValue.Raise();

    public void ResetPaymentMiniGame() => Events.ResetPaymentValue.Raise();

    public void ExitExchangeGame() => Events.ExitExchangeGameEvent.Raise();

    public void ExitIceCreamGame() => Events.ExitIceCreamGameEvent.Raise();

    public void ExitTvnBucksGame() => Events.ExitTvnBucksGameEvent.Raise();

    public void ExitFCGame() => Events.ExitFCGameEvent.Raise();

    /// <summary>A quick player is out again, or in the next game, before the last change has closed its panels.</summary>
    private void CutModeChangeShort()
    {
        if (modeChange is not { IsRunning: true })
            return;

        modeChange.Stop();
        Events.CloseLeaderboardEvent.Raise();
        foreach (MiniGamePanels panels in City.miniGames.Values)
            PanelClose(panels.waitPanel);
    }

    /// <summary>
    /// Switches a game's camera once the wait panel covers the screen: on a timer of its own, since the next change of
    /// mode closes every wait panel. Of two calls for one camera, the later has the last word.
    /// </summary>
    private void AimCamera(VirtualCamera cam, int priority)
    {
        int call = cameraCalls[cam] = cameraCalls.GetValueOrDefault(cam) + 1;
        Tween.Call(
            cam.Node,
            PanelTime,
            () =>
            {
                if (cameraCalls[cam] != call)
                    return;
                cameraCalls.Remove(cam);
                cam.Priority = priority;
            }
        );
    }

    private Routine EnterMiniGame(MiniGamePanels panels, VirtualCamera cam)
    {
        PanelOpen(panels.gamePanel);
        panels.rewardsParent.Active = false;
        panels.waitPanel.ScaleTo(1, PanelTime);
        AimCamera(cam, MiniGameCameraPriority);
        yield return Wait.Seconds(WaitPanelTime);
        PanelClose(panels.waitPanel);
    }

    private Routine LeaveMiniGame(MiniGamePanels panels, VirtualCamera cam, int amount, bool isCompleted)
    {
        PanelClose(panels.gamePanel);
        panels.rewardsParent.Active = isCompleted;
        panels.gainAmountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        Events.ShowLeaderboardEvent.Raise();
        panels.waitPanel.ScaleTo(1, PanelTime);
        AimCamera(cam, 0);
        yield return Wait.Seconds(LeaderboardTime);
        Events.CloseLeaderboardEvent.Raise();
        yield return Wait.Seconds(WaitPanelTime);
        PanelClose(panels.waitPanel);
    }
}
