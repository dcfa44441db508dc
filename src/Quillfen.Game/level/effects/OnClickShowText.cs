using Quillfen.Engine.Input;

namespace QF_Common;

/// <summary>While a finger holds this scene object, the level's caption shows its text key; a level script clears <see cref="CanShowText"/> once the clue is seen.</summary>
public sealed class OnClickShowText : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public BaseLevelManager? levelManager;
    public bool CanShowText = true;
    public string HintText = "";

    public void OnPointerDown(PointerEventData eventData)
    {
        if (CanShowText) levelManager?.ShowAlphaTextHeld(HintText);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (CanShowText) levelManager?.HideAlphaText();
    }

    public void OnPointerClick(PointerEventData eventData) { }
}
