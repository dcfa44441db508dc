using Quillfen.Engine.Tweening;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The conversation's delete mode: the bubbles slide aside to bring their delete buttons into view, and the delete
/// bar stands where the text box was.
/// </summary>
public sealed class DeleteMessageMode : Behaviour
{
    private const float ShiftedX = -100f;

    public MessageContainer? Container;
    public GameObject? DeleteMessageArea, SendMessageArea;
    public float TransitionTime = 0.25f;

    public void SetActive(bool value)
    {
        if (Container?.ContainerObject is { } list)
        {
            Tweens.Kill(list);
            list.AnchoredMoveTo(list.anchoredPosition with { X = value ? ShiftedX : 0f }, TransitionTime).SetEase(Ease.OutQuad);
        }
        DeleteMessageArea.SetShown(value);
        SendMessageArea.SetShown(!value);
    }
}
