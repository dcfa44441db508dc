using Quillfen.Engine.Input;

namespace QF_Common;

/// <summary>While a finger holds this scene object, the level's caption shows one of its text keys, chosen at random.</summary>
public sealed class OnClickShowMultipleTexts : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public BaseLevelManager? BaseLevelManager;
    public bool CanShowText = true;
    public List<string> AlphaTexts = new();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (CanShowText && AlphaTexts.Count > 0) BaseLevelManager?.ShowAlphaTextHeld(AlphaTexts[Random.Range(0, AlphaTexts.Count)]);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (CanShowText) BaseLevelManager?.HideAlphaText();
    }

    public void OnPointerClick(PointerEventData eventData) { }
}
