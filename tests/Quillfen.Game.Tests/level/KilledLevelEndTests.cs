/*
 * Checks that a game process killed at any write while a level ends leaves a save that is either
 * wholly before that end or wholly after it. An uncut child run first supplies the list of write
 * steps and the state a finished level should have. Then one child per step is killed just before
 * that step, each with its own numbered folder under a shared temporary root. Each folder is
 * reopened in this process as a restarted game would open it, and what it holds is compared with
 * the uncut result.
 */
using System.Globalization;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Hud;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

public sealed class KilledLevelEndTests : IDisposable
{
    private const int Level = 3;   // the fixture room plays level 3 of the first chapter

    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-killed-end-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A root that was not created also ends here quietly, because DirectoryNotFoundException
        // is an IOException.
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>What a restart finds: the level completed (in the chapter and in the game's record), its steps, the gold.</summary>
    private sealed record Found(bool InChapter, bool InGame, string[] Tokens, int Gold)
    {
        public override string ToString() => $"completed in the chapter {InChapter}, in the game's record {InGame}, tokens [{string.Join(", ", Tokens)}], {Gold} gold";
    }

    /// <summary>
    /// Opens the saves in a fresh host, so the answer comes from what the child left in the folder.
    /// DataPath must be set before the HUD fixture opens, as that is when the data gets loaded.
    /// </summary>
    private static Found Restart(string folder)
    {
        using var host = new HeadlessHost();
        host.Runtime.Application.DataPath = folder;
        HudFixture.Open(host);
        DataManager data = DataManager.Instance;
        // Level numbers start at 1 and the chapter's completion array at 0, hence the minus one.
        int index = UtilityClass.GetCurrentLevelNumberFromCategory(EnumLevelCategory.QF1, Level) - 1;
        return new Found(data.levelData.Chapter(EnumLevelCategory.QF1)!.LevelCompleted[index] == UtilityData.COMPLETED_STATE,
            data.gameData.AllCompletedLevels?.Any(l => l.LevelNo == Level) == true, SaveManager.LevelData.customSave.ToArray(), data.gameData.GoldCoinCount);
    }

    /// <summary>
    /// Folder 0 belongs to the uncut run and folder k to the run killed before step k, so no run
    /// sees another's saves.
    /// </summary>
    private string Folder(int kill) => Path.Combine(_root, kill.ToString(CultureInfo.InvariantCulture));

    [Fact]
    public void A_game_killed_at_any_write_of_a_levels_last_step_end_or_level_end_page_keeps_the_level_done_once_or_playable()
    {
        (int exit, string output) = ChildRuns.Run(KilledLevelEnd.Scenario, Folder(0), "0");
        Assert.True(exit == 0, "the uncut run failed:\n" + output);
        string[] steps = ChildRuns.WriteSteps(output);
        // Turns the array position into a step number counted from 1. If the first write is
        // steps[2], this is 3: a kill before step 3 may lose the token, but from step 4 on it must
        // be there. With no write at all it is 0, and the token is then demanded of each
        // unfinished run.
        int tokenWritten = Array.FindIndex(steps, s => s.StartsWith("write ", StringComparison.Ordinal)) + 1;
        Assert.True(steps.Count(s => s == "journal") >= 1, "the level's end should be one write of several files:\n" + string.Join("\n", steps));
        Found done = Restart(Folder(0));
        Assert.True(done.InChapter && done.InGame && done.Tokens.Length == 0, "the uncut end left " + done);

        var cut = ChildRuns.KilledAtEachStep(steps.Length, k => [KilledLevelEnd.Scenario, Folder(k), k.ToString(CultureInfo.InvariantCulture)]);
        var outcomes = new HashSet<bool>();
        // Starts at 1 because the kill number 0 stands for the uncut run; steps[k - 1] is the step
        // that was about to happen.
        for (int k = 1; k <= steps.Length; k++)
        {
            string at = $"killed before \"{steps[k - 1]}\" (step {k})";
            Assert.True(cut[k].ExitCode == ChildRuns.Killed, $"the child was not {at} (exit {cut[k].ExitCode}):\n{cut[k].Output}");
            Found found = Restart(Folder(k));
            // Never half: the chapter and the game's record agree, and the level's steps go with the completion.
            Assert.True(found.InChapter == found.InGame, $"{at}: {found}");
            outcomes.Add(found.InChapter);
            if (found.InChapter)
            {
                // Equal gold shows the reward was paid exactly once: neither lost by the kill nor
                // added again by the restart.
                Assert.True(found.Tokens.Length == 0 && found.Gold == done.Gold, $"{at}, the level is done but {found}, not as the uncut end: {done}");
            }
            else
            {
                Assert.True(found.Gold == KilledLevelEnd.StartGold, $"{at}, the level is not done yet but {found}");
                // Still playable from its last step: the step's own write either landed or the level stands before it.
                Assert.True(k <= tokenWritten || found.Tokens.Contains(KilledLevelEnd.LastStep), $"{at}, the level lost its last step: {found}");
            }
        }
        // The set holds at most true and false, so two entries prove that both sides of the end
        // were reached. Without this the loop could pass having tested just one of them.
        Assert.True(outcomes.Count == 2, "the kills should fall both before and after the level's end landed");
    }
}
