/*
 * Checks that an overlong text in a server reply stays out of the records, the save files and the
 * log. Each case serves one reply from a LoopbackServer, starts the title scene, obtains the named
 * field and then searches for the long text. Two cases with ordinary values show that the limit
 * lets normal replies through.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class ServerReplyTextTests
{
    /// <summary>
    /// Marks where the long text goes, which keeps the case data and the test names short.
    /// </summary>
    private const string Huge = "{huge}";

    [Theory]
    // the field, the reply ({huge}: 262,144 characters), whether the value is kept
    [InlineData("country", "{\"country\":\"{huge}\"}", false)]
    [InlineData("country", "{\"country\":\"South Georgia and the South Sandwich Islands\"}", true)]
    [InlineData("feed link", "<news><link>https://store.quillfen.example/{huge}</link></news>", false)]
    [InlineData("feed promo code", "<news><promocode>{huge}</promocode></news>", false)]
    [InlineData("feed promo code", "<news><promocode>SPRING-LANTERN-2026</promocode></news>", true)]
    [InlineData("server time", DataManager.TimeReplyPrefix + "01-06-2026 12:00:00 (IST){huge}", false)]
    public void An_overlong_text_in_a_reply_is_refused_and_nothing_of_it_is_kept(string field, string reply, bool kept)
    {
        string huge = new('Q', 262_144);
        string text = reply.Replace(Huge, huge);
        using var server = new LoopbackServer();
        server.Route("/reply", text);
        using var host = new HeadlessHost();
        // Both addresses are set before the start, because the country is fetched during it. The
        // other cases get /none, which has no route, so that request does not receive the reply
        // under test.
        UtilityData.apiUrl = server.Url + (field == "country" ? "/reply" : "/none");
        UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon = server.Url + "/reply";
        DataManager manager = TitleScene.StartAnswered(host);
        string? value = null;

        switch (field)
        {
            case "country":
                value = manager.userData.PlayerCountry;
                break;
            case "server time":
                var times = new List<DateTime>();
                manager.GetServerDateTime(server.Url + "/reply", times.Add);
                host.RunUntilReal(() => times.Count > 0, "the server time");
                value = times[0] == DateTime.MinValue ? "" : "a time";
                break;
            default:
                Coroutine fetch = manager.StartCoroutine(manager.DownloadXML())!;
                host.RunUntilReal(() => fetch.IsDone, "the feed");
                value = field == "feed link" ? manager.gameData.linkText : manager.gameData.newPromoCode;
                break;
        }

        // A kept value must be non-empty and occur in the reply itself.
        Assert.Equal(kept, value.Length > 0 && text.Contains(value, StringComparison.Ordinal));
        var disk = TitleScene.OnDisk();
        disk.LoadUserData();
        string saved = RecordJson.ToJson(disk.gameData) + RecordJson.ToJson(disk.userData) + RecordJson.ToJson(manager.gameData) + RecordJson.ToJson(manager.userData);
        Assert.DoesNotContain(huge, saved);
        Assert.DoesNotContain(host.Lines, l => l.Text.Contains(huge, StringComparison.Ordinal));
        // The warning must appear for a refused value and stay away for a kept one.
        Assert.Equal(!kept, host.Lines.Any(l => l.Level == LogLevel.Warning && l.Text.StartsWith("A server reply's ")));
    }
}
