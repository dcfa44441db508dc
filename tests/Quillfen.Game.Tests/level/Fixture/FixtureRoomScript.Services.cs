using QF_Common;
using Quillfen.Engine.Testing;

namespace Quillfen.Game.Tests.Level.Fixture;

// The fixture room's story: an opening conversation (not played again once it ended), a clock on the hall's wall
// whose caption finishes the first task, and a note in the study that finishes the second.
public sealed partial class FixtureRoomScript
{
    public const string ConversationToken = "OpeningConversationEnded";
    public const string ClockToken = "ClockLooked";
    public const string NoteToken = "NoteRead";
    public const string ClockCaption = "QF_L26_Text_1";

    public BaseCutsceneManager? Conversations;

    /// <summary>Lets the opening conversation of a fresh fixture play out, for tests of what comes after it.</summary>
    public static void SitThroughOpening(HeadlessHost host)
        => host.RunUntil(() => SaveManager.LevelData.customSave.Contains(ConversationToken), what: "the opening conversation to end");

    protected override void Start()
    {
        if (!Has(ConversationToken)) Conversations?.PlayDialog(0);
        ReplayStudyFinds();
        ReplaySubGames();
    }

    public void OnClock() => FinishTask(ClockToken, 0, 1);

    public void OnNote() => FinishTask(NoteToken, 1, -1);

    private void FinishTask(string token, int task, int next)
    {
        BaseLevelManager!.ShowAlphaText(ClockCaption);
        if (Has(token)) return;
        BaseLevelManager.AddCustomStringToSaveData(token);
        BaseLevelManager.ProgressManager?.SetProgressPercent();
        BaseLevelManager.TaskManager?.ShowTaskCompleted(task, next);
    }
}
