using UTF;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// Level 51's end cut-scene: its animation's events show and hide the dialogue panel, change the line (its two keys
/// and its voice) and, last, end the level through the level script.
/// </summary>
public sealed class L51EndCut : Behaviour
{
    /// <summary>The keys of each line: the first goes to <see cref="charText"/>, the second to <see cref="diaText"/>.</summary>
    public static readonly (string First, string Second)[] Lines =
    [
        ("QF_L51_Dia1", "QF_L51_Char1"),
        ("QF_L51_Dia2", "QF_L51_Char2"),
        ("QF_L51_Dia3", "QF_L51_Char3"),
    ];

    public AudioManager? audioManager;
    public GameObject? diaPan;
    public QF_Common.QF_Level_51.LevelManager_51? levelManager51;
    public GameObject? endCut;
    public LocalizeText? charText;
    public LocalizeText? diaText;

    public void EnableDia() => diaPan?.SetActive(true);

    public void DisableDia() => diaPan?.SetActive(false);

    /// <summary>Line <paramref name="diaId"/> (0 to 2); any other does nothing.</summary>
    public void DiaChange(int diaId)
    {
        if ((uint)diaId >= (uint)Lines.Length) return;
        (string first, string second) = Lines[diaId];
        if (charText is not null) charText.LocalizationKey = first;
        if (diaText is not null) diaText.LocalizationKey = second;
        if (audioManager is null) return;
        audioManager.StopPlayingAudio();
        audioManager.StartPlayingAudio(diaId);
    }

    public void EndCut()
    {
        diaPan?.SetActive(false);
        levelManager51?.LevelOnEnd();
    }
}
