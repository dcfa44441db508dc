namespace QF_Common.QF_Level_43;

/// <summary>
/// Level 43's phone keypad: the back key takes the last key off and the call key compares the entry with the
/// number, clearing a wrong one. The keys do nothing, not even sound, until the number was read.
/// </summary>
public sealed class PhoneSolving : PhoneKeypad
{
    protected override int ClickClip => 0;

    protected override void OnEnable() => ResetSolving();

    public void RemoveText()
    {
        if (!canInteract) return;
        PlayClicSFX();
        if (currentText.Count > 0) DropLast();
    }

    public void CheckSolving()
    {
        if (!canInteract) return;
        PlayClicSFX();
        if (CheckWon()) Solve();
        else ResetSolving();
    }

    /// <summary>Equal lists match key for key; at the first key that differs the entry is cleared.</summary>
    public bool AreListsEqual(List<string> listOne, List<string> listTwo)
    {
        if (listOne.Count != listTwo.Count) return false;
        for (int i = 0; i < listOne.Count; i++)
        {
            if (string.Equals(listOne[i], listTwo[i], StringComparison.Ordinal)) continue;
            ResetSolving();
            return false;
        }
        return true;
    }

    public bool CheckWon() => AreListsEqual(currentText, winText);
}
