using QF_Common;

namespace Quillfen.Game.Tests.Level.CloseUps;

/// <summary>
/// Records every change of what the player sees of the close-ups, once per frame: the open zoom shot (ZS n), the
/// open inner panel (IP n), and whether the screen is blocked and hints are locked.
/// </summary>
public sealed class CloseUpProbe : Behaviour
{
    public readonly List<string> Trace = new();

    public static string Sample(BaseLevelManager hub)
    {
        var parts = new List<string>();
        if (hub.IsInZoomShot && hub.ZoomShotManager?.OpenedZoomShot is { } zs) parts.Add("ZS" + zs.UniqueID);
        if (hub.IsInInnerPanel && hub.InnerPanelManager?.OpenedInnerPanel is { } ip) parts.Add("IP" + ip.UniqueID);
        if (parts.Count == 0) parts.Add("closed");
        if (hub.FullScreenCanvasGameObject is { activeSelf: true }) parts.Add("[blocked]");
        if (!hub.CanShowHint) parts.Add("[no hints]");
        return string.Join(" ", parts);
    }

    protected override void LateUpdate()
    {
        if (FindObjectOfType<BaseLevelManager>() is not { } hub) return;
        string now = Sample(hub);
        if (Trace.Count == 0 || Trace[^1] != now) Trace.Add(now);
    }

    public override string ToString() => string.Join(" → ", Trace);
}
