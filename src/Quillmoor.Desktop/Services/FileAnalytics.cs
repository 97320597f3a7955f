/*
 * Turns analytics calls, design events and faults into lines in three logs, each with its own
 * LogFile, so that one that fills up does not push out the others. Adding a line only queues it;
 * Flush waits for the writes. EnableCrashReports hooks process-wide events, so Dispose has to run
 * to unhook them and finish the queue.
 */
using System.Globalization;

namespace Quillmoor.Desktop;

/// <summary>Both analytics services and the crash reports, as three files in the data folder. Nothing is sent anywhere.</summary>
public sealed class FileAnalytics(ISaveFolder folder, TimeProvider clock)
    : IAnalyticsService,
        IDesignEventService,
        IDisposable
{
    private readonly LogFile events = new(folder, "analytics.log", clock);
    private readonly LogFile designEvents = new(folder, "design-events.log", clock);
    private readonly LogFile crashes = new(folder, "crashes.log", clock);
    private readonly HashSet<string> reportedFaults = [];

    public Task<ServiceStatus> CheckDependencies() => Task.FromResult(ServiceStatus.Available);

    public void EnableCollection() => events.Add("session_start");

    public void EnableCrashReports()
    {
        Log.Faulted += ReportFault;
        AppDomain.CurrentDomain.UnhandledException += ReportCrash;
    }

    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        events.Add(name + string.Concat(parameters.Select(Describe)));

    public void Initialize() => designEvents.Add("session_start");

    public void Record(string name) => designEvents.Add(name);

    public void Flush()
    {
        events.Flush();
        designEvents.Flush();
        crashes.Flush();
    }

    public void Dispose()
    {
        // The handlers go before the flush, so that the object stops taking reports first.
        // Removing one that was never added does nothing.
        Log.Faulted -= ReportFault;
        AppDomain.CurrentDomain.UnhandledException -= ReportCrash;
        Flush();
    }

    /// <summary>
    /// An event "win" with the parameter ("score", 3) is logged as "win score=3".
    /// </summary>
    private static string Describe((string Name, object Value) parameter) =>
        string.Create(CultureInfo.InvariantCulture, $" {parameter.Name}={parameter.Value}");

    // A fault that comes back every frame would push the first and most telling report out of the file.
    private void ReportFault(Exception exception, string place)
    {
        if (reportedFaults.Add(place + exception.Message))
            crashes.Add($"Fault in {place}: {exception}");
    }

    private void ReportCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        crashes.Add($"Crash: {crash.ExceptionObject}");
        // The process is about to end, and the line is written on a pool thread that would end
        // with it.
        crashes.Flush();
    }
}
