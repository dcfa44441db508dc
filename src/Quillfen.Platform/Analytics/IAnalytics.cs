namespace Quillfen.Platform.Analytics;

/// <summary>Named events with parameters. Events logged before the service is ready are dropped, as the real one does.</summary>
public interface IAnalytics
{
    bool IsReady { get; }

    /// <summary>Starts the service; <paramref name="onReady"/> runs on the main thread once events can be logged.</summary>
    void Initialize(Action? onReady);

    /// <summary>Switches collection on or off (on by default).</summary>
    void SetCollectionEnabled(bool enabled);

    /// <summary>Logs one event; safe from any thread, never throws.</summary>
    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
