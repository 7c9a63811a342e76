namespace Game.Services.Analytics;

/// <summary>Whether the analytics backend can work on this machine, as its dependency check reports.</summary>
public enum AnalyticsDependencyStatus { Available, Unavailable }

/// <summary>The analytics service behind <see cref="AnalyticsHelper"/>: named events with ordered parameters.</summary>
public interface IAnalyticsBackend
{
    /// <summary>Checks what the backend needs; the answer comes on the main thread on a later frame.</summary>
    void CheckDependencies(Action<AnalyticsDependencyStatus> onDone);

    void LogEvent(string name, AnalyticsParameter[] parameters);
}
