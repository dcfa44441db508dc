using System.Numerics;
using Quillfen.Engine.Tweening;

namespace QF_Common;

/// <summary>
/// The inventory object manager for rooms whose pieces lie in the background view: such a piece's picture first
/// flies from where it lay to the middle of the screen, then shows in the collected-item frame as usual.
/// </summary>
public sealed class NewInventoryObjectManager : InventoryObjectManager
{
    public const float FromBGSeconds = 0.5f;

    public override void CollectInventoryObject()
    {
        if (TakeNext() is not { } piece) return;
        CollectableItemFrame frame = CollectableItemFrame;
        if (!piece.FromBG || frame.collectedItemImage is not { } image || frame.collectedItemFrameCanvas is not { } canvas)
        {
            StartCoroutine(ShowCollectedItemFrame(piece));
            return;
        }
        canvas.SetActive(true);
        InventoryManager.Picture(image, piece.Sprite, FramePictureBox);
        if (frame.collectedItemText is not null) frame.collectedItemText.LocalizationKey = piece.LocalizationText;
        Transform t = image.transform;
        t.localPosition = piece.TriggerButton?.transform.localPosition ?? Vector3.Zero;
        t.MoveTo(canvas.transform.position, FromBGSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            t.localPosition = Vector3.Zero;
            StartCoroutine(ShowCollectedItemFrame(piece));
        });
    }
}
