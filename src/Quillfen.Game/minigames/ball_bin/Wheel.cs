using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

namespace QF_Common.QF_Extra_3;

/// <summary>A junction of a ball-bin stage with a left and a right gate; a tap selects it, and it glows while selected.</summary>
public sealed class Wheel : Behaviour, IPointerClickHandler
{
    private const float Near = 0.01f, Pause = 0.5f;

    public bool canMoveX;
    public Transform? rb;
    public Vector3 startPos, endPos;
    public float movingSpeed = 1f;
    public Gate? Leftgate, Rightgate;
    public SpriteGlow? glow;
    public Manager? manager;

    protected override void Start()
    {
        Glow(false);
        if (canMoveX && rb is not null) StartCoroutine(Travel());
    }

    public void OnPointerClick(PointerEventData eventData) => manager?.SelectWheel(this);

    public void Glow(bool on)
    {
        if (glow is not null) glow.enabled = on;
    }

    /// <summary>To the far end and back at a steady speed, pausing at each.</summary>
    private IEnumerator Travel()
    {
        while (true)
        {
            yield return MoveTo(endPos);
            yield return new WaitForSeconds(Pause);
            yield return MoveTo(startPos);
            yield return new WaitForSeconds(Pause);
        }
    }

    private IEnumerator MoveTo(Vector3 target)
    {
        while (Vector3.Distance(rb!.localPosition, target) > Near)
        {
            Vector3 d = target - rb.localPosition;
            float step = movingSpeed * Time.DeltaTime;
            rb.localPosition = d.Length() <= step ? target : rb.localPosition + Vector3.Normalize(d) * step;
            yield return null;
        }
        rb.localPosition = target;
    }
}
