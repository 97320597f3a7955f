namespace Quillmoor.Engine;

public interface IReminderService
{
    void RegisterChannel(ReminderChannel channel);

    /// <returns>The id to ask about it by.</returns>
    int Schedule(Reminder reminder);

    /// <summary>False once the reminder is cancelled or its time has come.</summary>
    bool IsScheduled(int id);

    void CancelAll();
}
