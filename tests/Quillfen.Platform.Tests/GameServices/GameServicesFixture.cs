/*
 * Builds the game services, cloud accounts and leaderboards on one headless host, with one options
 * object and one set of access codes between them. A code handed out by Services can therefore be
 * redeemed by Accounts, and a changed option reaches both. Ask and the Await methods turn
 * callbacks and tasks into plain results by running the host until they finish.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Overlay;
using Quillfen.Platform.Testing;

namespace Quillfen.Platform.Tests.GameServices;

/// <summary>A run with local game services and cloud accounts sharing their access codes.</summary>
internal sealed class GameServicesFixture : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly HeadlessOverlay Overlay = new();
    public readonly GameServicesOptions Options = new();
    public readonly AccessCodes Codes = new();
    public readonly LocalGameServices Services;
    public readonly LocalCloudAccounts Accounts;
    public readonly LocalCloudLeaderboards Boards;

    public GameServicesFixture(bool signIn = true)
    {
        Services = new LocalGameServices(Options, Codes, () => Overlay);
        Accounts = new LocalCloudAccounts(Options, Codes);
        Boards = new LocalCloudLeaderboards(Accounts);
        // Signs in by default; tests of a signed-out or failing start pass false.
        if (signIn) Assert.Equal(SignInStatus.Success, Ask<SignInStatus>(Services.SignInSilently));
    }

    /// <summary>Starts a callback request and runs frames until it answers.</summary>
    public T Ask<T>(Action<Action<T>> request, IBackgroundWork? other = null)
    {
        // The flag tells an answer from no answer, since the answer itself may be false or null.
        T? answer = default;
        bool done = false;
        request(a => (answer, done) = (a, true));
        // A test with a second service passes it as other so that its work is waited for too.
        // Without one, Services simply fills the place again.
        Host.RunUntilSettled(() => done, also: [Services, Accounts, other ?? Services]);
        return answer!;
    }

    public T Await<T>(Task<T> task)
    {
        Host.RunUntilSettled(() => task.IsCompleted, also: [Services, Accounts]);
        // Throws the task's own exception unwrapped, so tests can check its exact type.
        return task.GetAwaiter().GetResult();
    }

    public void Await(Task task)
    {
        Host.RunUntilSettled(() => task.IsCompleted, also: [Services, Accounts]);
        task.GetAwaiter().GetResult();
    }

    public void Dispose() => Host.Dispose();
}
