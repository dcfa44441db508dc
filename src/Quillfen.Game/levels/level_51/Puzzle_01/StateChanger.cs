/*
 * Moves the push puzzle from stage to stage by one number, state. SetState shows the object whose
 * index equals it, so code that changes state must call SetState afterwards. At Done it saves the
 * puzzle's token and, a second later, OpenDoor raises OnPuzzleCompleted. Skip reaches the same end
 * without touching state, and enabling the object again starts over from state 0.
 */
namespace QF_Common.QF_Level_51.Puzzle_01;

/// <summary>
/// The push puzzle's stages shown one after the other (state 0 to 2; 3 past the last), its completion, and the
/// frame's skip and reset.
/// </summary>
public sealed class StateChanger : Behaviour
{
    public const float CompletedSeconds = 1f;
    public const int Done = 3;

    public PuzzleManager? puzzleManager1;
    public LevelManager_51? levelManager51;
    public GameObject?[] gameObjects = [];
    public int state;
    public Manager? manager;
    public ManagerStage2? managerStage2;
    public ManagerStage3? managerStage3;
    public GameObject? playerObjects;
    public GameObject? skipObject;
    public bool isStart;

    protected override void OnEnable()
    {
        // The first enable only sets the flag; each later one resets the puzzle.
        if (!isStart)
        {
            isStart = true;
            return;
        }
        enableReset();
    }

    public void SetState()
    {
        for (int i = 0; i < gameObjects.Length; i++)
        {
            gameObjects[i]?.SetActive(i == state);
            if (i == state) puzzleManager1?.FullBlockCanvas?.SetActive(false);
        }
        if (state != Done) return;
        Debug.Log("win");
        levelManager51?.Level51SaveVariable(LevelManager_51.Tokens.Puzz1Comp);
        Invoke(nameof(OpenDoor), CompletedSeconds);
    }

    public void Skip()
    {
        levelManager51?.Level51SaveVariable(LevelManager_51.Tokens.Puzz1Comp);
        playerObjects?.SetActive(false);
        skipObject?.SetActive(true);
        Invoke(nameof(OpenDoor), CompletedSeconds);
    }

    public void enableReset()
    {
        state = 0;
        ResetFunc();
    }

    public void ResetFunc()
    {
        playerObjects?.SetActive(true);
        skipObject?.SetActive(false);
        // Only the stage that state names is reset; at 3 none matches, and just the player and
        // skip objects change.
        StageManager? current = state switch { 0 => manager, 1 => managerStage2, 2 => managerStage3, _ => null };
        current?.ResetFunc();
    }

    public void OpenDoor() => puzzleManager1?.OnPuzzleCompleted.Invoke();
}
