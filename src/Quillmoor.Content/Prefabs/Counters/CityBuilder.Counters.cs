namespace Quillmoor.Content;

public sealed partial class CityBuilder
{
    /// <summary>What a city's counters show on screen. It comes with the first of them, and brings the leaderboard.</summary>
    internal Widget CounterLayer => field ??= AddCounterLayer();

    private Widget AddCounterLayer()
    {
        // At the back, so that a window opened while a result still shows covers it.
        Widget layer = Hud.Windows.Add(new Widget("Counters"));
        layer.SetSiblingIndex(0);
        LeaderboardPanel.Install(this, layer);
        return layer;
    }
}
