/*
 * Maps twelve buttons to queue numbers 0 to 11 for the inherited Push; a win records the puzzle's
 * token, then OpenDoor raises the completion event after a delay.
 */
namespace QF_Common.QF_Level_51.Puzzle_01;

/// <summary>The third stage: its twelve edge buttons; its win completes the puzzle a second later.</summary>
public sealed class ManagerStage3 : StageManager
{
    public const float CompletedSeconds = 1f;

    public LevelManager_51? levelManager51;

    protected override float SettleSeconds => 0.1f;

    public void OneUp1() => Push(0);
    public void OneUp2() => Push(1);
    public void TwoUp1() => Push(2);
    public void ThreeUp1() => Push(3);
    public void ThreeRight() => Push(4);
    public void OneRight() => Push(5);
    public void DownTwo() => Push(6);
    public void OneDown1() => Push(7);
    public void OneDown2() => Push(8);
    public void OneLeft1() => Push(9);
    public void TwoLeft1() => Push(10);
    public void ThreeDown1() => Push(11);

    protected override void Won()
    {
        // Recorded before the delay, so the token doesn't depend on OpenDoor running; on replay it
        // allows animation 15, step 1, unless done.
        levelManager51?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_51.Tokens.Puzz1Comp);
        Invoke(nameof(OpenDoor), CompletedSeconds);
    }

    public void OpenDoor() => puzzleManager1?.OnPuzzleCompleted.Invoke();
}
