/*
 * Drives DataManager's sign-in paths against the test platform services and checks three traces:
 * the SignInCompleted event, the answers given to callbacks, and the log lines. Started prepares
 * the platform, starts the title scene and returns the manager with a list that records the event.
 * Each test then calls a sign-in method and runs the host until an answer arrives, or for a fixed
 * time where silence is expected. RefusingAccounts replaces the cloud accounts where a refusal is
 * needed.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class SignInTests
{
    /// <summary>Cloud accounts that fail every sign-in with the given error.</summary>
    private sealed class RefusingAccounts(Exception error) : ICloudAccounts
    {
        /// <summary>
        /// Stays false, so the manager cannot take its shortcut for an account that is already
        /// signed in and has to attempt a sign-in.
        /// </summary>
        public bool IsSignedIn => false;
        public string PlayerId => "";
        public string PlayerName => "";
        /// <summary>
        /// The error sits in the returned task and is not thrown by the call itself, so the manager
        /// meets it when it awaits, as with a real failed request.
        /// </summary>
        public Task SignInWithAccessCodeAsync(string authCode) => Task.FromException(error);
        public Task LinkAccessCodeAsync(string authCode) => Task.FromException(error);
        public Task SignInAsGuestAsync() => Task.FromException(error);
        public Task<string> SetPlayerNameAsync(string name) => Task.FromException<string>(error);
        public void SignOut() { }
    }

    /// <summary>
    /// The options and accounts go in before the scene starts, so start-up already sees them. The
    /// listener is added after Start, so the list holds only completions raised from then on.
    /// </summary>
    private static (DataManager Manager, List<string> Said) Started(HeadlessHost host, ICloudAccounts? accounts = null, bool signedOut = false)
    {
        PlatformServices.Current.GameServicesOptions = new GameServicesOptions { SignedOut = signedOut };
        if (accounts is not null) PlatformServices.Current.CloudAccounts = accounts;
        DataManager manager = TitleScene.Start(host);
        var said = new List<string>();
        manager.SignInCompleted.AddListener(() => said.Add("SignInCompleted"));
        return (manager, said);
    }

    [Fact]
    public void A_sign_in_with_the_access_code_reaches_the_cloud_accounts_and_never_logs_the_code()
    {
        using var host = new HeadlessHost();
        var (manager, said) = Started(host);

        manager.StartSignIn();
        host.RunUntilSettled(() => said.Count > 0, what: "the sign-in");

        Assert.True(PlatformServices.Current.CloudAccounts.IsSignedIn);
        Assert.StartsWith("qf-", UtilityData.Token);
        // The prefix check above has to come first: it shows that a code was really issued,
        // without which this search would prove nothing.
        Assert.DoesNotContain(host.Lines, l => l.Text.Contains(UtilityData.Token));
        Assert.Equal(new[] { "SignInCompleted" }, said);
    }

    [Fact]
    public void A_sign_in_the_player_cancels_ends_silently()
    {
        using var host = new HeadlessHost();
        var (manager, said) = Started(host, signedOut: true);

        manager.StartSignIn();
        // A cancelled sign-in gives no signal to wait for, so the test lets a fixed time pass and
        // then looks for the absence of an event.
        host.RunForSettled(0.5f);

        Assert.Empty(said);
        Assert.Equal("", UtilityData.Token);
    }

    /// <summary>
    /// The first two rows are the cloud service's own exception type with different kinds; the
    /// third is an ordinary exception, which takes a different logging path. The label is used only
    /// to tell that third row apart.
    /// </summary>
    public static TheoryData<string, Exception> Refusals => new()
    {
        { "authentication", new CloudRequestException(CloudErrorKind.Authentication, CloudRequestException.InvalidAccessCode, "The access code is not valid.") },
        { "request failed", new CloudRequestException(CloudErrorKind.RequestFailed, CloudRequestException.ServiceUnavailable, "The service cannot be reached.") },
        { "other", new InvalidOperationException("broken") },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_cloud_sign_in_reports_failure_and_raises_no_success(string kind, Exception refusal)
    {
        using var host = new HeadlessHost();
        var (manager, said) = Started(host, new RefusingAccounts(refusal));
        var completions = new List<bool>();

        manager.StartSignIn();
        // StartSignIn offers no callback, so this direct call is the one whose answer lands in
        // completions.
        manager.ServerCodeCallBack(completions.Add);
        host.RunUntilSettled(() => completions.Count > 0, what: "the access-code sign-in to answer");
        // The extra time would bring out a late success event or a second answer before the lists
        // are checked.
        host.RunForSettled(0.2f);

        Assert.Equal(new[] { false }, completions);
        Assert.Empty(said);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.Contains(refusal.Message));
        // Compares two booleans, so it works both ways: the "other" row must log this prefix and
        // the two cloud exception rows must not.
        Assert.Equal(kind == "other", host.Lines.Any(l => l.Text.StartsWith("Sign-in failed: ")));
    }

    [Fact]
    public void The_access_code_sign_in_raises_its_event_before_it_answers_true()
    {
        using var host = new HeadlessHost();
        var (manager, said) = Started(host);
        // Signs in to the game services directly instead of through StartSignIn, so that the
        // SignInCompleted entry can be tied to the ServerCodeCallBack call below.
        PlatformServices.Current.GameServices.SignIn(_ => { });
        host.RunUntilSettled(() => PlatformServices.Current.GameServices.IsSignedIn, what: "the game-services sign-in");

        // The answer goes into the same list as the event, which is what lets the test check that
        // the event comes first.
        manager.ServerCodeCallBack(ok => said.Add("complete " + ok));
        host.RunUntilSettled(() => said.Count == 2, what: "the access-code sign-in");

        Assert.Equal(new[] { "SignInCompleted", "complete True" }, said);
        Assert.Contains(host.Lines, l => l.Text == "Sign-in completed successfully.");
    }

    [Fact]
    public void Without_an_access_code_the_sign_in_answers_false()
    {
        using var host = new HeadlessHost();
        var (manager, said) = Started(host, signedOut: true); // the game-services player is not signed in, so no code is issued
        var completions = new List<bool>();

        manager.ServerCodeCallBack(completions.Add);
        host.RunUntilSettled(() => completions.Count > 0, what: "the answer");

        Assert.Equal(new[] { false }, completions);
        Assert.Empty(said);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text == "Failed to get authorization code.");
    }

    [Fact]
    public void An_anonymous_sign_in_answers_true_once_signed_in_and_false_when_refused()
    {
        using var host = new HeadlessHost();
        var (manager, _) = Started(host);
        var answers = new List<bool>();

        // Three calls share one answer list: this one signs in, the second finds the account
        // signed in already and still answers true, and the third is refused. Waiting for each
        // count in turn keeps the answers in order.
        manager.AuthenticateWithIosGameServicesAsync(answers.Add);
        host.RunUntilSettled(() => answers.Count == 1, what: "the anonymous sign-in");
        manager.SignInToCloudAnonymously(answers.Add);
        host.RunUntilSettled(() => answers.Count == 2, what: "the second sign-in");
        // Swapping the accounts in mid-test works because the manager looks them up again for the
        // next call. The new ones report nobody signed in, so a real attempt is made and fails.
        PlatformServices.Current.CloudAccounts = new RefusingAccounts(new CloudRequestException(CloudErrorKind.RequestFailed, CloudRequestException.ServiceUnavailable, "down"));
        manager.SignInToCloudAnonymously(answers.Add);
        host.RunUntilSettled(() => answers.Count == 3, what: "the refused sign-in");

        Assert.Equal(new[] { true, true, false }, answers);
        Assert.Contains(host.Lines, l => l.Text == "User is already signed in anonymously.");
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text == "Request Failed Exception: down");
    }
}
