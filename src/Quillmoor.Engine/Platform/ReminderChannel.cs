/*
 * Carries one channel's settings to IReminderService.RegisterChannel, unchangeable once built.
 */
namespace Quillmoor.Engine;

public sealed record ReminderChannel(string Id, string Name, int Importance, string Description);
