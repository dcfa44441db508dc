namespace QF_Common.QF_Level_55;

/// <summary>The second cut-scene's relay: its first clip event shows it (saved), its last ends the level.</summary>
public sealed class CuttScene : Behaviour
{
    public GameObject? cuttSceneShort2;
    public BaseLevelManager? levelManager;
    public LevelManager_55? levelManager_55;

    public void CuttScene2()
    {
        levelManager?.AddCustomStringToSaveData(LevelManager_55.Tokens.CuttScene2);
        ShowSecond();
    }

    public void ShowSecond() => cuttSceneShort2?.SetActive(true);

    public void LevelEnd() => levelManager_55?.Level55End();
}
