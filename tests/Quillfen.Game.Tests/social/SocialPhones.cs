using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Shell;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.GameWeb;
using Quillfen.Platform.Share;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social;

/// <summary>
/// Two or more copies of the game, each with its own data folder and device, against one local game web service
/// and one cloud file (document store and realtime database); they take turns, each from its title to its main
/// menu, and a copy's save carries over to its next turn.
/// </summary>
public sealed class SocialPhones : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-social-" + Guid.NewGuid().ToString("N"));
    private readonly HashSet<string> _started = new();

    public SocialPhones() => Web = new GameWebService(new GameWebOptions { Port = 0, Country = "Wales" }, Path.Combine(_root, "service"));

    public GameWebService Web { get; }

    public Dictionary<string, string> Devices { get; } = new();

    public Dictionary<string, string> Players { get; } = new();

    /// <summary>What the share sheet was handed in the last turn.</summary>
    public List<ShareRequest> Shared { get; } = new();

    /// <summary>The install referrer the next new copy is handed by the store.</summary>
    public string InstallReferrer { get; set; } = "";

    public void Dispose()
    {
        Web.Dispose();
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>One copy's turn; its first turn is a fresh install that names itself on the web service.</summary>
    public T Turn<T>(string player, Func<HeadlessHost, T> play, Action<PlatformServices>? services = null)
    {
        using var host = new HeadlessHost();
        host.Runtime.Application.DataPath = Path.Combine(_root, player);
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        PlatformServices platform = PlatformServices.Current;
        platform.CloudFile = new CloudStoreFile(Path.Combine(_root, "cloud.sqlite"));
        platform.GameServicesOptions = new Quillfen.Platform.GameServices.GameServicesOptions { SignedOut = true };
        platform.Share = new RecordingShare(Shared);
        platform.Links = new Quillfen.Platform.Links.LocalAppLinks("", InstallReferrer);
        services?.Invoke(platform);
        Devices[player] = Quillfen.Engine.Device.SystemInfo.deviceUniqueIdentifier;
        LocalGameWeb.Use(Web);
        bool fresh = _started.Add(player);
        MenuRun.Title(host, fresh ? MenuRun.Returning(g => (g.FirstTimeInstallRefferal, g.StartingWelcomeBonusClaimed) = (true, true)) : null);
        MenuRun.WaitForMenu(host);
        host.RunUntilReal(() => host.Runtime.Service<HttpService>().ActiveCount == 0, "the start-up requests' answers");
        QFUserProfileManager profile = Profile();
        host.RunUntilReal(() => !profile.IsFetchingPlayerInfo, "the device check");
        if (fresh)
        {
            host.RunUntilReal(() => profile.CreateUserPage!.activeSelf, "the create page");
            profile.CreateUserNameInputField!.text = char.ToUpperInvariant(player[0]) + player[1..];
            profile.CreateNewUser();
            host.RunUntilReal(() => DataManager.Instance.userData.IsPlayerDeviceRegistered, "the device registration");
            Players[player] = profile.PlayerID;
        }
        host.RunUntilReal(() => host.Runtime.Service<HttpService>().ActiveCount == 0 && profile.PlayerID.Length > 0, "the profile");
        T result = play(host);
        host.RunUntilReal(() => host.Runtime.Service<HttpService>().ActiveCount == 0, "the turn's last requests");
        PlatformServices.Current.WaitIdle();
        return result;
    }

    public void Turn(string player, Action<HeadlessHost> play, Action<PlatformServices>? services = null) => Turn(player, host => { play(host); return 0; }, services);

    /// <summary>Makes two players friends on the web service.</summary>
    public void Befriend(string a, string b) => Befriend(Web, (Devices[a], Players[a]), (Devices[b], Players[b]));

    /// <summary>Makes two players friends on the web service as the friends page would: <paramref name="b"/> asks, <paramref name="a"/> adds.</summary>
    public static void Befriend(GameWebService web, (string Device, string Player) a, (string Device, string Player) b)
    {
        Assert.Equal(Replies.AddedFriendRequest, web.Answer("addfriendrequest.php", new GameWebCall(b.Device, new Dictionary<string, string>
        {
            ["FriendRequestID"] = "request-" + b.Player + "-" + a.Player, ["PlayerID"] = b.Player, ["FriendPlayerID"] = a.Player, ["RequestStatus"] = "Pending",
        })));
        Assert.Equal(Replies.AddedFriend, web.Answer("addfriend.php", new GameWebCall(a.Device, new Dictionary<string, string> { ["PlayerID"] = a.Player, ["FriendPlayerID"] = b.Player })));
    }

    /// <summary>The main menu's profile manager.</summary>
    public static QFUserProfileManager Profile() => MenuRun.Find("/Menu/Profile").GetComponent<QFUserProfileManager>()!;

    /// <summary>Loads the friends list the way the friends page does, which also starts the chat service.</summary>
    public static void LoadFriends(HeadlessHost host)
    {
        QFUserProfileManager profile = Profile();
        profile.GetFriendsList();
        host.RunUntilReal(() => !profile.IsFriendsPageRefreshing && QFUserProfileData.PlayerFriends.Count > 0, "the friends list");
    }
}
