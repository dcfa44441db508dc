using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_44.Puzzle_1;

/// <summary>
/// A rope between two points of the board, drawn as a line of segments (the board is part of the interface): its
/// control point hangs <see cref="yOffset"/> below the middle of its ends; farther apart than
/// <see cref="thresholdDistance"/> the rope is taut (one straight segment), else a sagging quadratic curve through
/// <see cref="numberOfPoints"/> points. Distances are in rope units of <see cref="unitSize"/> board units. The
/// segments are made once; each frame only moves them.
/// </summary>
public sealed class BezierCurve : Behaviour
{
    public Transform? startPoint;
    public Transform? endPoint;
    public Transform? controlPoint;
    public float yOffset = 1f;
    public float thresholdDistance = 5f;
    public int numberOfPoints = 50;

    /// <summary>Board units per rope unit.</summary>
    public float unitSize = 60f;

    /// <summary>The segment that is copied for the whole line (its picture: the rope's strand).</summary>
    public RectTransform? segment;

    private RectTransform[] _segments = [];
    private Vector2[] _points = [];

    /// <summary>How many points the rope is drawn through now: 2 taut, <see cref="numberOfPoints"/> sagging.</summary>
    public int PointCount { get; private set; }

    public Vector2 Point(int i) => _points[i];

    protected override void Awake()
    {
        int count = Math.Max(2, numberOfPoints);
        _points = new Vector2[count];
        _segments = new RectTransform[count - 1];
        if (segment is null) return;
        _segments[0] = segment;
        for (int i = 1; i < _segments.Length; i++) _segments[i] = Instantiate(segment, segment.parent);
    }

    protected override void LateUpdate() => Draw();

    public void Draw()
    {
        if (startPoint is null || endPoint is null) return;
        Vector2 start = Flat(startPoint), end = Flat(endPoint);
        Vector2 control = (start + end) / 2f - new Vector2(0f, yOffset * unitSize);
        if (controlPoint is not null) controlPoint.localPosition = new Vector3(control, 0f);
        if (Vector2.Distance(start, end) > thresholdDistance * unitSize)
        {
            PointCount = 2;
            _points[0] = start;
            _points[1] = end;
        }
        else
        {
            PointCount = _points.Length;
            for (int i = 0; i < PointCount; i++)
            {
                float t = i / (float)(PointCount - 1), u = 1f - t;
                _points[i] = u * u * start + 2f * u * t * control + t * t * end;
            }
        }
        PlaceSegments();
    }

    private void PlaceSegments()
    {
        for (int i = 0; i < _segments.Length; i++)
        {
            RectTransform? piece = _segments[i];
            if (piece is null) continue;
            bool shown = i < PointCount - 1;
            if (piece.gameObject.activeSelf != shown) piece.gameObject.SetActive(shown);
            if (!shown) continue;
            Vector2 a = _points[i], b = _points[i + 1], d = b - a;
            piece.localPosition = new Vector3((a + b) / 2f, 0f);
            piece.sizeDelta = new Vector2(d.Length() + 2f, piece.sizeDelta.Y);
            piece.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
        }
    }

    private static Vector2 Flat(Transform t) => new(t.localPosition.X, t.localPosition.Y);
}
