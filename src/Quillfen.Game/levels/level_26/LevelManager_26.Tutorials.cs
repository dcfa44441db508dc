/*
 * Opens the level's tutorials during play and restores their state from saved tokens. The delayed
 * openers go through Invoke by method name, and the openers skip a tutorial already marked
 * completed. The loaders test tokens instead, and the completion loaders set the flags that the
 * openers read.
 */
namespace QF_Common.QF_Level_26;

// The openers and start-up loaders of the three tutorials.
public sealed partial class LevelManager_26
{
    public const float PuzzleTutorialDelaySeconds = 0.075f;
    public const float SolvingTutorialDelaySeconds = 0.3f;

    public void OpenMainTutorialCanvasDelayed(float delayTime) => Invoke(nameof(OpenMainTutorialCanvas), delayTime);

    public void OpenMainTutorialCanvas()
    {
        if (tutorialManager is { isMainTutorialCompleted: false } t) t.EnableTutorialObject();
    }

    public void OpenPuzzleTutorialCanvasDelayed()
    {
        // Blocks board taps from now on, so none lands during the delay or under the tutorial;
        // closing its last page allows them again.
        if (manager_Puzzle is not null) manager_Puzzle.Canclick = false;
        Save(Tokens.PuzzleTutorialStarted);
        Invoke(nameof(OpenPuzzleTutorialCanvas), PuzzleTutorialDelaySeconds);
    }

    public void OpenPuzzleTutorialCanvas()
    {
        if (tutorialManager is not { } t) return;
        // A completed tutorial has no last page left to close, so the taps blocked by the delayed
        // opener are given back here.
        if (!t.isPuzzleTutorialCompleted) t.EnablePuzzleTutorialObject();
        else if (manager_Puzzle is not null) manager_Puzzle.Canclick = true;
    }

    public void OpenSolvingTutorialCanvasDelayed() => Invoke(nameof(OpenSolvingTutorialCanvas), SolvingTutorialDelaySeconds);

    public void OpenSolvingTutorialCanvas()
    {
        if (tutorialManager is { isSolvingTutorialCompleted: false } t) t.EnableSolvingTutorialObject();
    }

    /// <summary>
    /// Does not look at completion, so LoadMainTutorialComplete has to run afterwards to hide a
    /// finished tutorial again.
    /// </summary>
    public void LoadMainTutorialStart()
    {
        if (Has(Tokens.MainTutorialCanvasOpened)) tutorialManager?.EnableTutorialObject();
    }

    public void LoadMainTutorialComplete()
    {
        // The token's name comes from the tutorial manager, which saves the same string when the
        // last page closes.
        if (tutorialManager is not { } t || !Has(t.mainTutorialSaveString)) return;
        t.isMainTutorialCompleted = true;
        t.DisableTutorialObject();
    }

    public void LoadPuzzleTutorialComplete()
    {
        if (tutorialManager is not { } t || !Has(t.puzzleTutorialSaveString)) return;
        t.isPuzzleTutorialCompleted = true;
        t.DisablePuzzleTutorialObject();
        if (manager_Puzzle is not null) manager_Puzzle.Canclick = true;
    }

    public void LoadPuzzleTutorialOpen()
    {
        // Reopens a tutorial that was started; completion is not tested here.
        if (Has(Tokens.PuzzleTutorialStarted)) tutorialManager?.EnablePuzzleTutorialObject();
    }

    public void LoadSolvingTutorialComplete()
    {
        if (tutorialManager is not { } t || !Has(t.solvingTutorialSaveString)) return;
        t.isSolvingTutorialCompleted = true;
        t.DisableSolvingTutorialObject();
    }
}
