using Quillfen.Engine.Input;

namespace QF_Common.WalkBoxes;

/// <summary>A number button of the walk-the-boxes board: used once between resets, it starts the walk bound to
/// <see cref="onCompleted"/> and glows from then on.</summary>
public sealed class NumButton : Behaviour, IPointerDownHandler
{
    /// <summary>The walk this button starts (bound in the scene).</summary>
    public EngineEvent onCompleted = new();

    public bool isCliked;
    public WalkBoxesBoard? manager;

    /// <summary>The button's glow, switched off when the scene starts.</summary>
    public GameObject? effect;

    protected override void Start() => effect?.SetActive(false);

    public void OnPointerDown(PointerEventData eventData)
    {
        if (isCliked || manager is null || manager.isMoving) return;
        manager.audioManager?.StartPlayingAudio(0);
        isCliked = true;
        onCompleted.Invoke();
        effect?.SetActive(true);
    }

    public void SetUsed(bool used)
    {
        isCliked = used;
        effect?.SetActive(used);
    }
}
