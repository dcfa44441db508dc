namespace QF_Common.Level_34.Solving_3;

/// <summary>One digit place of the phone: the picture of its digit, and the digit's value.</summary>
public sealed class Pad : Behaviour
{
    /// <summary>The digit pictures, by digit value.</summary>
    public GameObject?[] Numbers = [];

    public GameObject? CurrentNumber;
    public GameObject? startingNumber;
    public int lastno = -1;

    protected override void Awake() => CurrentNumber ??= startingNumber;

    public void ChangeNumber(int no)
    {
        if ((uint)no >= (uint)Numbers.Length) return;
        CurrentNumber?.SetActive(false);
        CurrentNumber = Numbers[no];
        CurrentNumber?.SetActive(true);
        lastno = no;
    }

    /// <summary>Back to the starting picture; the manager sets the starting value.</summary>
    public void Reset_Pad()
    {
        CurrentNumber?.SetActive(false);
        CurrentNumber = startingNumber;
        CurrentNumber?.SetActive(true);
    }
}
