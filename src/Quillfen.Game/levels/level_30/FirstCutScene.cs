namespace QF_Common.QF_Level_30;

/// <summary>The opening cut-scene's clip events: the postmistress's words come up, and at its end the level starts.</summary>
public sealed class FirstCutScene : Behaviour
{
    public LevelManager_30? Level;
    public GameObject? Dialougepanel;

    public void DialougeOn() => Dialougepanel?.SetActive(true);

    public void CutSceneofff() => Level?.CutSceneOff();
}
