namespace QF_Common.QF_Level_55;

/// <summary>The special object's line on the caption.</summary>
public sealed class SpecialObjectText : Behaviour
{
    public BaseLevelManager? baseLevelManager;

    public void OnShowTextInSpecialObject() => baseLevelManager?.ShowAlphaText(LevelManager_55.SpecialObjectTextKey);
}
