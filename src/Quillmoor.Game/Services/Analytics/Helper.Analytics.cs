namespace Quillmoor.Game;

// Counters of how often something has happened on this machine, each stored under the name of its event.
public static partial class Helper
{
    /// <summary>Counts one more, and sends the event with the new count.</summary>
    public static void AnalyticDataUpdate(string eventName)
    {
        AnalyticDataSave(eventName);
        Analitik.NewEvent(eventName, Prefs.GetInt(eventName));
    }

    /// <summary>Counts one more and sends nothing.</summary>
    public static void AnalyticDataSave(string eventName) => AnalyticDataUpdate(eventName, 1);

    /// <summary>Adds to the counter and sends nothing.</summary>
    public static void AnalyticDataUpdate(string eventName, int value) =>
        Prefs.SetInt(eventName, int.CreateSaturating((long)Prefs.GetInt(eventName) + value));
}
