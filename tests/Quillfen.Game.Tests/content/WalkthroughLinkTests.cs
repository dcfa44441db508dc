/*
 * Checks how WalkthroughLink.GetLink turns a level number and a chapter into a video address.
 * Every test starts the title scene on a headless host first; the regional test then sets
 * isInRussia on the loaded game data, which moves GetLink to a different table. Where there is no
 * video the result is null and a line goes to the host's log. Count uses that null as its stop
 * signal to measure a chapter's list.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Content;

public class WalkthroughLinkTests
{
    [Fact]
    public void Chapters_that_share_a_numbering_share_a_list_and_every_link_is_a_web_address()
    {
        using var host = new HeadlessHost();
        TitleScene.StartAnswered(host);

        Assert.Equal(WalkthroughLink.GetLink(30, EnumLevelCategory.QF2), WalkthroughLink.GetLink(30, EnumLevelCategory.QF3));
        Assert.Equal(WalkthroughLink.GetLink(35, EnumLevelCategory.QF4), WalkthroughLink.GetLink(35, EnumLevelCategory.QF5));
        Assert.NotEqual(WalkthroughLink.GetLink(1, EnumLevelCategory.QF1), WalkthroughLink.GetLink(1, EnumLevelCategory.QF2));
        Assert.Matches(@"^https://video\.quillfen\.example/[A-Za-z0-9_-]{11}$", WalkthroughLink.GetLink(1, EnumLevelCategory.QF40));
        // Values 2 and 4 are left out because two pairs of chapters share one list, as asserted
        // above, and a shared list must enter the sum once. A chapter whose first level has no
        // link adds 0.
        int global = Enumerable.Range(0, 44).Where(c => c is not (2 or 4)).Sum(c => Count((EnumLevelCategory)c));
        Assert.Equal(750, global);
    }

    [Fact]
    public void A_player_in_russia_gets_the_regional_table_which_lacks_some_chapters()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        manager.gameData.isInRussia = true;

        Assert.Matches(@"^https://ru-video\.quillfen\.example/video/private/[0-9a-f]{32}/\?p=[A-Za-z0-9_-]{22}$", WalkthroughLink.GetLink(25, EnumLevelCategory.QF1));
        Assert.Null(WalkthroughLink.GetLink(1, EnumLevelCategory.QF40));
        Assert.Contains(host.Lines, l => l.Text == "Level 1 exceeds links length for category QF40");
        Assert.Equal(665, Enumerable.Range(0, 44).Where(c => c is not (2 or 4)).Sum(c => Count((EnumLevelCategory)c)));
    }

    [Theory]
    [InlineData(0, EnumLevelCategory.QF1, "Level must be greater than 0.")]
    [InlineData(1, EnumLevelCategory.QF34, "Level 1 exceeds links length for category QF34")]
    [InlineData(1, EnumLevelCategory.QF39, "Level 1 exceeds links length for category QF39")]
    [InlineData(26, EnumLevelCategory.QF1, "Level 26 exceeds links length for category QF1")]
    [InlineData(1, EnumLevelCategory.QF45, "Invalid category: QF45")]
    public void Numbers_without_a_video_give_no_link(int level, EnumLevelCategory category, string line)
    {
        using var host = new HeadlessHost();
        TitleScene.StartAnswered(host);

        Assert.Null(WalkthroughLink.GetLink(level, category));
        Assert.Contains(host.Lines, l => l.Text == line);
    }

    /// <summary>
    /// Asks for levels 1, 2, 3 and so on until the first null, so n ends as the length of the
    /// unbroken run from level 1. For QF1, whose level 26 has no link, it can return at most 25.
    /// </summary>
    private static int Count(EnumLevelCategory category)
    {
        int n = 0;
        while (WalkthroughLink.GetLink(n + 1, category) is not null) n++;
        return n;
    }
}
