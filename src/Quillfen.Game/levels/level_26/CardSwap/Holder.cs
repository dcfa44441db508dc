using Quillfen.Engine.Audio;
using Quillfen.Engine.Input;

namespace QF_Common.QF2_Level_26.Puzzle_2;

/// <summary>A place for one card; a touch selects it and lights the cards on its three adjacent holders.</summary>
public sealed class Holder : Behaviour, IPointerDownHandler
{
    public Card? CurrentCard;

    /// <summary>The three holders this one exchanges with.</summary>
    public Holder? AdjecentHolder1;
    public Holder? AdjecentHolder2;
    public Holder? AdjecentHolder3;

    /// <summary>The value a card needs to belong here.</summary>
    public int HolderVal;

    public Manager? manager;
    public AudioSource? ClickSound;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is null || manager.isMoving) return;
        manager.GlowAdjecenct(AdjecentHolder1, AdjecentHolder2, AdjecentHolder3, this);
        ClickSound?.Play();
    }
}
