using Quillfen.Engine.Rendering;

namespace QF_Common.QF2_Level_47.Puzzle_2;

/// <summary>
/// Level 47's sliding cards: numbered cards slide along the board's lines from point to point; the board is solved
/// when every target point holds the card with its own number, each lighting as it holds.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float CompleteDelaySeconds = 2f;

    public Point[] snapPoints = [];
    public Point[] TargetPoints = [];
    public Card[] allCards = [];
    public float minDistance = 0.5f;
    public float minH;
    public float maxH;
    public float minV;
    public float maxV;

    /// <summary>How far the bump test reaches left or right, and up or down, in board units.</summary>
    public float horizontalReach = 0.65f;
    public float verticalReach = 0.6f;

    public int CardMask;
    public Camera? cam;
    public bool canplay = true;
    public GameObject? CircleGlow;
    public PuzzleManager? puzzlemanager1;
    public AudioManager? audiomanager1;

    /// <summary>Whether a card's wanted place (x, y in the world) lies inside the board's bounds, which are given around the board's middle.</summary>
    public bool InBounds(float x, float y)
    {
        float s = transform.lossyScale.X is > 0f and var k ? k : 1f;
        float lx = (x - transform.position.X) / s, ly = (y - transform.position.Y) / s;
        return lx >= minH && lx <= maxH && ly >= minV && ly <= maxV;
    }

    public void winCheck()
    {
        foreach (Point point in TargetPoints)
        {
            if (!point.winCheck())
            {
                point.offLight();
                return;
            }
            CircleGlow?.SetActive(true);
            point.onLight();
        }
        win();
    }

    public void win()
    {
        canplay = false;
        puzzlemanager1?.CompleteAfter(CompleteDelaySeconds);
    }

    public void resetGame()
    {
        CancelInvoke();
        foreach (Card card in allCards) card.resetCard();
        foreach (Point point in snapPoints) point.offLight();
        CircleGlow?.SetActive(false);
        canplay = true;
    }

    public void skipGame()
    {
        foreach (Card card in allCards) card.skipCard();
        foreach (Point point in TargetPoints) point.onLight();
        CircleGlow?.SetActive(true);
        win();
    }

    public void canPlay(bool can) => canplay = can;

    public void gamestop() => canplay = false;

    public void gamecontinue() => canplay = true;
}
