using UTF;

namespace QF_Common.QF_Level_34;

/// <summary>The start cut-scene's relay: its clip events open, change and close the dialogue; its end or skip starts the level.</summary>
public sealed class CuttSceneOff : Behaviour
{
    public const string SecondSpeaker = "QF_L34_Char_2";
    public const string SecondLine = "QF_L34_Dia_2";

    public GameObject? diaPanel;
    public LocalizeText? charName;
    public LocalizeText? diaText;
    public LevelManager_34? LevelManager;

    public void DiaOpen() => diaPanel?.SetActive(true);

    public void ChangeDia()
    {
        if (charName is not null) charName.LocalizationKey = SecondSpeaker;
        if (diaText is not null) diaText.LocalizationKey = SecondLine;
    }

    public void DiaClose() => diaPanel?.SetActive(true);

    public void CuttSceneDialagPalanalOff() => diaPanel?.SetActive(false);

    public void CutSCene() => LevelManager?.CuttScene();

    public void SkipCut()
    {
        diaPanel?.SetActive(false);
        LevelManager?.CuttScene();
    }
}
