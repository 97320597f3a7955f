/*
 * Holds one Plan in memory, loaded on first use, and saves the whole of it after each change.
 * Reminders whose time has passed stay in the plan until CancelAll, but the queries filter them
 * out.
 */
namespace Quillmoor.Desktop;

/// <summary>Keeps the planned reminders in a file. Nothing shows them while the game is closed.</summary>
public sealed class FileReminders : IReminderService
{
    private readonly JsonFile<Plan> file = new("reminders.json");

    public IEnumerable<Reminder> Pending => Current.reminders.Values.Where(IsAhead);

    private Plan Current => field ??= file.Load() ?? new Plan();

    public void RegisterChannel(ReminderChannel channel)
    {
        Current.channels[channel.Id] = channel;
        file.Save(Current);
    }

    public int Schedule(Reminder reminder)
    {
        // Ids count up from 1. The last one is saved with the plan and outlives CancelAll, so a
        // cancelled id is not handed out again.
        Current.reminders[++Current.lastId] = reminder;
        file.Save(Current);
        return Current.lastId;
    }

    public bool IsScheduled(int id) => Current.reminders.TryGetValue(id, out Reminder? reminder) && IsAhead(reminder);

    public void CancelAll()
    {
        Current.reminders.Clear();
        file.Save(Current);
    }

    private static bool IsAhead(Reminder reminder) => reminder.FireTimeUtc > Time.UtcNow;

    private sealed class Plan
    {
        public int lastId;
        public Dictionary<string, ReminderChannel> channels = [];
        public Dictionary<int, Reminder> reminders = [];
    }
}
