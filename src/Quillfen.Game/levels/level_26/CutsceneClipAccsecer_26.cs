namespace QF_Common.QF_Level_26;

/// <summary>On each of the opening's animated cutscenes: its animation events reach the cutscene manager through here.</summary>
public sealed class CutsceneClipAccsecer_26 : Behaviour
{
    public CutsceneManager_26? cutsceneManager;

    public void IntroCutscneHasStarted() => cutsceneManager?.BG1IntroCutscneHasStarted();
    public void EndIntro() => cutsceneManager?.BG1IntroEnded();
    public void GLoryFirstTalk() => cutsceneManager?.BG1SleepingCutsceneEnded();

    /// <summary>The black canvas's end: it has no handler of its own to call.</summary>
    public void BlackCanvasEnd() => cutsceneManager?.BlackCanvasHasEnded();
}
