using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The one sender of analytics events. As a component it switches collection on at the start of a run.</summary>
public sealed class Analitik : Component
{
    public static Analitik? instance => Singleton<Analitik>.OrNull;

    private static IAnalyticsService Service => PlatformServices.Current.Analytics;

    /// <summary>Sends an event to both services. A number other than 0 joins the name, as in "task_comp_07".</summary>
    public static void NewEvent(string eventName, int no = 0)
    {
        string name = eventName.Trim();
        if (no != 0)
            name += "_" + no.ToString("D2", CultureInfo.InvariantCulture);

        Service.LogEvent(name, (name, 1));
        PlatformServices.Current.DesignEvents.Record(name);
    }

    protected override void OnCreate()
    {
        if (Singleton<Analitik>.PublishForRun(this))
            Run(SwitchOn());
    }

    private static Routine SwitchOn()
    {
        Task<ServiceStatus> check = Service.CheckDependencies();
        yield return Wait.For(check);

        ServiceStatus status = check.IsCompletedSuccessfully ? check.Result : ServiceStatus.Unavailable;
        if (status != ServiceStatus.Available)
        {
            Log.Error($"Analytics could not start: {status}");
            yield break;
        }

        Service.EnableCollection();
        Service.EnableCrashReports();
    }
}
