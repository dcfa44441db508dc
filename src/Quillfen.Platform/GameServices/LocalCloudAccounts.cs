/*
 * Signs a player in to a locally stored account, by one-time access code or as the device's guest,
 * and lets that account be linked, renamed or signed out. Each async method posts its body through
 * Run to one SerialWorker, so a load, change and save of the accounts file never overlaps another,
 * and failures surface as faulted tasks. The signed-in account is held in _current; methods that
 * change it load the file again, edit the record with the same id, save, and then make that record
 * current. The cloud leaderboards use the same Run, checks and names.
 */
using Quillfen.Engine.Data;

namespace Quillfen.Platform.GameServices;

/// <summary>
/// Cloud accounts kept in "CloudAccounts/accounts.json". An access code signs in only when the local game services
/// issued it (once); each game-services player has one account. Work runs on a worker thread.
/// </summary>
public sealed class LocalCloudAccounts : ICloudAccounts, IBackgroundWork
{
    private readonly AccessCodes _codes;
    private readonly RecordFile<AccountsFile> _file = new("CloudAccounts/accounts.json");
    /// <summary>
    /// Set on the worker, and by SignOut on its caller's thread, while the properties may be read
    /// from another; volatile lets them see the new reference without a lock.
    /// </summary>
    private volatile StoredAccount? _current;

    public LocalCloudAccounts(GameServicesOptions options, AccessCodes codes)
    {
        Options = options;
        _codes = codes;
        Worker = new SerialWorker(Runtime.Current);
    }

    public GameServicesOptions Options { get; }

    public bool IsSignedIn => _current is not null;

    public string PlayerId => _current?.id ?? "";

    public string PlayerName => _current?.name ?? "";

    internal SerialWorker Worker { get; }

    public bool WaitIdle(TimeSpan timeout) => Worker.WaitIdle(timeout);

    public Task SignInWithAccessCodeAsync(string authCode) => Run(() =>
    {
        // Comes before redeeming because redeeming uses up the code: a sign-in refused for being
        // offline leaves the code good for a later try.
        Reachable();
        PlayerProfile player = RedeemOrThrow(authCode);
        AccountsFile file = _file.Load();
        StoredAccount? account = file.accounts.Find(a => a.gamesPlayerId == player.Id);
        if (account is null)
        {
            file.accounts.Add(account = new StoredAccount { id = NewId(), gamesPlayerId = player.Id });
            _file.Save(file);
        }
        // Assigned after the save, so an IOException while saving leaves the earlier sign-in state
        // in place.
        _current = account;
        return true;
    });

    public Task LinkAccessCodeAsync(string authCode) => Run(() =>
    {
        Reachable();
        StoredAccount current = CurrentOrThrow();
        PlayerProfile player = RedeemOrThrow(authCode);
        AccountsFile file = _file.Load();
        StoredAccount? linked = file.accounts.Find(a => a.gamesPlayerId == player.Id);
        // Linking again to the account that already has this player passes. The code is spent even
        // when this throws.
        if (linked is not null && linked.id != current.id)
            throw new CloudRequestException(CloudErrorKind.Authentication, CloudRequestException.AccountAlreadyLinked, "The game-services player is already linked with another account.");
        // The freshly loaded record is a different object from current, so they are matched by id.
        // If the file no longer holds the account, current itself is edited and added back below.
        StoredAccount stored = file.accounts.Find(a => a.id == current.id) ?? current;
        stored.gamesPlayerId = player.Id;
        if (!file.accounts.Contains(stored)) file.accounts.Add(stored);
        _file.Save(file);
        _current = stored;
        return true;
    });

    public Task SignInAsGuestAsync() => Run(() =>
    {
        Reachable();
        if (_current is not null) throw new CloudRequestException(CloudErrorKind.Authentication, CloudRequestException.AlreadySignedIn, "The player is already signed in.");
        AccountsFile file = _file.Load();
        StoredAccount? account = file.accounts.Find(a => a.id == file.guestId);
        // A new account's id is saved as guestId, which is how later guest sign-ins find the same
        // account.
        if (account is null)
        {
            file.accounts.Add(account = new StoredAccount { id = NewId() });
            file.guestId = account.id;
            _file.Save(file);
        }
        _current = account;
        return true;
    });

    public Task<string> SetPlayerNameAsync(string name) => Run(() =>
    {
        Reachable();
        StoredAccount current = CurrentOrThrow();
        if (string.IsNullOrWhiteSpace(name) || name.Length > 50 || name.Any(char.IsWhiteSpace))
            throw new CloudRequestException(CloudErrorKind.RequestFailed, CloudRequestException.InvalidArgument, "A player name has 1 to 50 characters and no spaces.");
        AccountsFile file = _file.Load();
        StoredAccount stored = file.accounts.Find(a => a.id == current.id) ?? current;
        stored.name = name;
        _file.Save(file);
        _current = stored;
        return name;
    });

    public void SignOut() => _current = null;

    /// <summary>Display names of the accounts, for board entries.</summary>
    internal Dictionary<string, string> Names() => _file.Load().accounts.ToDictionary(a => a.id, a => a.name, StringComparer.Ordinal);

    internal StoredAccount CurrentOrThrow()
        => _current ?? throw new CloudRequestException(CloudErrorKind.Authentication, CloudRequestException.NotSignedIn, "The player is not signed in.");

    /// <summary>
    /// Throws instead of returning a flag, so call it inside work given to Run, where the exception
    /// faults the task.
    /// </summary>
    internal void Reachable()
    {
        if (Options.Offline) throw new CloudRequestException(CloudErrorKind.RequestFailed, CloudRequestException.ServiceUnavailable, "The service cannot be reached.");
    }

    /// <summary>Runs <paramref name="work"/> on the worker; its failure faults the task.</summary>
    internal Task<T> Run<T>(Func<T> work)
    {
        // Without this option an awaiting caller's continuation could run inside SetResult, on the
        // worker, and hold up the items queued behind it.
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Worker.Post(() =>
        {
            try { done.SetResult(work()); }
            catch (CloudRequestException e) { done.SetException(e); }
            catch (IOException e) { done.SetException(new CloudRequestException(CloudErrorKind.RequestFailed, CloudRequestException.ServiceUnavailable, e.Message)); }
        });
        return done.Task;
    }

    private PlayerProfile RedeemOrThrow(string authCode)
        => _codes.Redeem(authCode) ?? throw new CloudRequestException(CloudErrorKind.Authentication, CloudRequestException.InvalidAccessCode, "The access code is not valid.");

    private static string NewId() => RandomIds.Alphanumeric(28);
}
