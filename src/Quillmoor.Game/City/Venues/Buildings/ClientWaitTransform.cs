namespace Quillmoor.Game;

/// <summary>The queue slots that one building level adds.</summary>
public sealed record ClientWaitTransform(IReadOnlyList<Node> _clientWaitTransform);
