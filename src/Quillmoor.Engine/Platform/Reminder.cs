/*
 * Carries one reminder to IReminderService.Schedule, with its due time in UTC.
 */
namespace Quillmoor.Engine;

public sealed record Reminder(string Title, string Text, DateTime FireTimeUtc, string ChannelId);
