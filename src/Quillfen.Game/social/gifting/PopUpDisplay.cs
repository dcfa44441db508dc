/*
 * Shows the outcome of a gift or a borrow request: ValuePanel passes one of the name constants,
 * and the matching message object is switched on inside the box. Hiding the box by any route ends
 * in the reset through OnDisable, so the next opening starts with all five messages off and Shown
 * empty.
 */
using UTF;

namespace Zarvo_Plim;

/// <summary>The amount panel's message box: one message object per outcome.</summary>
public sealed class PopUpDisplay : Behaviour
{
    public const string Success = "Success", AmountHeigherGold = "AmountHeigherGold", AmountHeigherKey = "AmountHeigherKey";
    public const string MaxShare = "MaxShare", NumbersOnly = "NumbersOnly";

    public GameObject? Successfullysend, AmountHeigherErrorForGold, AmountHeigherErrorForKey, MaxShareMessage, NumbersOnlyMessage;

    /// <summary>The message last shown (empty when the box is hidden).</summary>
    public string Shown { get; private set; } = "";

    protected override void OnDisable() => resetPopUp();

    public void openpopup(string name)
    {
        GameObject? message = name switch
        {
            Success => Successfullysend,
            AmountHeigherGold => AmountHeigherErrorForGold,
            AmountHeigherKey => AmountHeigherErrorForKey,
            MaxShare => MaxShareMessage,
            NumbersOnly => NumbersOnlyMessage,
            _ => null,
        };
        message.SetShown(true);
        Shown = name;
        gameObject.SetActive(true);
    }

    public void resetPopUp()
    {
        // openpopup hides nothing itself, so several messages may be on by now; the reset
        // therefore covers the whole set, not just the one named in Shown.
        foreach (GameObject? message in new[] { Successfullysend, AmountHeigherErrorForGold, AmountHeigherErrorForKey, MaxShareMessage, NumbersOnlyMessage }) message.SetShown(false);
        Shown = "";
        gameObject.SetActive(false);
    }
}
