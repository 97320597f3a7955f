namespace Quillmoor.Game;

/// <summary>The marks on a day's tab.</summary>
/// <param name="waitingItem">Shown while a quest of the day can be claimed.</param>
public sealed record WeeklyQuestTabItem(Node selectedItem, Node lockedItem, Node waitingItem);
