using System.Collections;
using System.Numerics;
using Quillfen.Engine.Animation;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

namespace QF_Common.ZuveVurad;

/// <summary>
/// A cell occupant of the box-blast grid. Its kind is the set of flags its template carries: a counting box the
/// player swipes left, right or down, or one of the fixed pieces that give a level its rules (lava, crumbling
/// blocks, bombs, destroyers, traps, magnets and their switches, portals, lasers, skulls, one-sided walls).
/// </summary>
public sealed partial class Box : Behaviour, IPointerDownHandler, IDragHandler
{
    public Vector2 startTouchPosition, endTouchPosition;
    public float minSwipeDistance = 0.5f;
    public Manager? manager;
    public ScreenGrid? screenGrid;
    public int code;
    public int i, j;
    public bool isBlock, isProps, isLader;
    public bool canClick = true;
    public bool isTempBlock, isLawa, isDestroyer, isBomb, isFrom, isTo, isTrap, isSkull;
    public bool isLeftBlock, isRightBlock, isMagnet, isMagnetSwitch, isDestroyable;
    public int DestroyableCount;
    public bool isRightLaser, isLeftLaser, isDownLaser, isUpLaser;
    public bool isMagnetOn, isMagnified;
    public Box? iHaveMagnetSwitch, MagnetBox, toBox, bottomBox, Temp;
    public List<GameObject> temp = new();
    public bool isForLevelArrange;
    public int startRow, startCol, startDestroyableCount;
    public bool startisBlock;
    public GameObject? BlastEffect;
    public Animator? BlastAnimation, MagnetAnimation;
    public AudioManager? BlastSound, LaserSound;
    public bool isAnimating;
    public float duration = 0.5f;
    public float magnitude = 0.1f;

    public void setScripts(Manager manager, ScreenGrid screenGrid)
    {
        this.manager = manager;
        this.screenGrid = screenGrid;
    }

    public void setMagnetBox(Box box) => MagnetBox = box;

    public void setToBox(Box box) => toBox = box;

    private bool _startKept;

    protected override void Start()
    {
        RememberStart();
        StartLaser();
    }

    /// <summary>The cell and state a restart brings the box back to: taken when the board places it, before anything falls.</summary>
    public void RememberStart()
    {
        if (_startKept) return;
        _startKept = true;
        startRow = i;
        startCol = j;
        startisBlock = isBlock;
        startDestroyableCount = DestroyableCount;
    }

    private Vector2 PointerWorld(Vector2 screen)
    {
        Camera? cam = manager?.cam ?? Camera.main;
        Vector3 w = cam?.ScreenToWorldPoint(new Vector3(screen, 0f)) ?? Vector3.Zero;
        return new Vector2(w.X, w.Y);
    }

    private bool Swipeable => !isBlock && !isForLevelArrange && manager is { movingObjects: 0, canPlay: true } && canClick;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Swipeable) startTouchPosition = PointerWorld(eventData.position);
    }

    /// <summary>Every 0.7 units a drag travels is one move: sideways by the larger part, or down; never up.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (!Swipeable || manager is null) return;
        endTouchPosition = PointerWorld(eventData.position);
        Vector2 d = endTouchPosition - startTouchPosition;
        float distance = d.Length();
        if (distance < minSwipeDistance || distance < manager.getThresholdDistance()) return;
        if (MathF.Abs(d.X) > MathF.Abs(d.Y)) Move(0, d.X > 0f ? 1 : -1);
        else if (d.Y < 0f) Move(1, 0);
        startTouchPosition = endTouchPosition;
    }

    /// <summary>One move of a row step (down) or a column step (sideways), if the way is free; a blocked way may lead into a portal.</summary>
    private void Move(int rowStep, int columnStep)
    {
        if (manager is null) return;
        int ti = i + rowStep, tj = j + columnStep;
        if (ti >= GameData.rows || tj < 0 || tj >= GameData.cols) return;
        if (manager.isAnyObjectInCell(ti, tj))
        {
            checkTeleBox(ti, tj);
            return;
        }
        Box? side = manager.getPropsBox(ti, tj);
        if (columnStep > 0 && side is { isRightBlock: true }) return;
        if (columnStep < 0 && side is { isLeftBlock: true }) return;
        if (rowStep > 0 && (side is not null || isMagnified)) return;
        manager.ChangeObjectPostion(this, ti, tj);
        StartCoroutine(ChangePos(Centre(ti, tj), gravity: false));
        checkMagnetSwitchNull();
    }

    private Vector3 Centre(int row, int column) => new(screenGrid?.GetCellCenter(row, column) ?? Vector2.Zero, 0f);

    /// <summary>A box pushed into an entry portal comes out under its exit portal, when that cell is free.</summary>
    public void checkTeleBox(int row, int column)
    {
        if (manager?.getBox(row, column) is not { isFrom: true, toBox: { } exit }) return;
        Teleport(exit);
    }

    private void Teleport(Box exit)
    {
        if (manager is null) return;
        int below = exit.i + 1;
        if (below >= GameData.rows || manager.isAnyObjectInCell(below, exit.j)) return;
        transform.position = exit.transform.position with { Z = 0f };
        manager.ChangeObjectPostion(this, below, exit.j);
        manager.ApplyGravity();
    }

    public Box? getDownBox() => manager?.getBox(i + 1, j);

    /// <summary>A slide (or, with <paramref name="gravity"/>, a one-row fall) to <paramref name="target"/> at the grid's speed.</summary>
    private IEnumerator ChangePos(Vector3 target, bool gravity)
    {
        canClick = false;
        if (manager is not null) manager.movingObjects++;
        while (Vector3.DistanceSquared(transform.position, target) > 1e-10f)
        {
            transform.position = MoveTowards(transform.position with { Z = 0f }, target, GameData.movingSpeed * Time.DeltaTime);
            yield return null;
        }
        transform.position = target;
        canClick = true;
        if (manager is null) yield break;
        manager.movingObjects--;
        if (!gravity)
        {
            if (manager.movingObjects == 0) manager.ApplyGravity();
            yield break;
        }
        if (movePlace()) yield break;
        if (manager.movingObjects == 0 && manager.findMatch() > 0) manager.ApplyGravity();
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        Vector3 d = to - from;
        float length = d.Length();
        return length <= step || length < 1e-5f ? to : from + d / length * step;
    }

    /// <summary>One gravity step: a fall into the empty cell below (true), or the box snapped to its cell and its landing rules applied.</summary>
    public bool movePlace()
    {
        if (isMagnified || manager is null) return false;
        if (i < GameData.rows - 1 && !manager.isAnyObjectInCell(i + 1, j))
        {
            manager.ChangeObjectPostion(this, i + 1, j);
            StartCoroutine(ChangePos(Centre(i, j), gravity: true));
            return true;
        }
        transform.position = Centre(i, j);
        checkDownProperties();
        return false;
    }

    public void ChangeSprite(Sprite? sprite)
    {
        if (GetComponent<SpriteRenderer>() is { } renderer) renderer.sprite = sprite;
    }

    /// <summary>Forwards to the grid's restart (also the target of the lava's delayed call).</summary>
    public void resetGame() => manager?.resetGame();
}
