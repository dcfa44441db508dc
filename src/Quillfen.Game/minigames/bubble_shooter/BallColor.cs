using Quillfen.Engine.Rendering;
using Tint = Quillfen.Engine.Color;

namespace QF_Common.QF_Extra_4;

/// <summary>
/// A ball of either bubble shooter: its colour, whether it is an anchor at the top of the field, and its links to
/// the balls beside it (rebuilt by each drop search). The ball's picture takes its colour when it wakes.
/// </summary>
public sealed class BallColor : Behaviour
{
    private static readonly Tint[] Tints =
    [
        new(0.16f, 0.74f, 0.66f), new(0.16f, 0.29f, 0.78f), new(0.36f, 0.76f, 0.22f), new(0.45f, 0.78f, 0.98f),
        new(0.80f, 0.62f, 0.42f), new(0.98f, 0.56f, 0.12f), new(0.97f, 0.45f, 0.72f), new(0.58f, 0.32f, 0.82f),
    ];

    public BallColors Color;
    public bool isTopConnected;
    public BallColor? upright, upleft, downright, downleft, left, right;

    public BallColors GetBallColor() => Color;

    protected override void Awake()
    {
        if (GetComponent<SpriteRenderer>() is { } sprite && (int)Color < Tints.Length) sprite.color = Tints[(int)Color];
    }
}
