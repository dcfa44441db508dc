using System.Collections.Concurrent;
using Quillfen.Platform;
using Quillfen.Platform.Analytics;

namespace Quillfen.Game.Tests.Core;

/// <summary>An analytics service that keeps every event it is given, from any thread, and can be made to throw.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    private readonly ConcurrentQueue<(string Name, AnalyticsParameter[] Parameters)> _events = new();

    public bool Throws { get; set; }

    public IReadOnlyList<(string Name, AnalyticsParameter[] Parameters)> Events => _events.ToArray();

    public bool IsReady => true;

    /// <summary>Puts a fresh recorder in place of the run's analytics service.</summary>
    public static RecordingAnalytics Install()
    {
        var analytics = new RecordingAnalytics();
        PlatformServices.Current.Analytics = analytics;
        return analytics;
    }

    public void Initialize(Action? onReady) => onReady?.Invoke();

    public void SetCollectionEnabled(bool enabled) { }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (Throws) throw new InvalidOperationException("the analytics service refused the event");
        _events.Enqueue((name, parameters));
    }

    /// <summary>"NAME param=value ..." per event, for readable assertions.</summary>
    public IReadOnlyList<string> Lines => Events.Select(e => string.Join(' ', e.Parameters.Select(p => p.ToString()).Prepend(e.Name))).ToArray();
}
