using QF_Common;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Tools.LevelLint;

namespace Quillfen.Game.Tests.Level.Lint;

public class LevelLintTests
{
    /// <summary>
    /// Levels still authored with ids of their own, which their scripts' tables do not name. Temporary: the work that
    /// re-numbers each level takes it off this list, and the test then holds it to the lint like every other level.
    /// </summary>
    private static readonly HashSet<string> LevelsStillOnTheirOwnIds = [];

    private static readonly string Root = FindRoot();

    private static readonly string FixtureFolder = Path.Combine(Root, "tests", "Quillfen.Game.Tests", "level", "Fixture");

    public static TheoryData<string> Levels()
    {
        var data = new TheoryData<string>();
        foreach (LevelSource level in ShippedLevels()) data.Add(level.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_id_a_level_names_is_in_its_scene_every_handler_is_bound_and_every_clue_is_reachable(string name)
    {
        LevelSource level = ShippedLevels().Single(l => l.Name == name);
        IReadOnlyList<LevelFinding> findings = Lint(level);

        if (LevelsStillOnTheirOwnIds.Contains(name))
            Assert.True(findings.Count > 0, $"{name} passes the lint now: take it off {nameof(LevelsStillOnTheirOwnIds)}");
        else
            Assert.True(findings.Count == 0, "the level lint found:\n" + string.Join("\n", findings));
    }

    [Fact]
    public void The_fixture_room_passes_the_lint()
    {
        IReadOnlyList<LevelFinding> findings = Lint(new LevelSource("fixture", Path.Combine(FixtureFolder, "FixtureRoom.scene.yaml"), FixtureFolder));
        Assert.True(findings.Count == 0, "the level lint found:\n" + string.Join("\n", findings));
    }

    /// <summary>A faulty copy of the fixture room and a script naming ids it lacks: each fault is told with its line.</summary>
    [Fact]
    public void Faults_are_told_with_the_level_the_id_and_the_line()
    {
        string folder = Directory.CreateTempSubdirectory("quillfen-lint-").FullName;
        try
        {
            string scene = Path.Combine(folder, "LintProbe.scene.yaml");
            File.WriteAllText(scene, File.ReadAllText(WalkthroughTests.FixtureRoom)
                .Replace("target: /LevelCanvas/Rooms/Room0/Doorway, last: true", "target: ~, last: true")   // clue 9 points at nothing
                .Replace("last: true, order: [1, 2] }", "last: true, order: [2] }")                        // nothing completes clue 1
                .Replace("endText: QF_L0_Text_2, zoomShot: 2 }", "endText: QF_L0_Text_2, zoomShot: 2 }\n              - { use: Collectable, item: 2, piece: 1, name: SecondCoin, label: Silver coin, picture: coin }"));   // a second piece of object 2
            string script = Path.Combine(folder, "LintProbe.cs");
            File.WriteAllText(script, """
                namespace QF_Common.QF_Level_Probe;

                public sealed class LintProbe : QF_Common.LevelScript
                {
                    protected override IEnumerable<QF_Common.ReplayStep> ReplayTable() => [];

                    public void OnLever()
                    {
                        Hub.ZoomShotManager?.OpenNewZoomShot(7);
                        Hub.AnimationManager?.SetCanPlay(1, 5, true);
                        Hub.InventoryObjectManager?.RemoveInventoryObject(2);
                        Hub.InventoryObjectManager?.FindInventoryObjectCollectable(2, 1);
                        Hub.InventoryObjectManager?.FindInventoryObjectCollectable(2, 5);
                    }

                    public void OnBell() => Hub.BaseHintManager?.CompleteGivenHints(42);
                }
                """);

            string[] findings = Lint(new LevelSource("probe", scene, folder), folder).Select(f => f.ToString()).ToArray();

            string[] expected =
            [
                "LintProbe.cs:9: probe: zoom shot 7 in `Hub.ZoomShotManager?.OpenNewZoomShot(7)`: no zoom shot has this id",
                "LintProbe.cs:10: probe: animation step 5 in `Hub.AnimationManager?.SetCanPlay(1, 5, true)`: animation 1 has no step with this id",
                "LintProbe.cs:7: probe: LintProbe.OnLever is a handler for scene events, but no event of the scene calls it and no code names it",
                "LintProbe.cs:13: probe: inventory piece 5 in `Hub.InventoryObjectManager?.FindInventoryObjectCollectable(2, 5)`: inventory object 2 has no piece with this id",
                "LintProbe.cs:16: probe: completed clue 42 in `Hub.BaseHintManager?.CompleteGivenHints(42)`: no hint clue has this id",
                "LintProbe.cs:16: probe: LintProbe.OnBell is a handler for scene events, but no event of the scene calls it and no code names it",
                "LintProbe.scene.yaml:107: probe: clue 1 is in the hint order but nothing completes it (no tapped last clue, scene record or script step lists it), so the hint stays on it",
                "LintProbe.scene.yaml:115: probe: clue 9 (BG) is in the hint order but points at no control",
                "LintProbe.scene.yaml:115: probe: clue 9 is in the hint order but nothing completes it (no tapped last clue, scene record or script step lists it), so the hint stays on it",
                // the probe's scripts lack the fixture's hint manager, which completes the map's legend
                "LintProbe.scene.yaml:134: probe: clue 10 is in the hint order but nothing completes it (no tapped last clue, scene record or script step lists it), so the hint stays on it",
            ];
            Assert.Equal(expected.Order(), findings.Order());
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static IReadOnlyList<LevelSource> ShippedLevels()
        => LevelLinter.Levels(Path.Combine(Root, "content", "levels"), Path.Combine(Root, "src", "Quillfen.Game", "levels"));

    private static IReadOnlyList<LevelFinding> Lint(LevelSource level, string? root = null)
    {
        using var host = new HeadlessHost();
        ComponentCatalog.Current.RegisterAssembly(typeof(BaseLevelManager).Assembly);
        ComponentCatalog.Current.RegisterAssembly(typeof(LevelLintTests).Assembly);
        return LevelLinter.Check(level, root ?? Root);
    }

    private static string FindRoot()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillfen.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the repository root was not found");
    }
}
