namespace QF_Common;

/// <summary>
/// Play logic that a paid skip finishes the way its right answer does: the same events, step token, progress and
/// opened objects, once. A frame that knows its play logic this way hands the skip to it and charges nothing while
/// the skip would change nothing.
/// </summary>
public interface ISkippablePlay
{
    /// <summary>Whether a skip now would finish anything (false once solved).</summary>
    bool CanSkip { get; }

    /// <summary>Finishes the play as its right answer does.</summary>
    void PlaySkip();
}
