namespace Quillmoor.Game;

/// <summary>Plans the reminder to come back. Every start moves it on to a day later.</summary>
public sealed class NotificationManager : Component
{
    private static readonly ReminderChannel channel = new(
        "channel_id",
        "Notifications Channel",
        Importance: 3,
        "Reminder Notifications"
    );

    protected override void OnStart()
    {
        var almostFull = new Reminder(
            "Your reward bar is almost full!",
            "Hey! 🎉 Your reward bar is almost full! 🏆 Claim your rewards now to make sure you don't miss out!",
            Time.UtcNow.AddHours(4),
            channel.Id
        );
        var stillFull = new Reminder(
            "Your reward bar is still full!",
            "Hey! 🎉 Your reward bar is still full! 🏆 Don't miss out on your rewards, claim them now!",
            Time.UtcNow.AddHours(24),
            channel.Id
        );

        IReminderService reminders = PlatformServices.Current.Reminders;
        reminders.RegisterChannel(channel);
        int first = reminders.Schedule(almostFull);
        reminders.Schedule(stillFull);

        // Cancelling all is the only way to be rid of the reminders that earlier runs planned.
        if (reminders.IsScheduled(first))
        {
            reminders.CancelAll();
            reminders.Schedule(stillFull);
        }
    }
}
