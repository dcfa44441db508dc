using Quillfen.Engine.UI;
using System.Numerics;

namespace QF_Common.QF_Level_55.solving_2;

/// <summary>A piece of the neighbour swap: it belongs on the place of its id; its first child is its selection glow.</summary>
public sealed class Player : Behaviour
{
    public int id;
    public RectTransform? rectTransform;
    public Vector3 initialPosition;
    public GameObject? glowobjet;

    private bool _started;

    protected override void Awake()
    {
        rectTransform ??= transform as RectTransform;
        if (transform.childCount > 0) glowobjet ??= transform.GetChild(0).gameObject;
    }

    protected override void Start() => Begin();

    public void Begin()
    {
        if (_started) return;
        _started = true;
        initialPosition = transform.localPosition;
    }

    public void ResetPosition()
    {
        glowobjet?.SetActive(false);
        transform.localPosition = initialPosition;
    }
}
