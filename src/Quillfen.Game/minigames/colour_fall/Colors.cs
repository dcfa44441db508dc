using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;

namespace QF.ExtraPuzzle_2;

/// <summary>A coloured piece or a fixed block of the colour-fall board: it falls to the slot its column's ray gives it and fades when matched.</summary>
public sealed class Colors : Behaviour
{
    private const float Arrival = 0.1f;
    private const float NeighbourReach = 1f;

    public Manager? manager;
    public Point? targetPoint;
    public bool isMoving;
    public int ColorCode;
    public Colors? up, left, right, down;
    public SpriteRenderer? spriteRenderer;
    public Vector2 startPos;
    public GameObject? Effect;
    public bool isBlock;

    private bool _started;
    private readonly List<RaycastHit2D> _hits = new();

    protected override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        startPos = new Vector2(transform.position.X, transform.position.Y);
        _started = true;
    }

    protected override void OnEnable()
    {
        if (isBlock) manager?.setBlocks(this);
        else manager?.setColors(this);
        if (_started) resetColors();
    }

    public void startFall()
    {
        if (targetPoint is null) return;
        StartCoroutine(move(targetPoint));
    }

    /// <summary>Straight to the slot at the fall speed; at rest, the last piece to land starts the match search.</summary>
    public IEnumerator move(Point point)
    {
        isMoving = true;
        bool moved = false;
        Vector2 target = point.Position;
        while (Vector2.Distance(Position, target) > Arrival)
        {
            float step = (manager?.fallSpeed ?? 0f) * Time.DeltaTime;
            Vector2 here = Position;
            Vector2 toTarget = target - here;
            float left = toTarget.Length();
            transform.position = new Vector3(left <= step ? target : here + toTarget / left * step, 0f);
            moved = true;
            yield return null;
        }
        transform.position = new Vector3(target, 0f);
        if (moved) manager?.PlayClip(1);
        isMoving = false;
        if (manager is { isMoving: false }) manager.startMatches();
    }

    private Vector2 Position => new(transform.position.X, transform.position.Y);

    /// <summary>The piece next to this one on each side of the screen, or none.</summary>
    public void getNeighbours()
    {
        left = getData(-Vector2.UnitX);
        right = getData(Vector2.UnitX);
        up = getData(Vector2.UnitY);
        down = getData(-Vector2.UnitY);
    }

    /// <summary>The second piece a short ray meets that way (the first is this piece), or none.</summary>
    public Colors? getData(Vector2 direction)
    {
        Physics2D.Raycast(Position, direction, _hits, NeighbourReach, manager?.colorMask ?? 0);
        return _hits.Count >= 2 ? _hits[1].collider?.GetComponent<Colors>() : null;
    }

    public void fadeOutEffect() => StartCoroutine(FadeOut());

    public IEnumerator FadeOut()
    {
        isMoving = true;
        float elapsed = 0f;
        float fade = manager?.fadeOutDuration ?? 0f;
        while (elapsed < fade)
        {
            elapsed += Time.DeltaTime;
            SetAlpha(Math.Clamp(1f - elapsed / fade, 0f, 1f));
            yield return null;
        }
        SetAlpha(0f);
        manager?.PlayClip(2);
        if (Effect is not null) Instantiate(Effect, transform.position, manager?.MainParent?.transform).SetActive(true);
        isMoving = false;
        Manager? m = manager;
        gameObject.SetActive(false);
        if (m is { isMoving: false }) m.triggerFall();
    }

    private void SetAlpha(float alpha)
    {
        if (spriteRenderer is not null) spriteRenderer.color = spriteRenderer.color with { a = alpha };
    }

    /// <summary>Back to the first layout: shown, opaque, at rest where it started.</summary>
    public void resetColors()
    {
        if (isMoving) StopAllCoroutines();
        SetAlpha(1f);
        transform.position = new Vector3(startPos, 0f);
        gameObject.SetActive(true);
        isMoving = false;
    }
}
