/*
 * Judges the ring board by parenthood: piece i of a set must be a direct child of slot i of the
 * same set. Each ring calls PuzzleCheckFun through the static CheckWin when its turn ends, and a
 * full match schedules PuzzleCompleted. Skipping places the pieces and then goes through the same
 * check. Reset and hint handling work on the rings in Zone, whose isMoving flag decides whether
 * they accept a tap.
 */
namespace QF_Common.QF2_Level_32.Puzzle_2;

/// <summary>
/// The rotating rings of the workshop: pieces in slots, rings of four slots that overlap. The board is solved when
/// each of its five sets of pieces sits in its set's slots; the frame completes a second later.
/// </summary>
public sealed class Level_4_Puzzle_Manager : Behaviour
{
    public const float CompletionDelaySeconds = 1f;

    public Transform[] SaveParent1 = [];
    public Transform[] SaveParent2 = [];
    public Transform[] SaveParent3 = [];
    public Transform[] SaveParent4 = [];
    public Transform[] SaveParent5 = [];
    public Transform[] SaveChild1 = [];
    public Transform[] SaveChild2 = [];
    public Transform[] SaveChild3 = [];
    public Transform[] SaveChild4 = [];
    public Transform[] SaveChild5 = [];
    public RotateTheObjects[] Zone = [];
    public PuzzleManager? puzzle;

    /// <summary>Clip 0: the turn.</summary>
    public AudioManager? audioManager;

    /// <summary>The board the rings ask for the win test.</summary>
    public static Level_4_Puzzle_Manager? CheckWin;

    private bool _removed;

    protected override void Start() => CheckWin = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this board, so a board that registered later
        // keeps its place.
        if (CheckWin == this) CheckWin = null;
    }

    private IEnumerable<(Transform[] Slots, Transform[] Pieces)> Sets()
    {
        // Once _removed is set no set is yielded, so skipping moves no piece and the check ends as
        // not met.
        if (_removed) yield break;
        yield return (SaveParent1, SaveChild1);
        yield return (SaveParent2, SaveChild2);
        yield return (SaveParent3, SaveChild3);
        yield return (SaveParent4, SaveChild4);
        yield return (SaveParent5, SaveChild5);
    }

    public void PuzzleCheckFun()
    {
        Debug.Log("Checking win condition...");
        bool any = false;
        foreach ((Transform[] slots, Transform[] pieces) in Sets())
        {
            any = true;
            for (int i = 0; i < pieces.Length; i++)
            {
                // A piece without a slot of its index counts as misplaced: with 3 pieces and 2
                // slots, i = 2 fails the test.
                if (i < slots.Length && pieces[i].parent == slots[i]) continue;
                Debug.Log("Win condition not met");
                return;
            }
        }
        if (!any)
        {
            Debug.Log("Win condition not met");
            return;
        }
        Debug.Log("Success! All child objects are in correct positions.");
        Invoke(nameof(PuzzleCompleted), CompletionDelaySeconds);
    }

    public void PuzzleCompleted() => puzzle?.OnPuzzleCompleted.Invoke();

    public void L4Puzzle1SkipFun()
    {
        foreach ((Transform[] slots, Transform[] pieces) in Sets())
        {
            for (int i = 0; i < pieces.Length && i < slots.Length; i++)
            {
                // Keeping local values and zeroing the position centres the piece on its slot,
                // while the new parent is what the check reads.
                pieces[i].SetParent(slots[i], false);
                pieces[i].localPosition = System.Numerics.Vector3.Zero;
            }
        }
        PuzzleCheckFun();
    }

    public void ResetL4Puzzle1()
    {
        foreach (RotateTheObjects ring in Zone) ring.ResetTotheOriginPosition();
        // Resetting a ring stops its coroutines, including the one that would have cleared
        // isMoving, so the flag is cleared here.
        Onclose();
    }

    public void IshintOpened()
    {
        // A ring's OnPointerDown returns early while isMoving is set, so the flag also serves to
        // hold off taps without a turn.
        foreach (RotateTheObjects ring in Zone) ring.isMoving = true;
    }

    public void Onclose()
    {
        foreach (RotateTheObjects ring in Zone) ring.isMoving = false;
    }

    public void RemovetheElements() => _removed = true;
}
