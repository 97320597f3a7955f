namespace Quillmoor.Game;

/// <summary>One city's tasks.</summary>
/// <param name="checklistItems">The tasks' keys, which are also the keys of their texts.</param>
public sealed record ChecklistData(List<string> checklistItems);
