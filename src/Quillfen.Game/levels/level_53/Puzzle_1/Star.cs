using System.Numerics;

namespace QF_Common.Qf2_Level_53.Puzzle_1;

/// <summary>A coloured star riding the tracks.</summary>
public sealed class Star : Behaviour
{
    public char targetColor;
    public Vector2 startPos;

    /// <summary>Where the star lies in the solution.</summary>
    public Transform? targetPos;

    protected override void Awake() => startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);

    public void skipStar()
    {
        if (targetPos is not null) transform.localPosition = targetPos.localPosition with { Z = 0f };
    }

    public void resetStar() => transform.localPosition = new Vector3(startPos, 0f);
}
