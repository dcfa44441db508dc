/*
 * Runs a swap puzzle from button taps: each statue's button calls AssignObject, which selects,
 * lets go or swaps, and each swap ends in WinCheck. Between two taps selectedObject holds the
 * first statue, while canPlay decides whether a tap is heard. A win and SkipFunction both save the
 * same token and share Solved for the follow-up. The level's replay sets isComp from that token,
 * and OnEnable then lays out the solved board.
 */
using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// Level 51's statue clue: four statues swapped two at a time (tap one, then another) until each stands on its
/// marked place; solved, the computer's clue counts as seen. Tapping the selected statue again lets it go.
/// </summary>
public sealed class L51Bg2Clue : Behaviour
{
    /// <summary>
    /// Compared with a squared distance, so the real limit is 0.00001 units; a swap can meet it
    /// because it hands over whole positions.
    /// </summary>
    public const float SameSquared = 1e-10f;
    public const int Statues = 4;

    [LevelId(LevelIdKind.CompletedClue)] public const int SolvedClue = 82;

    public static readonly Color Selected = new(0f, 1f, 0f, 1f);

    public GameObject? textKey;
    public QF_Level_51.L51Bg2Key? l51Bg2Key;
    public BaseLevelManager? baseLevelManager;
    public QF_Level_51.LevelManager_51? levelManager51;
    public AudioManager? audioManager;
    public GameObject? selectedObject;
    public GameObject?[] ansPos = new GameObject?[Statues];
    public GameObject?[] objPos = new GameObject?[Statues];
    public Vector3[] resetPos = new Vector3[Statues];
    public GameObject? sideClueHint;
    public SolvingManager? solManager;
    public int ansCount;
    public bool canPlay = true;
    public bool isComp;

    protected override void Start()
    {
        // The loop variable is new on each pass, so each listener keeps its own statue.
        foreach (GameObject? statue in objPos)
            if (statue?.GetComponent<Button>() is { } button) button.onClick.AddListener(() => AssignObject(statue));
    }

    /// <summary>Each opening records where the statues stand; a solved clue shows them on their places, untappable.</summary>
    protected override void OnEnable()
    {
        // Recorded before PlaceAll can move anything, so resetPos holds the layout found at
        // opening; the next opening overwrites it.
        for (int i = 0; i < Statues; i++)
            if (objPos[i] is { } statue) resetPos[i] = statue.transform.position;
        if (!isComp) return;
        canPlay = false;
        PlaceAll();
        SetButtons(false);
    }

    public void AssignObject(GameObject statue)
    {
        if (!canPlay) return;
        // Closed while the tap is handled: selecting and letting go reopen it below, a swap leaves
        // that to WinCheck, which keeps it closed after a win.
        canPlay = false;
        if (selectedObject is null)
        {
            audioManager?.StartPlayingAudio(0);
            selectedObject = statue;
            Tint(statue, Selected);
            canPlay = true;
        }
        else if (selectedObject == statue)
        {
            audioManager?.StartPlayingAudio(0);
            selectedObject = null;
            Tint(statue, Color.white);
            canPlay = true;
        }
        else
        {
            audioManager?.StartPlayingAudio(1);
            // The right-hand pair is read in full before either write, so statues at A and B end
            // at B and A with neither position lost.
            GameObject first = selectedObject;
            (first.transform.position, statue.transform.position) = (statue.transform.position, first.transform.position);
            Tint(first, Color.white);
            Tint(statue, Color.white);
            selectedObject = null;
            WinCheck();
        }
    }

    public void WinCheck()
    {
        ansCount = 0;
        // An empty slot in either array never counts, so it keeps the total under four. With three
        // statues placed, 3 < 4 clears the count and lets taps through again.
        for (int i = 0; i < Statues; i++)
            if (objPos[i] is { } statue && ansPos[i] is { } place && Vector3.DistanceSquared(statue.transform.position, place.transform.position) < SameSquared) ansCount++;
        if (ansCount < Statues)
        {
            ansCount = 0;
            canPlay = true;
            return;
        }
        Debug.Log("win");
        canPlay = false;
        levelManager51?.Level51SaveVariable(QF_Level_51.LevelManager_51.Tokens.Bg2ClueSolComp);
        SetButtons(false);
        Solved();
        // Makes a later OnEnable place the statues and keep the buttons off.
        isComp = true;
    }

    /// <summary>The frame's reset: the statues back where they stood when the clue was opened; the selection stays.</summary>
    public void ResetFunction()
    {
        for (int i = 0; i < Statues; i++)
            if (objPos[i] is { } statue) statue.transform.position = resetPos[i];
    }

    public void SkipFunction()
    {
        levelManager51?.Level51SaveVariable(QF_Level_51.LevelManager_51.Tokens.Bg2ClueSolComp);
        // No swap has arranged the statues here, so they are moved directly, without WinCheck.
        PlaceAll();
        Solved();
    }

    public void ShowSideHintClue() => sideClueHint?.SetActive(true);

    private void Solved()
    {
        solManager?.gameObject.SetActive(false);
        if (solManager is not null) solManager.CanShowSolvingCanvas = false;
        textKey?.SetActive(false);
        baseLevelManager?.BaseHintManager?.CompleteGivenHints(SolvedClue);
        // The replay sets this same flag from the saved statue token, so the clue still counts as
        // seen after a reload.
        if (l51Bg2Key is not null) l51Bg2Key.clueView = true;
    }

    private void PlaceAll()
    {
        for (int i = 0; i < Statues; i++)
            if (objPos[i] is { } statue && ansPos[i] is { } place) statue.transform.position = place.transform.position;
    }

    private void SetButtons(bool on)
    {
        foreach (GameObject? statue in objPos)
            if (statue?.GetComponent<Button>() is { } button) button.interactable = on;
    }

    private static void Tint(GameObject statue, Color colour)
    {
        if (statue.GetComponent<Image>() is { } image) image.color = colour;
    }
}
