/*
 * Checks that the skip button of level 26's first conversation disappears with the conversation
 * and does not return when the level is reloaded. The test drives the host directly instead of
 * playing steps, because it has to stop while the talk is still running.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using C = QF_Common.QF_Level_26.CutsceneManager_26.Tokens;

namespace Quillfen.Game.Tests.Levels.Level26;

public class TalkSkipTests
{
    private const string Skip = Overlay + "/DialogueSkipHolder/DialogueSkip";

    [Fact]
    public void The_talks_skip_goes_with_the_talk_and_stays_gone_after_a_reload()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Level26Walkthrough.Open(host);
        host.RunUntil(() => Has(C.BG1SleepingCutscneEnded), 60f, "the first talk");
        host.RunFor(0.5f);
        Assert.True(GameObject.Find(Skip) is { activeInHierarchy: true }, "the conversation under way should offer its skip");

        host.Tap(Skip);
        host.RunFor(1f);
        Assert.True(Has(C.HackerConversationhasEnded));
        Assert.True(GameObject.Find(Skip) is not { activeInHierarchy: true }, "the skip should leave with the conversation it ended");

        // By now the record holds the token of the ended conversation, so the reloaded level has
        // to treat the talk as over instead of offering it again.
        level.Reload();
        host.RunFor(1f);
        Assert.True(GameObject.Find(Skip) is not { activeInHierarchy: true }, "a reloaded level should show no skip while no talk runs");
        Assert.False(Has(C.FinaltalkEndOnTheHackermeale), "no meal was given, so the guest must not have left");
    }
}
