namespace QF_Common.QF2_Level_43;

/// <summary>A thing in level 43 that says its line when tapped.</summary>
public sealed class SpecialObjectText : Behaviour
{
    public const string TextKey = "QF_L43_Inter_6";

    public BaseLevelManager? LevelManager;

    public void Showtexts() => LevelManager?.ShowAlphaText(TextKey);
}
