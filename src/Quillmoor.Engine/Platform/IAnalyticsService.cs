namespace Quillmoor.Engine;

/// <summary>The main analytics service, which also takes the crash reports.</summary>
public interface IAnalyticsService
{
    Task<ServiceStatus> CheckDependencies();

    void EnableCollection();

    void EnableCrashReports();

    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
