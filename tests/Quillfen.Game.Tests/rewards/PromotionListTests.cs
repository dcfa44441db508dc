/*
 * Runs ScratchCardManager.LoadGameLists against a loopback server with the cached file, the
 * primary answer and the fallback answer in different states. Each row gives whether the load
 * succeeds, how many requests reach the server and whether the cache then holds the good list. The
 * title scene has to start first, since the manager comes from it, and the addresses and cached
 * file must be in place before the load.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Rewards;

public class PromotionListTests
{
    private const string List = "<GameLists><Level>7</Level><NewReleaseGames>"
        + "<Game><Name>Clock Tower</Name><Link>https://store.example/ct</Link><GName>clocktower</GName></Game>"
        + "<Game><Name>Moon Cellar</Name><Link>https://store.example/mc</Link><GName>mooncellar</GName></Game>"
        + "</NewReleaseGames></GameLists>";

    /// <summary>
    /// In the fourth row the broken cache is dropped, the primary has no answer and the fallback
    /// delivers: two requests. In the last row the primary answers with something that is not a
    /// list, and the load fails after that one request without asking the fallback.
    /// </summary>
    [Theory]
    // cached file, primary answer, fallback answer -> read, requests, cached afterwards
    [InlineData(null, List, null, true, 1, true)]
    [InlineData(List, null, null, true, 0, true)]
    [InlineData("<GameLists><Level>3</Level></GameLists>", List, null, true, 1, true)]
    [InlineData("not xml at all", null, List, true, 2, true)]
    [InlineData("<GameLists/>", "<html>busy</html>", null, false, 1, false)]
    public void A_cached_list_is_used_and_a_bad_one_is_dropped_and_fetched_again(string? cached, string? primary, string? fallback,
        bool read, int requests, bool cachedAfter)
    {
        using var server = new LoopbackServer();
        // A null answer leaves the path without a route, but the request to it still counts.
        if (primary is not null) server.Route("/p.xml", primary);
        if (fallback is not null) server.Route("/f.xml", fallback);
        using var host = new HeadlessHost();
        TitleScene.StartAnswered(host);
        ScratchCardManager manager = ScratchCardManager.Instance!;
        (manager.primaryUrl, manager.fallbackUrl) = (server.Url + "/p.xml", server.Url + "/f.xml");
        string path = Path.Combine(Application.persistentDataPath, "AdvancedCustomSprites", ScratchCardManager.ListFileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (cached is not null) File.WriteAllText(path, cached);
        var answers = new List<bool>();

        manager.LoadGameLists(answers.Add);
        host.RunUntilReal(() => answers.Count > 0, "the list");

        // Assert.Single also fails if the callback comes more than once.
        Assert.Equal(read, Assert.Single(answers));
        Assert.Equal(requests, server.Requests.Count);
        // The text is compared too, so a stale or broken cache left in place does not pass as
        // cached.
        Assert.Equal(cachedAfter, File.Exists(path) && File.ReadAllText(path) == List);
        if (!read) return;
        Assert.Equal(7, UtilityData.LevelToControlPromotion);
        Assert.Equal("clocktower", manager.GetFirstGameName());
        Assert.Equal("Moon Cellar", manager.GetGameNameByKey("mooncellar"));
        Assert.Null(manager.GetGameNameByKey("nothere"));
    }
}
