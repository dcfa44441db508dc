using System.Numerics;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Tweening;
using SolvingBG2;

namespace QF_Common.QF_Level_25.Puzzle_01;

/// <summary>
/// Level 25's symbol-pairs puzzle: the target shown names a pair of values; the player selects a tile, turns it upright
/// with the rotate buttons and pairs it by touching a second upright tile. A correct pair takes the next symbols from
/// the two queues and shows the next target; reaching the last target wins. A wrong pair resets the whole puzzle.
/// The board takes no touch while a tile turns or glides, and it completes once per opening (the frame's reset as it
/// closes does not open it again); each opening after the first starts it afresh.
/// </summary>
public sealed class Manager : Behaviour
{
    /// <summary>The angles a tile may start at.</summary>
    public static readonly float[] StartAngles = [90f, -90f, 180f];

    /// <summary>Within this many degrees of upright a tile reads 0.</summary>
    public const float UprightTolerance = 2f;

    public Sympol[] SympolArray = [];
    public SecondSympol[] Arrayleft = [];
    public SecondSympol[] Arrayright = [];
    public MainSympol[] mainSymbols = [];

    /// <summary>Seconds for one quarter turn.</summary>
    public float RotationSpeed = 0.3f;

    public GameObject? skipObject;
    public GameObject? winText;
    public PuzzleManager? puzzleManager;
    public AudioSource? clickSound;

    public int value1;
    public int value2;
    public int index;
    public int MainSymbolIndex;
    public bool isMoving;
    public Sympol? ClikedOne;

    private bool _won;
    private bool _opened;

    private bool AnyGliding => Array.Exists(SympolArray, tile => tile.isMoving);

    protected override void OnEnable()
    {
        if (_opened) resetGame();
        _opened = true;
        _won = false;
    }

    /// <summary>
    /// A tile's angle in whole degrees from −179 to 180; within <see cref="UprightTolerance"/> of upright (either
    /// side, so a turn that ends a hair short still counts) it reads 0.
    /// </summary>
    public static int ReadAngle(float degrees)
    {
        float normalized = Angles.Normalize(degrees);
        if (normalized < UprightTolerance || normalized > 360f - UprightTolerance) return 0;
        int whole = ZeroRotations.WholeDegrees(normalized);
        return whole > 180 ? whole - 360 : whole;
    }

    public static bool IsUpright(Sympol tile)
    {
        int angle = ReadAngle(tile.transform.localEulerAngles.Z);
        return angle == 0 || (tile.itHas180 && angle == 180);
    }

    public void Cliked(Sympol tile)
    {
        if (isMoving || AnyGliding || _won) return;
        if (ClikedOne is null)
        {
            ClikedOne = tile;
            tile.SetGlow(true);
            clickSound?.Play();
            return;
        }
        Sympol first = ClikedOne;
        if (first != tile) checkPair(first, tile);
        first.SetGlow(false);
        ClikedOne = null;
    }

    /// <summary>Turns the selected tile a quarter, to a whole angle, over <see cref="RotationSpeed"/> seconds.</summary>
    public void Rotate(int dir)
    {
        if (ClikedOne is not { } tile || isMoving) return;
        isMoving = true;
        clickSound?.Play();
        float end = Angles.Normalize(ZeroRotations.WholeDegrees(tile.transform.localEulerAngles.Z) + (dir >= 0 ? 90f : -90f));
        tile.transform.LocalRotateTo(new Vector3(0f, 0f, end), RotationSpeed).OnComplete(() =>
        {
            tile.TurnTo(end);
            isMoving = false;
        });
    }

    public void checkPair(Sympol one, Sympol two)
    {
        bool valuesMatch = (one.val == value1 && two.val == value2) || (one.val == value2 && two.val == value1);
        if (valuesMatch && IsUpright(one) && IsUpright(two)) ChangeArray(one, two);
        else if (one.itSpecial && two.itSpecial && ReadAngle(one.transform.localEulerAngles.Z) == ReadAngle(two.transform.localEulerAngles.Z)) ChangeArray(one, two);
        else resetGame();
    }

    public void ChangeArray(Sympol one, Sympol two)
    {
        if (one.SymbolImage is { } a) a.sprite = null;
        if (two.SymbolImage is { } b) b.sprite = null;
        if (index < Arrayleft.Length && index < Arrayright.Length)
        {
            Take(one, Arrayleft[index]);
            Take(two, Arrayright[index]);
            float angle = StartAngles[Random.Range(0, StartAngles.Length)];
            one.TurnTo(angle);
            two.TurnTo(angle);
            MoveUp(Arrayleft);
            MoveUp(Arrayright);
        }
        if (MainSymbolIndex < mainSymbols.Length - 1)
        {
            mainSymbols[MainSymbolIndex].gameObject.SetActive(false);
            MainSymbolIndex++;
            mainSymbols[MainSymbolIndex].gameObject.SetActive(true);
        }
        index++;
        // The win closes the puzzle, and the frame resets the board as it closes: nothing may move on after it.
        if (MainSymbolIndex == mainSymbols.Length - 1)
        {
            win();
            return;
        }
        foreach (Sympol tile in SympolArray) tile.GlideToNextPlace();
    }

    private static void Take(Sympol tile, SecondSympol queued)
    {
        if (tile.SymbolImage is { } symbol) symbol.sprite = queued.SymbolImage?.sprite;
        tile.val = queued.val;
        tile.itHas180 = queued.itHas180;
        tile.itSpecial = queued.isSpecial;
        queued.gameObject.SetActive(false);
    }

    /// <summary>The entries after the one just taken each step up to the place of the one before them.</summary>
    private void MoveUp(SecondSympol[] queue)
    {
        for (int k = queue.Length - 1; k > index; k--) queue[k].transform.localPosition = queue[k - 1].transform.localPosition;
    }

    public void win()
    {
        if (_won) return;
        _won = true;
        winText?.SetActive(true);
        puzzleManager?.OnPuzzleCompleted.Invoke();
    }

    /// <summary>The frame's paid skip: shown as solved, and completed as on a win.</summary>
    public void skipGame()
    {
        if (_won) return;
        skipObject?.SetActive(true);
        win();
    }

    public void resetGame()
    {
        skipObject?.SetActive(false);
        if (isMoving || AnyGliding) return;
        ClikedOne?.SetGlow(false);
        ClikedOne = null;
        foreach (MainSympol target in mainSymbols) target.gameObject.SetActive(false);
        if (mainSymbols.Length > 0) mainSymbols[0].gameObject.SetActive(true);
        index = 0;
        MainSymbolIndex = 0;
        foreach (Sympol tile in SympolArray)
        {
            tile.gameObject.SetActive(true);
            tile.ResetTile(StartAngles[Random.Range(0, StartAngles.Length)]);
        }
        foreach (SecondSympol queued in Arrayleft.Concat(Arrayright))
        {
            queued.gameObject.SetActive(true);
            queued.resetSecondSymbol();
        }
        winText?.SetActive(false);
    }
}
