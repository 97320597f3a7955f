/*
 * Runs the shared queue walk, raising the lodging arrival event at the slot.
 */
namespace Quillmoor.Game;

public sealed class ClientMoveToLodgingState() : ClientQueueWalkState(Events.ClientArrivedLodgingEvent);
