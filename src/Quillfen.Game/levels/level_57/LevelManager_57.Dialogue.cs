using System.Collections;
using T = QF_Common.QF_Level_57.LevelManager_57.Tokens;

namespace QF_Common.QF_Level_57;

// The talk with the thief: ten lines, the two speakers in turn, each held for its voice; no taps needed.
public sealed partial class LevelManager_57
{
    public const float DialogueStartDelay = 0.3f;
    public const int DialogueLineCount = 10;

    /// <summary>The line after which the talk pauses a little longer (1-based).</summary>
    public const int PausedLine = 4;

    public const float PauseSeconds = 0.2f;
    public const string SpeakerOne = "QF_L57_Char_1";
    public const string SpeakerTwo = "QF_L57_Char_2";

    public IEnumerator DialogueRunAuto()
    {
        yield return new WaitForSeconds(DialogueStartDelay);
        Hub.ChangeBGAudioVolume(true);
        DialoguePanel?.SetActive(true);
        ShowSpeaker(0);
        string[] lines = texts.ToArray();
        DialogueLine.Show(Dialog, lines, CurrentCount, audioManager, CharName, SpeakerOne);
        yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, CurrentCount));
        for (int line = 2; line <= DialogueLineCount; line++)
        {
            int speaker = line % 2 == 0 ? 1 : 0;
            ShowSpeaker(speaker);
            CurrentCount++;
            DialogueLine.Show(Dialog, lines, CurrentCount, audioManager, CharName, speaker == 0 ? SpeakerOne : SpeakerTwo);
            float hold = DialogueLine.Seconds(audioManager, CurrentCount);
            yield return new WaitForSeconds(line == PausedLine ? hold + PauseSeconds : hold);
        }
        Save(T.DialogueEnded);
        ZoomShots?.CloseCurrentZoomShot();
        Hub.ChangeBGAudioVolume(false);
        Hub.BaseHintManager?.CompleteGivenHints(DialogueClue);
        Switch(CutsceneandBlackcnvas, [ArrowDragobj]);
        Switch([PourWaterZoom, DialoguePanel], []);
    }

    /// <summary>Portrait <paramref name="speaker"/> shows, the other hides.</summary>
    private void ShowSpeaker(int speaker)
    {
        for (int i = 0; i < CharactersImage.Count; i++) CharactersImage[i]?.SetActive(i == speaker);
    }

    /// <summary>The talk's skip button: straight to its end, and the second task is done.</summary>
    public void SkipTheEntirePrices()
    {
        Save(T.DialogueEnded);
        StopAllCoroutines();
        Hub.BaseHintManager?.CompleteGivenHints(DialogueClue);
        Save(T.TaskTwo);
        TasktwohasCompleted();
        Hub.ChangeBGAudioVolume(false);
        Switch([Entry(0), PourWaterZoom, Entry(1), DialoguePanel], [ArrowDragobj]);
    }
}
