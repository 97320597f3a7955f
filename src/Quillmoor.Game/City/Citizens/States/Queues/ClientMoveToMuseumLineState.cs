namespace Quillmoor.Game;

/// <summary>To a slot of a museum's line. Lodgings also move their queues up with it.</summary>
public sealed class ClientMoveToMuseumLineState() : ClientQueueWalkState(Events.ClientArrivedMuseumLineEvent);
