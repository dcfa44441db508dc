/*
 * Hands its digit to the cursor, which writes it on the current place.
 */
namespace QF_Common.Level_34.Solving_3;

/// <summary>One digit key of the phone.</summary>
public sealed class Button : Behaviour
{
    public int buttonValue;
    public PadMover? padMover;
    public Manager? manager;

    public void onButtonClick()
    {
        // An unset manager blocks the key too, before any sound plays.
        if (manager is { CanPlay: true }) padMover?.ChangeNumber(buttonValue);
    }
}
