/*
 * Checks two static lookups by table, whether the time zone id set on a headless host's device
 * service counts as Russian and which sentence a push carries for its request type, the latter
 * without a running game.
 */
using Quillfen.Engine.Device;
using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Ads;

public class PushAndRegionTests
{
    /// <summary>
    /// The match is exact: "europe/moscow" in lower case does not count, and neither does an empty
    /// id.
    /// </summary>
    [Theory]
    [InlineData("Europe/Moscow", true)]
    [InlineData("Asia/Anadyr", true)]
    [InlineData("Asia/Ust-Nera", true)]
    [InlineData("Europe/Minsk", false)]
    [InlineData("europe/moscow", false)]
    [InlineData("", false)]
    public void Only_the_russian_time_zones_count_as_russia(string zone, bool russian)
    {
        using var host = new HeadlessHost();
        host.Runtime.Service<DeviceService>().TimeZoneId = zone;
        Assert.Equal(russian, RegionDetector.IsRussianTimeZone());
    }

    [Theory]
    [InlineData(NotificationRequestType.ChallengeFriendsDefeat, "Your friend Mira has lost the challenge!.")]
    [InlineData(NotificationRequestType.ChallengeFriendsQuit, "Your friend Mira has lost the challenge!.")]
    [InlineData(NotificationRequestType.FriendAdded, "Mira has added you as a friend!.")]
    public void A_push_carries_the_text_of_its_kind(NotificationRequestType kind, string body)
        => Assert.Equal(body, QFPushManager.BodyOf(new NotificationData { SenderPlayerName = "Mira", RequestType = kind }));
}
