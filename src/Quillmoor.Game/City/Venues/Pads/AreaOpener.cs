namespace Quillmoor.Game;

/// <summary>
/// Shows what a pad has bought. It waits for its first frame, so that at a load every paid pad has replayed its
/// id before any venue is there to take the replay for news.
/// </summary>
public sealed class AreaOpener : Component
{
    public readonly List<Node> areas = [];

    protected override void OnStart() => areas.ForEach(static area => area.Active = true);
}
