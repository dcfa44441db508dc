using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Levels;

/// <summary>A level opened on a record a run left behind: opened fresh, the tokens added to its record, reopened.</summary>
public static class SavedRecord
{
    public static LevelWalkthrough Reopen(HeadlessHost host, Func<HeadlessHost, LevelWalkthrough> open, params string[] tokens)
    {
        LevelWalkthrough level = Reload(host, open(host), tokens);
        host.RunFor(1f);
        return level;
    }

    /// <summary>The level just opened, a second on: the tokens added to its record, then reloaded from its files.</summary>
    public static LevelWalkthrough Reload(HeadlessHost host, LevelWalkthrough level, params string[] tokens)
    {
        host.RunFor(1f);
        SaveManager.LevelData.customSave.AddRange(tokens);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        return level;
    }

    /// <summary>The level just opened, its record replaced by one a game saved before (its JSON), then reloaded from its files and run a second.</summary>
    public static LevelWalkthrough Replaced(HeadlessHost host, LevelWalkthrough level, string recordJson)
    {
        SaveManager.LevelData = Quillfen.Engine.Data.RecordJson.FromJson<LevelData>(recordJson);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(1f);
        return level;
    }

    /// <summary>
    /// The steps a game opened on a record saved before the level grew goes on with: a token the record holds is not
    /// saved again, and the progress it counted then is its own, so no step shows a progress (nor the task line that holds one).
    /// </summary>
    public static List<WalkStep> AfterTheRecord(IEnumerable<WalkStep> steps)
    {
        string[] saved = [.. SaveManager.LevelData.customSave];
        return [.. steps.Select(s => s with
        {
            Tokens = [.. s.Tokens.Where(t => !saved.Contains(t))],
            Shows = [.. s.Shows.Where(shown => !shown.Contains("progress", StringComparison.Ordinal))],
        })];
    }
}
