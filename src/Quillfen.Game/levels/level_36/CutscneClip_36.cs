namespace QF_Common.QF2_Level_36;

/// <summary>On the cut-scene stage (and the continue screen): the clips' animation events reach the manager through here.</summary>
public sealed class CutscneClip_36 : Behaviour
{
    public CutsceneManager_36? Cutscnemicromanagement_36;

    public void Dialoguetime() => Cutscnemicromanagement_36?.OncutsceneCliponeDone();
    public void IsgetGloryHasDone() => Cutscnemicromanagement_36?.IsGettedglorydone();
    public void FinalCutscneShowArea() => Cutscnemicromanagement_36?.ShowNextSceneContinue();
    public void GameEnd() => Cutscnemicromanagement_36?.GameEnd();
}
