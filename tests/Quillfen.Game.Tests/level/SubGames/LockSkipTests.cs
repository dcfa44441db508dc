using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Chapter1;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level.SubGames;

/// <summary>
/// Every number lock of a level (and level 48's switch and cycle solvings) opened by its paid skip instead of its
/// answer: the walk through the level goes on as if the answer had been given (the same tokens, the same things shown, reloads and all) to its end,
/// each skip charges its price once, and asking for it again once the lock is open charges nothing.
/// </summary>
public class LockSkipTests
{
    private const string PopUps = "/LevelCanvas/HUD/LevelHud/Pages/PopUps";

    public static TheoryData<int> Locked => new(4, 9, 10, 11, 12, 15, 18, 22, 23, 32, 33, 37, 48);

    [Theory]
    [MemberData(nameof(Locked))]
    public void Each_lock_opened_by_its_paid_skip_plays_on_as_its_combination_does(int level)
    {
        using var host = new HeadlessHost();
        IReadOnlyList<WalkStep> steps;
        if (level < 25)
        {
            SceneLevels.StartGame(host, level);
            steps = SceneLevels.Steps[level];
        }
        else
        {
            SecondChapterLevel.StartGame(host, level);
            steps = level switch
            {
                32 => Levels.Level32.Level32Steps.Steps,
                33 => Levels.Level33.Level33Steps.Steps,
                37 => Levels.Level37.Level37Steps.Steps,
                _ => Levels.Level48.Level48Steps.Steps,
            };
        }
        var walk = new LevelWalkthrough(host, level < 25 ? SceneLevels.SceneFile(level) : SecondChapterLevel.SceneFile(level));
        int skips = 0;
        List<WalkStep> skipped = [.. steps.Select(step => IsCombination(step) ? SkipInstead(step, ref skips) : step)];
        Assert.True(skips > 0, $"level {level} should have a lock to skip");

        walk.Play(skipped);
        Assert.Empty(host.Exceptions);
    }

    private static bool IsCombination(WalkStep step) => step.Name.StartsWith("type ", StringComparison.Ordinal) && step.Name.Contains(" on the lock", StringComparison.Ordinal)
                                                        || step.Name.StartsWith("press the fuse box's switches", StringComparison.Ordinal)
                                                        || step.Name.StartsWith("turn the stars onto the cross", StringComparison.Ordinal);

    private static WalkStep SkipInstead(WalkStep typed, ref int skips)
    {
        skips++;
        // A step that finishes a task waits for the phone as well.
        bool task = typed.Name.EndsWith("the phone shows the task done", StringComparison.Ordinal);
        return typed with
        {
            Name = "skip the lock instead of: " + typed.Name,
            Act = h =>
            {
                SkipTheOpenLock(h);
                if (task) h.RunFor(SceneLevels.PhoneSeconds + 2f);
            },
        };
    }

    private static void SkipTheOpenLock(HeadlessHost h)
    {
        SolvingManager solving = EngineObject.FindObjectsOfType<SolvingManager>().SingleOrDefault(s => s.SkipButton is { gameObject.activeInHierarchy: true })
            ?? throw new InvalidOperationException("no lock's skip button shows");
        GameData game = DataManager.Instance.gameData;
        int gold = game.GoldCoinCount;
        h.Tap(PathOf(solving.SkipButton!.transform));
        h.RunFrames(2);
        if (GameObject.Find(PopUps + "/SolvingSkipPanel") is { activeInHierarchy: true }) h.Tap(PopUps + "/SolvingSkipPanel/Yes");
        h.RunFor(6f);                                   // the opening and what the level does after it
        Assert.Equal(gold - QFDataManager.GoldPrice(DeductGoldCoinCountID.SOLVING_SKIP), game.GoldCoinCount);
        Assert.False(solving.FullBlockCanvas is { activeInHierarchy: true }, "no blocker should be left over the opened lock");

        EngineObject.FindObjectOfType<MainContainerLevelManager>()!.OnClickSolvingSkip(solving.SolvingUniqueID);
        h.RunFrames(2);
        Assert.False(GameObject.Find(PopUps + "/SolvingSkipPanel") is { activeInHierarchy: true }, "an open lock's skip should not be offered for payment");
        Assert.Equal(gold - QFDataManager.GoldPrice(DeductGoldCoinCountID.SOLVING_SKIP), game.GoldCoinCount);
    }

    private static string PathOf(Transform t) => t.parent is null ? "/" + t.name : PathOf(t.parent) + "/" + t.name;
}
