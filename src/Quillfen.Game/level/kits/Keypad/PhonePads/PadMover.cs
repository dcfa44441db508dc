using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.Level_34.Solving_3;

/// <summary>The phone's cursor: it stands over one digit place; its area finds the place it stands on.</summary>
public sealed class PadMover : Behaviour
{
    public const float BlockSeconds = 0.3f;
    public const float WrongNumberSeconds = 1f;

    /// <summary>The cursor's places, one per digit place, in order.</summary>
    public Quillfen.Engine.UI.RectTransform?[] movingPoints = [];

    public Vector3 StartingPostion;
    public Pad? CurrentPad;
    public Manager? manager;
    public int i;

    private readonly List<Collider2D> _found = new();

    protected override void Awake() => StartingPostion = transform.localPosition;

    protected override void Start() => FindPad();

    /// <summary>A key's digit: written on the place under the cursor, then the cursor moves on or the number is checked.</summary>
    public void ChangeNumber(int number)
    {
        if (manager is null) return;
        manager.phoneCallManager?.BaseLevelManager?.SetFullScreenCanvasState(true);
        manager.audioManager?.StartPlayingAudio(0);
        CurrentPad?.ChangeNumber(number);
        manager.winBtn?.SetActive(true);
        if (i < movingPoints.Length - 1) moveFront();
        else if (!manager.WinCheck()) Invoke(nameof(OnRest), WrongNumberSeconds);
        Invoke(nameof(HideFulllCanvas), BlockSeconds);
    }

    public void moveFront()
    {
        i++;
        if (movingPoints[i] is { } place) transform.localPosition = place.localPosition;
        FindPad();
    }

    public void ResetPos()
    {
        CancelInvoke(nameof(OnRest));
        transform.localPosition = StartingPostion;
        i = 0;
        FindPad();
    }

    public void OnRest() => manager?.Reset_Game();

    public void HideFulllCanvas() => manager?.phoneCallManager?.BaseLevelManager?.SetFullScreenCanvasState(false);

    /// <summary>The cursor enters the area of the place it now stands on, which becomes the current one.</summary>
    private void FindPad()
    {
        Physics2D.OverlapPoint(new Vector2(transform.position.X, transform.position.Y), _found);
        foreach (Collider2D area in _found)
            if (area.GetComponent<Pad>() is { } place)
            {
                CurrentPad = place;
                return;
            }
    }
}
