/*
 * Stores snapshots as lists of numbered versions and uses the revision in a SavedGame to tell
 * whether a commit is based on what is stored. Open hands out the handle that Read, Commit and
 * Delete need; Commit closes it, so each further commit needs a new Open. Work goes through the
 * Request method of LocalGameServices, which supplies the thread, the error answer and the
 * callback. Refuse must run before File, because the name becomes part of a path.
 */
using System.Text.RegularExpressions;

namespace Quillfen.Platform.GameServices;

/// <summary>
/// Saved games of the local player, one file per snapshot under "GameServices/SavedGames/". A commit made from the
/// version that is stored replaces it; a commit made from an older version (another device committed in between)
/// is kept beside it, and the next open settles the conflict by the longest play time.
/// </summary>
internal sealed partial class LocalSavedGames(LocalGameServices services) : ISavedGames
{
    // The names the saved-games service accepts; anything else could leave the folder.
    [GeneratedRegex("^[A-Za-z0-9._~-]{1,100}$")]
    private static partial Regex ValidName();

    public void Open(string name, Action<SavedGameStatus, SavedGame?> completion) => Answer(() =>
    {
        if (Refuse(name) is { } refused) return (refused, null);
        RecordFile<SnapshotFile> store = File(name);
        SnapshotFile file = store.Load();
        if (file.versions.Count > 1)
        {
            // The longest play time wins, then the latest change; the other versions are dropped
            // for good. With revision 2 at 40 minutes and revision 3 at 55, revision 3 stays and
            // keeps its number.
            SnapshotVersion kept = file.versions.OrderByDescending(v => v.playedMilliseconds).ThenByDescending(v => v.modified).First();
            file.versions = [kept];
            store.Save(file);
        }
        // A name with nothing stored still opens, as revision 0, which Commit takes as the start
        // of a new file. Nothing is written until then.
        SnapshotVersion? head = file.versions.FirstOrDefault();
        return (SavedGameStatus.Success, head is null
            ? new SavedGame(name, "", TimeSpan.Zero, DateTime.MinValue, 0)
            : new SavedGame(name, head.description, TimeSpan.FromMilliseconds(head.playedMilliseconds), head.modified, head.revision));
    }, completion);

    public void Read(SavedGame snapshot, Action<SavedGameStatus, byte[]> completion)
        => services.Request(() =>
        {
            if (Refuse(snapshot) is { } refused) return (refused, Array.Empty<byte>());
            // Looks for the exact revision that was opened. If it is absent, as for a new snapshot
            // or one replaced since, the answer is success with no bytes.
            SnapshotVersion? version = File(snapshot.Name).Load().versions.Find(v => v.revision == snapshot.Revision);
            return (SavedGameStatus.Success, version is null ? [] : Convert.FromBase64String(version.data));
        }, (SavedGameStatus.Failed, Array.Empty<byte>()), r => completion(r.Item1, r.Item2));

    public void Commit(SavedGame snapshot, SavedGameUpdate update, byte[] data, Action<SavedGameStatus, SavedGame?> completion) => Answer(() =>
    {
        if (Refuse(snapshot) is { } refused) return (refused, null);
        RecordFile<SnapshotFile> store = File(snapshot.Name);
        SnapshotFile file = store.Load();
        // The revision is one above the highest stored, so versions in conflict never share a
        // number: 2 and 3 are followed by 4. Null fields of the update keep the snapshot's values.
        var version = new SnapshotVersion
        {
            revision = file.versions.Count == 0 ? 1 : file.versions.Max(v => v.revision) + 1,
            description = update.Description ?? snapshot.Description,
            playedMilliseconds = (long)(update.PlayedTime ?? snapshot.PlayedTime).TotalMilliseconds,
            modified = services.Runtime.DeviceClock.UtcNow,
            data = Convert.ToBase64String(data ?? []),
        };
        // With revision 4 stored, a handle of revision 4 replaces it with 5, while a handle of
        // revision 3 leaves 4 and adds 5 beside it. While two versions are stored, every commit is
        // added.
        bool current = file.versions.Count == 0 ? snapshot.Revision == 0 : file.versions.Count == 1 && file.versions[0].revision == snapshot.Revision;
        if (current) file.versions = [version];
        else file.versions.Add(version);
        store.Save(file);
        // Closed only after the save, so a failed write leaves the handle open for another try.
        snapshot.IsOpen = false;
        var committed = new SavedGame(snapshot.Name, version.description, TimeSpan.FromMilliseconds(version.playedMilliseconds), version.modified, version.revision) { IsOpen = false };
        return (SavedGameStatus.Success, committed);
    }, completion);

    /// <summary>
    /// Gives the caller no answer: a refused snapshot is skipped and a file error is only logged.
    /// </summary>
    public void Delete(SavedGame snapshot) => services.Request(() =>
    {
        if (Refuse(snapshot) is null) File(snapshot.Name).Delete();
        return true;
    }, false, _ => { });

    private static RecordFile<SnapshotFile> File(string name) => new($"GameServices/SavedGames/{name}.json");

    /// <summary>
    /// Null means accepted. Sign-in is checked before the name, so a signed-out caller gets
    /// NotSignedIn even for a bad name.
    /// </summary>
    private SavedGameStatus? Refuse(string name)
    {
        if (services.Player is null) return SavedGameStatus.NotSignedIn;
        return name is not null && ValidName().IsMatch(name) ? null : SavedGameStatus.BadInput;
    }

    /// <summary>
    /// A null or closed handle is bad input, which stops a second commit from the same handle.
    /// </summary>
    private SavedGameStatus? Refuse(SavedGame snapshot)
        => snapshot is null || !snapshot.IsOpen ? SavedGameStatus.BadInput : Refuse(snapshot.Name);

    private void Answer(Func<(SavedGameStatus, SavedGame?)> work, Action<SavedGameStatus, SavedGame?> completion)
        => services.Request(work, (SavedGameStatus.Failed, null), r => completion(r.Item1, r.Item2));
}
