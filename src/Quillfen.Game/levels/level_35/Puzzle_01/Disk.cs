using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_level_35.Puzzle_01;

/// <summary>A disk of symbols: it follows the finger round its centre, keeping the angle it was grabbed at, and
/// snaps to the nearest step of <see cref="snapAngle"/> when let go.</summary>
public sealed class Disk : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float RadToDeg = 57.29578f;

    public Vector3 screenPos;
    public float angleOffset;
    public float snapAngle = 30f;
    public Manager? manager;
    public Vector3 startRot;

    private bool CanPlay => manager is { canplay: true };

    protected override void Start() => startRot = transform.eulerAngles;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!CanPlay) return;
        Vector2 centre = RectTransformUtility.WorldToScreenPoint(manager!.cam, transform.position);
        screenPos = new Vector3(centre, 0f);
        float rightAngle = transform.eulerAngles.Z / RadToDeg;   // the disk's right axis, as an angle
        angleOffset = (rightAngle - PointerAngle(eventData.position)) * RadToDeg;
        manager.audioManager?.StartPlayingAudio(0);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!CanPlay) return;
        transform.eulerAngles = new Vector3(0f, 0f, PointerAngle(eventData.position) * RadToDeg + angleOffset);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!CanPlay) return;
        transform.eulerAngles = new Vector3(0f, 0f, Snap(transform.eulerAngles.Z, snapAngle));
        manager!.getData();
    }

    /// <summary>The nearest multiple of <paramref name="step"/>, an exact half going to the even neighbour.</summary>
    public static float Snap(float degrees, float step) => step * MathF.Round(degrees / step, MidpointRounding.ToEven);

    private float PointerAngle(Vector2 pointer) => MathF.Atan2(pointer.Y - screenPos.Y, pointer.X - screenPos.X);

    public void resetDisk() => transform.eulerAngles = startRot;
}
