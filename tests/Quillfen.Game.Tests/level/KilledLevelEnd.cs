using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Hud;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Shell;
using QF_Common;

namespace Quillfen.Game.Tests.Level;

/// <summary>
/// The child process's side of a level's end cut short: a returning player in the fixture room takes a last step
/// (a frame that saves it), finishes the level (the frame that resets the level and saves its completion) and sees
/// the level-end page open (the frames after), and the process kills itself before one step of those frames' writes.
/// </summary>
public static class KilledLevelEnd
{
    public const string Scenario = "killed-level-end";

    /// <summary>The token of the step before the end.</summary>
    public const string LastStep = "OnLastStepBeforeTheEnd";

    public const int StartGold = 20;

    /// <summary>Plays the end and kills the process before write step <paramref name="killBefore"/> (1 is the first; 0 never).</summary>
    public static int Run(string dataFolder, int killBefore)
    {
        using var host = new HeadlessHost();
        host.Runtime.Application.DataPath = dataFolder;
        TitleScene.Saved(MenuRun.Returning(g => g.GoldCoinCount = StartGold));
        LevelWalkthrough level = HudFixture.Open(host);
        host.RunUntil(() => level.Hub.MainContainerLevelManager is { IsBound: true }, 5f, "the level bound to its gatekeeper");
        host.RunFrames(2);

        ChildRuns.KillBeforeWriteStep(killBefore);
        BaseLevelManager hub = level.Hub;
        host.Runtime.MainThread.Post(() => hub.AddCustomStringToSaveData(LastStep));
        host.RunFrames(1);
        host.Runtime.MainThread.Post(() => hub.OnLevelCompleted.Invoke());
        HudRoom.LevelEndPage(host);
        host.RunFor(2f);
        return killBefore == 0 ? 0 : 3;
    }
}
