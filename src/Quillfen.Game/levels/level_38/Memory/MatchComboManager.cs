/*
 * Judges the pairs in a memory match, while each card handles its own taps and flips. An accepted
 * tap adds the card to selectedMatchCombos, sets isAnimating and turns it up; the card that fills
 * the selection calls CheckIfSelectedCombosMatch. Coroutines timed from flipDuration then finish
 * the round: they turn a mismatch back or test for the win, empty the selection and release
 * isAnimating.
 */
using System.Collections;

namespace QF_Common.QF2_Level_38.Puzzle_1;

/// <summary>
/// Level 38's memory match: two cards turned up at a time stay up when they match and turn back 0.7 s later when they
/// do not; the puzzle takes taps only while input is open and no flip or comparison runs. Every card matched raises
/// the frame's completion; the level script keeps the token.
/// </summary>
public sealed class MatchComboManager : Behaviour
{
    /// <summary>
    /// Set by the card on an accepted tap and released here by the coroutines; while it is true a
    /// tap still sounds but turns nothing.
    /// </summary>
    public bool isAnimating;
    public int maximumSelectCount = 2;
    public float flipDuration = 0.5f;
    public List<MatchCombo> selectedMatchCombos = new();
    public List<MatchCombo> allMatchCombos = new();
    public bool input;
    public PuzzleManager? puzzleManager;

    /// <summary>Clip 0: a tap.</summary>
    public AudioManager? audioManager;

    /// <summary>
    /// Shared by CheckWin and SkipPuzzle so that completion is raised once between them;
    /// ResetPuzzle leaves it set.
    /// </summary>
    private bool _won;

    public void CheckIfSelectedCombosMatch()
    {
        if (selectedMatchCombos.TrueForAll(c => c.matchID == selectedMatchCombos[0].matchID))
        {
            SetMatchToTrueForAllSelectedCombos();
            StartCoroutine(ClearSelectedList_Delayed(flipDuration + 0.2f));
            StartCoroutine(CheckWin_Delayed(flipDuration + 0.25f));
            return;
        }
        // The turn-back reads the selection when it wakes, so it must come before the clear: with
        // a 0.5 s flip it starts at 0.7 s and ends at 1.2 s, and the list empties at 1.25 s.
        StartCoroutine(TurnBackAndResetMatchAllSelectedCombos_Delayed(flipDuration + 0.2f));
        StartCoroutine(ClearSelectedList_Delayed(flipDuration + 0.75f));
    }

    public void SetMatchToTrueForAllSelectedCombos()
    {
        foreach (MatchCombo combo in selectedMatchCombos) combo.isMatched = true;
    }

    public void TurnBackAndResetMatchAllSelectedCombos()
    {
        foreach (MatchCombo combo in selectedMatchCombos)
        {
            combo.TurnBack();
            combo.isMatched = false;
        }
    }

    /// <summary>Every card matched: the frame completes, once.</summary>
    public void CheckWin()
    {
        if (_won || !allMatchCombos.TrueForAll(c => c.isMatched)) return;
        _won = true;
        puzzleManager?.OnPuzzleCompleted.Invoke();
    }

    public void SetAnimatingToFalse() => isAnimating = false;

    public void SetAnimatingToFalse_InDelay(float waitTime) => StartCoroutine(SetAnimatingToFalse_Delayed(waitTime));

    public IEnumerator SetAnimatingToFalse_Delayed(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        isAnimating = false;
    }

    public IEnumerator CheckWin_Delayed(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        CheckWin();
        isAnimating = false;
    }

    public IEnumerator ClearSelectedList_Delayed(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        selectedMatchCombos.Clear();
        isAnimating = false;
    }

    public IEnumerator TurnBackAndResetMatchAllSelectedCombos_Delayed(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        TurnBackAndResetMatchAllSelectedCombos();
    }

    public void ResetPuzzle()
    {
        // Waiting coroutines are not stopped; a turn-back due after this finds the old pair gone
        // from the selection.
        selectedMatchCombos.Clear();
        foreach (MatchCombo combo in allMatchCombos)
        {
            combo.isMatched = false;
            combo.ShowBack();
        }
    }

    public void SkipPuzzle()
    {
        // Emptied first, so a mismatch still waiting to turn back cannot pull its cards face down
        // after the skip.
        selectedMatchCombos.Clear();
        foreach (MatchCombo combo in allMatchCombos)
        {
            combo.isMatched = true;
            combo.TurnFront();
        }
        if (_won) return;
        _won = true;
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

    /// <summary>
    /// Only new taps are blocked: flips and delays under way run on, and the sound is left alone,
    /// unlike in StopInput.
    /// </summary>
    public void OnFreeHintButtonClicked() => input = false;

    public void OnPaidHintButtonClicked() => input = false;

    public void OnHintPanelCloseButton() => input = true;
}
