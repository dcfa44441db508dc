using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_28.Puzzle_2;

/// <summary>
/// The stroke of the egg table. It starts on a point, its last vertex follows the finger, and each point it reaches
/// becomes a corner: then every egg a finished segment crosses breaks. The line is drawn as segment pictures laid
/// between the vertices (made once, in the scene), so a stroke's frames allocate nothing.
/// </summary>
public sealed class Line : Behaviour
{
    public const string PointTag = "Finish";
    public const int MaxVertices = 16;

    /// <summary>The line's drawn segments, one per pair of vertices, in order.</summary>
    public RectTransform[] segments = [];

    /// <summary>How far around the line object a point counts as reached.</summary>
    public float reach = 30f;

    public int posIndex;
    public bool isDragging;
    public int Eggmask = Physics2D.DefaultRaycastLayers;
    public Point? FirstPoint;
    public Vector2 StartPos;
    public Manager? manager;

    private readonly Vector2[] _vertices = new Vector2[MaxVertices];
    private readonly List<Collider2D> _touching = new();
    private readonly List<RaycastHit2D> _hits = new();

    /// <summary>The drawn polyline's vertex count.</summary>
    public int positionCount { get; private set; }

    public Vector2 GetPosition(int index) => _vertices[index];

    protected override void Start()
    {
        StartPos = new Vector2(transform.position.X, transform.position.Y);
        Draw();
    }

    protected override void Update()
    {
        if (manager is null || Input.touchCount > 1) return;
        if (Input.GetMouseButtonDown(0) && manager.canplay) detectFirstClick();
        if (isDragging && manager.canplay)
        {
            Vector2 at = Finger();
            transform.position = new Vector3(at, 0f);
            createLine(at);
            ReachPoint();
        }
        if (Input.GetMouseButtonUp(0))
        {
            isDragging = false;
            if (!manager.isWin) manager.resetGame();
        }
    }

    private Vector2 Finger()
    {
        var screen = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        if (transform.parent is RectTransform board && RectTransformUtility.ScreenPointToWorldPointInRectangle(board, screen, manager?.cam, out Vector3 world))
            return new Vector2(world.X, world.Y);
        return screen;
    }

    public void detectFirstClick()
    {
        Vector2 at = Finger();
        if (Physics2D.OverlapPoint(at) is not { } hit || !hit.CompareTag(PointTag) || hit.GetComponent<Point>() is not { } point) return;
        FirstPoint = point;
        var p = new Vector2(point.transform.position.X, point.transform.position.Y);
        transform.position = new Vector3(p, 0f);
        createLine(p);
        isDragging = true;
        posIndex++;
    }

    public void createLine(Vector2 pos)
    {
        if (posIndex >= positionCount)
        {
            if (positionCount >= MaxVertices) return;
            posIndex = positionCount;
            positionCount++;
        }
        _vertices[posIndex] = pos;
        Draw();
    }

    /// <summary>The line object touches a point not yet reached (the start point only once another was reached).</summary>
    private void ReachPoint()
    {
        var at = new Vector2(transform.position.X, transform.position.Y);
        Physics2D.OverlapCircle(at, reach, _touching);
        foreach (Collider2D area in _touching)
        {
            if (!area.CompareTag(PointTag) || area.GetComponent<Point>() is not { } point || point.isConnected || point == FirstPoint) continue;
            FirstPoint = null;
            point.isConnected = true;
            manager?.puzzleManager?.AudioManager?.StartPlayingAudio(Manager.PointClip);
            posIndex++;
            createLine(new Vector2(point.transform.position.X, point.transform.position.Y));
            DetectOverlappedObjects();
            return;
        }
    }

    public void DetectOverlappedObjects()
    {
        if (positionCount < 2) return;
        for (int i = 0; i + 1 < positionCount; i++)
        {
            Vector2 from = _vertices[i], to = _vertices[i + 1];
            float length = Vector2.Distance(from, to);
            if (length <= 0f) continue;
            Physics2D.Raycast(from, (to - from) / length, _hits, length, Eggmask);
            foreach (RaycastHit2D hit in _hits)
                hit.collider?.GetComponent<Egg>()?.breakEgg();
        }
        manager?.winCheck();
    }

    public void resetLine()
    {
        positionCount = 0;
        posIndex = 0;
        FirstPoint = null;
        isDragging = false;
        transform.position = new Vector3(StartPos, 0f);
        Draw();
    }

    /// <summary>Lays segment i between vertices i and i + 1; the segments beyond the line are hidden.</summary>
    private void Draw()
    {
        for (int i = 0; i < segments.Length; i++)
        {
            RectTransform segment = segments[i];
            bool shown = i + 1 < positionCount;
            if (segment.gameObject.activeSelf != shown) segment.gameObject.SetActive(shown);
            if (!shown) continue;
            Vector2 from = _vertices[i], to = _vertices[i + 1];
            Vector2 d = to - from;
            float scale = segment.parent?.lossyScale.X ?? 1f;
            segment.position = new Vector3((from + to) / 2f, 0f);
            segment.sizeDelta = new Vector2(d.Length() / (scale == 0f ? 1f : scale), segment.sizeDelta.Y);
            segment.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
        }
    }
}
