using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.GameServices;

public enum ViewerKind
{
    Leaderboard,
    Achievements,
}

/// <summary>One line of the viewer page: a label (rank and name, or the achievement) and its value.</summary>
public sealed record ViewerRow(string Label, string Value);

/// <summary>The game services' own page of a board or of the achievements, closed by the player.</summary>
public sealed class ViewerSession : OverlaySession
{
    internal ViewerSession(ViewerKind kind, string title, IReadOnlyList<ViewerRow> rows)
    {
        Kind = kind;
        Title = title;
        Rows = rows;
    }

    public ViewerKind Kind { get; }

    public string Title { get; }

    public IReadOnlyList<ViewerRow> Rows { get; }

    public void Close() => End();
}
