using System.Collections;

namespace QF_Common.QF2_Level_38.Puzzle_1;

/// <summary>
/// Level 38's memory match: two cards turned up at a time; equal ids stay up, others turn back after a pause. Every
/// delay follows from the flip time: a lone card frees the board 0.6 s after its tap, a match 0.7 s after the second
/// tap (the win test 0.75 s), a mismatch turns back at 0.7 s and frees the board at 1.25 s. Every card matched
/// completes the frame. Taps count only while the input is open (the frame shown, no hint panel over it).
/// </summary>
public sealed class MatchComboManager : Behaviour
{
    public const float DefaultFlipDuration = 0.5f;

    public bool isAnimating;
    public int maximumSelectCount = 2;
    public float flipDuration = DefaultFlipDuration;
    public List<MatchCombo> selectedMatchCombos = new();
    public List<MatchCombo> allMatchCombos = new();
    public bool input;
    public PuzzleManager? puzzleManager;

    /// <summary>Clip 0: the tap.</summary>
    public AudioManager? audioManager;

    public void Tapped(MatchCombo card)
    {
        if (!input) return;
        audioManager?.StartPlayingAudio(0);
        if (isAnimating || card.isMatched) return;
        if (!selectedMatchCombos.Contains(card)) selectedMatchCombos.Add(card);
        isAnimating = true;
        card.TurnFront();
        if (selectedMatchCombos.Count == maximumSelectCount) CheckIfSelectedCombosMatch();
        else SetAnimatingToFalse_InDelay(flipDuration + 0.1f);
    }

    public void CheckIfSelectedCombosMatch()
    {
        if (selectedMatchCombos.Count == 0) return;
        int id = selectedMatchCombos[0].matchID;
        if (selectedMatchCombos.TrueForAll(c => c.matchID == id))
        {
            SetMatchToTrueForAllSelectedCombos();
            StartCoroutine(ClearSelectedList_Delayed(flipDuration + 0.2f));
            StartCoroutine(CheckWin_Delayed(flipDuration + 0.25f));
        }
        else
        {
            StartCoroutine(TurnBackAndResetMatchAllSelectedCombos_Delayed(flipDuration + 0.2f));
            StartCoroutine(ClearSelectedList_Delayed(flipDuration + 0.75f));
        }
    }

    public void SetMatchToTrueForAllSelectedCombos()
    {
        foreach (MatchCombo card in selectedMatchCombos) card.isMatched = true;
    }

    public void TurnBackAndResetMatchAllSelectedCombos()
    {
        foreach (MatchCombo card in selectedMatchCombos)
        {
            card.TurnBack();
            card.isMatched = false;
        }
    }

    public void CheckWin()
    {
        if (!allMatchCombos.TrueForAll(c => c.isMatched)) return;
        Debug.Log("Win");
        puzzleManager?.OnPuzzleCompleted.Invoke();
    }

    public void SetAnimatingToFalse() => isAnimating = false;

    public void SetAnimatingToFalse_InDelay(float waitTime) => StartCoroutine(SetAnimatingToFalse_Delayed(waitTime));

    public IEnumerator SetAnimatingToFalse_Delayed(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        SetAnimatingToFalse();
    }

    public IEnumerator CheckWin_Delayed(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        CheckWin();
        SetAnimatingToFalse();
    }

    public IEnumerator ClearSelectedList_Delayed(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        selectedMatchCombos.Clear();
        SetAnimatingToFalse();
    }

    public IEnumerator TurnBackAndResetMatchAllSelectedCombos_Delayed(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        TurnBackAndResetMatchAllSelectedCombos();
    }

    /// <summary>Every card face down at once; a flip or pause under way runs on.</summary>
    public void ResetPuzzle()
    {
        selectedMatchCombos.Clear();
        foreach (MatchCombo card in allMatchCombos)
        {
            card.isMatched = false;
            card.ShowBack();
        }
    }

    public void SkipPuzzle()
    {
        selectedMatchCombos.Clear();
        foreach (MatchCombo card in allMatchCombos)
        {
            card.isMatched = true;
            card.TurnFront();
        }
        puzzleManager?.OnPuzzleCompleted.Invoke();
    }

    public void StopInput()
    {
        input = false;
        audioManager?.StopPlayingAudio();
    }

    public void ContinueInput()
    {
        input = true;
        audioManager?.StartPlayingAudio(0);
    }

    public void OnFreeHintButtonClicked() => input = false;

    public void OnPaidHintButtonClicked() => input = false;
}
