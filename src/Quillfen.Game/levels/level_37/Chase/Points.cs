using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_37.Puzzle_1;

/// <summary>
/// One point of the chase's lattice: its six links, its highlight, and the tap that picks up the player's token
/// (lighting the points in reach) or hops it to a lit point.
/// </summary>
public sealed class Points : Behaviour, IPointerDownHandler
{
    public Image? sr;
    public Manager? manager;
    public Points? up;
    public Points? down;
    public Points? upleft;
    public Points? upright;
    public Points? downleft;
    public Points? downright;

    public bool isOn;
    public bool isFinal;

    private static readonly List<Collider2D> Found = new();

    protected override void Start()
    {
        sr ??= GetComponent<Image>();
        offSprite();
    }

    private Vector2 Position => new(transform.position.X, transform.position.Y);

    public void onSprite()
    {
        isOn = true;
        if (sr is not null) sr.enabled = true;
    }

    public void offSprite()
    {
        isOn = false;
        if (sr is not null) sr.enabled = false;
    }

    public bool detectPlayer() => manager is not null && Physics2D.OverlapPoint(Position, manager.playerMask) is not null;

    /// <summary>Lights every point within the manager's reach of this one, this one included.</summary>
    public void getNeighbour()
    {
        if (manager is null) return;
        Physics2D.OverlapCircle(Position, manager.radious * manager.WorldScale, Found, manager.gridMask);
        foreach (Collider2D hit in Found) hit.GetComponent<Points>()?.onSprite();
        Found.Clear();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is null || manager.isMoving()) return;
        if (manager.Clickedpoint is null && detectPlayer())
        {
            manager.Clickedpoint = this;
            getNeighbour();
            return;
        }
        if (!isOn) return;
        if (manager.Clickedpoint != this)
        {
            manager.puzzleManager?.AudioManager?.StartPlayingAudio(0);
            manager.puzzleManager?.FullBlockCanvas?.SetActive(true);
            manager.StartSearchingTargetPath(this);
            return;
        }
        manager.resetPaths();
    }
}
