namespace Quillmoor.Game;

/// <summary>Pops its node in when it is first shown.</summary>
public sealed class PopsIn : Component
{
    protected override void OnStart() => Node.PopIn();
}
