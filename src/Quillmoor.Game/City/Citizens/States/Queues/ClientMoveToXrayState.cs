/*
 * Runs the shared queue walk, raising the security arrival event at the slot.
 */
namespace Quillmoor.Game;

public sealed class ClientMoveToXrayState() : ClientQueueWalkState(Events.ClientArrivedSecurityEvent);
