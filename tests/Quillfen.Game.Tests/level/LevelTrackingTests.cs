/*
 * Plays one level in the fixture room against a loopback tracking server and compares what reaches
 * it with three expected reports. Title data, chapter position and analytics flag are set before
 * the walkthrough builds the level, as its start is the first thing reported. The progress is then
 * driven by hand.
 */
using Quillfen.Engine.Device;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using UTF;

namespace Quillfen.Game.Tests.Level;

public class LevelTrackingTests
{
    [Fact]
    public void A_level_reports_its_start_once_and_each_new_whole_percentage_of_progress()
    {
        using var host = new HeadlessHost();
        using LoopbackServer server = TrackingTests.TrackingHost();
        Zarvo_Plim.GameData game = TitleScene.StartAnswered(host).gameData;
        (game.CurrentLevelCategory, game.CurrentLevel) = (EnumLevelCategory.QF2, 30);   // the chapter's fifth level
        UtilityData.DISABLE_CUSTOM_ANALYTICS = false;
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        ProgressManager progress = level.Hub.ProgressManager!;

        // Each call adds 100 / totalObjectCount to a running percentage: 100/300 gives 0.33, then
        // 100/4 adds 25, making 25.33, which is reported as 25.
        progress.totalObjectCount = 300;
        progress.SetProgressPercent();            // 0.33 %: the whole percentage stays 0, nothing new to report
        progress.totalObjectCount = 4;
        progress.SetProgressPercent();            // 25.33 %
        host.RunUntilReal(() => server.Requests.Count == 3, "the level's reports");

        string device = SystemInfo.deviceUniqueIdentifier, name = UtilityData.gameName;
        string[] expected =
        [
            $"{TrackingTests.Level} username={device}&game={name}&level=5&action=started&country=",
            $"{TrackingTests.Progress} player_id={device}&level=5&progress=0&game_name={name}&country=",
            $"{TrackingTests.Progress} player_id={device}&level=5&progress=25&game_name={name}&country=",
        ];
        // The expected lines are sorted here, so their order in the array above doesn't matter.
        Assert.Equal(string.Join("\n", expected.Order()), string.Join("\n", TrackingTests.Sent(server)));
    }
}
