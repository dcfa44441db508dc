using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// An object of a hidden-object picture that the player drags onto its one drop area; anywhere else it flies back
/// home. Taken, it is hidden.
/// </summary>
public sealed class HiddenObjectItemDrag : Behaviour, IDragHandler, IEndDragHandler
{
    public const float FlyBackSeconds = 0.25f;

    public Camera? HiddenGameCamera;
    public Image? HiddenObjectItemImage;
    public GameObject? HiddenObjectItemInitialPosition;
    public bool CanDrag = true;

    /// <summary>Its drop area took it; cleared when the object is shown again.</summary>
    public bool IsDropped;

    /// <summary>Shown again after its area took it, the object is dragged afresh and flies home from a wrong drop.</summary>
    protected override void OnEnable() => IsDropped = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (!CanDrag) return;
        SetImageRaycast(false);
        Vector3 pointer = transform.parent is RectTransform plane && RectTransformUtility.ScreenPointToWorldPointInRectangle(plane, eventData.position, HiddenGameCamera, out Vector3 world)
            ? world
            : new Vector3(eventData.position, 0f);
        // Drawn under the finger, it drops where the finger lets go.
        transform.position = pointer with { Z = 0f };
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        SetImageRaycast(true);
        if (IsDropped || HiddenObjectItemInitialPosition is not { } home) return;
        transform.MoveTo(home.transform.position, FlyBackSeconds).SetEase(Ease.InFlash);
    }

    public void OnDropped()
    {
        IsDropped = true;
        gameObject.SetActive(false);
    }

    public void SetImageRaycast(bool value)
    {
        if (HiddenObjectItemImage is not null) HiddenObjectItemImage.raycastTarget = value;
    }
}
