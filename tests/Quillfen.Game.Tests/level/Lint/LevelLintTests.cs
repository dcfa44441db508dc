using QF_Common;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Tools.LevelLint;
using Xunit.Abstractions;

namespace Quillfen.Game.Tests.Level.Lint;

public class LevelLintTests(ITestOutputHelper output)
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

    public static TheoryData<string> MiniGames()
    {
        var data = new TheoryData<string>();
        foreach (LevelSource game in ShippedMiniGames()) data.Add(game.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_id_a_level_names_is_in_its_scene_every_handler_is_bound_and_every_clue_is_reachable(string name)
    {
        LevelSource level = ShippedLevels().Single(l => l.Name == name);
        LevelLintReport report = Lint(level);
        output.WriteLine(report.ToString());

        if (LevelsStillOnTheirOwnIds.Contains(name))
            Assert.True(report.Faults.Count > 0, $"{name} passes the lint now: take it off {nameof(LevelsStillOnTheirOwnIds)}");
        else
            Assert.True(report.Faults.Count == 0, "the level lint found:\n" + string.Join("\n", report.Faults));
    }

    /// <summary>The coin-earning mini-games' scenes are read by the same lint: they load, their sub-games complete something, their handlers are bound.</summary>
    [Theory]
    [MemberData(nameof(MiniGames))]
    public void Every_mini_game_scene_passes_the_lint(string name)
    {
        LevelLintReport report = Lint(ShippedMiniGames().Single(g => g.Name == name));
        output.WriteLine(report.ToString());

        Assert.True(report.Faults.Count == 0, "the level lint found:\n" + string.Join("\n", report.Faults));
    }

    [Fact]
    public void A_handler_of_code_two_mini_games_share_is_bound_when_either_scene_binds_it()
    {
        // The bubble shooter with levels and the endless one are one folder of code: each scene binds its own game's reset.
        IReadOnlyList<LevelSource> games = ShippedMiniGames();
        string[] Unbound(string name)
        {
            LevelLintReport report = Lint(games.Single(g => g.Name == name));
            return [.. report.Faults.Where(f => f.Rule == LintRule.HandlersBound).Select(f => f.Message)];
        }

        Assert.DoesNotContain(Unbound("earned_coins_p4"), m => m.Contains("RestartBallShooter", StringComparison.Ordinal));
        Assert.DoesNotContain(Unbound("earned_coins_p9"), m => m.Contains("StageReset", StringComparison.Ordinal));
    }

    [Fact]
    public void The_fixture_room_passes_the_lint()
    {
        IReadOnlyList<LevelFinding> findings = Lint(new LevelSource("fixture", Path.Combine(FixtureFolder, "FixtureRoom.scene.yaml"), FixtureFolder)).Faults;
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

            string[] findings = Lint(new LevelSource("probe", scene, folder), folder).Faults.Select(f => f.ToString()).ToArray();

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

    /// <summary>One break of the fixture room per rule: the scene text replaced, and what the probe's script names.</summary>
    public static TheoryData<LintRule, string, string, string, string> BrokenRooms() => new()
    {
        // The vase takes the wax seal instead of the coin: nothing takes the coin its clue hands on.
        { LintRule.InventoryClueHasDropPlace, "accepts: 2, hint: 8 }", "accepts: 3, hint: 8 }", "", "inventory clue 8 has no target and no drop target of the scene takes inventory object 2" },
        // The brass key in the drawer told as a room clue.
        { LintRule.ClueKindMatchesPlace, "id: 2, name: BrassKey, kind: DirectCollect", "id: 2, name: BrassKey, kind: BG", "", "clue 2 is of the room kind but its control /LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/BrassKey sits inside zoom shot 1" },
        // After the key, the hint in the open drawer goes on to the study's way out behind it.
        { LintRule.ClueKindMatchesPlace, "target: \"@item1.0\", last: true, order: [1, 2] }", "target: \"@item1.0\", last: true, order: [1, 2], next: 11 }", "", "clue 2 in zoom shot 1 hints clue 11 next, a Custom clue whose control sits in a room" },
        // The painting's clue points at the drawer, and leads elsewhere inside.
        { LintRule.OneCluePerControl, "id: 3, name: Painting, kind: ZoomShot, target: \"@zoomShot2.hotspot\"", "id: 3, name: Painting, kind: ZoomShot, target: \"@zoomShot1.hotspot\"", "", "clues 1 and 3 point at one control" },
        // The switchboard's clue stands after the study's end of the hint order, and the script completes it.
        { LintRule.NamedCluesAreSteps, "", "", "Hub.BaseHintManager?.CompleteGivenHints(12);", "clue 12 is named by the script (LintProbe.cs:7: `Hub.BaseHintManager?.CompleteGivenHints(12)`) but is a placeholder: it stands outside the hint order" },
        // The doorway starts done and the script only reads it.
        { LintRule.NamedCluesAreSteps, "target: /LevelCanvas/Rooms/Room0/Doorway, last: true", "target: /LevelCanvas/Rooms/Room0/Doorway, done: true, last: true", "Hub.BaseHintManager?.CompleteGivenHints(9);", "clue 9 is named by the script (LintProbe.cs:7: `Hub.BaseHintManager?.CompleteGivenHints(9)`) but is a placeholder: it starts done and the script never opens it" },
        { LintRule.NextIsAStep, "target: \"@zoomShot1.hotspot\", next: 2 }", "target: \"@zoomShot1.hotspot\", next: 12 }", "", "clue 1's next is clue 12, a placeholder: it stands outside the hint order" },
        // The switchboard solved tells the level nothing.
        { LintRule.CompletionCompletesSomething, "            onCompleted: { target: /FixtureRoom, call: FixtureRoomScript.OnSwitchboardSolved }\n", "", "", "puzzle 1 completes nothing" },
    };

    [Theory]
    [MemberData(nameof(BrokenRooms))]
    public void Each_rule_finds_its_break_of_the_fixture_room(LintRule rule, string find, string replace, string scriptLine, string expected)
    {
        string[] found = LintProbe(find, replace, scriptLine).Faults.Where(f => f.Rule == rule).Select(f => f.Message).ToArray();
        Assert.True(found.Any(m => m.Contains(expected, StringComparison.Ordinal)), $"{rule} should find \"{expected}\"; it found:\n" + string.Join("\n", found));
    }

    /// <summary>A clue that starts done is a step once the script opens it again (a way the player may choose).</summary>
    [Fact]
    public void A_clue_that_starts_done_is_a_step_when_the_script_opens_it_again()
    {
        LevelLintReport report = LintProbe("target: /LevelCanvas/Rooms/Room0/Doorway, last: true", "target: /LevelCanvas/Rooms/Room0/Doorway, done: true, last: true", "ReopenClues(9);");
        Assert.DoesNotContain(report.Faults, f => f.Rule == LintRule.NamedCluesAreSteps);
    }

    /// <summary>
    /// A board moved into the kits is still read with the level whose scene places it: a level's own board (in its own
    /// folder of the family) is judged by that scene, a family's shared code (which other scenes may bind) is not.
    /// </summary>
    [Theory]
    [InlineData("Switches/Fixture", true)]
    [InlineData("Switches", false)]
    public void Kit_boards_a_scene_places_are_read_with_its_level(string folderInKits, bool judged)
    {
        string kits = Directory.CreateTempSubdirectory("quillfen-kits-").FullName;
        try
        {
            string board = Path.Combine(kits, folderInKits, "FixtureSwitchboard.cs");
            Directory.CreateDirectory(Path.GetDirectoryName(board)!);
            string text = File.ReadAllText(Path.Combine(FixtureFolder, "FixtureSwitchboard.cs"));
            int end = text.LastIndexOf('}');
            File.WriteAllText(board, text[..end] + "    public void Unplugged() { }\n}\n");

            string[] unbound = Lint(new LevelSource("fixture", Path.Combine(FixtureFolder, "FixtureRoom.scene.yaml"), null, kits)).Faults
                .Where(f => f.Rule == LintRule.HandlersBound).Select(f => f.Message).ToArray();

            Assert.Equal(judged, unbound.Any(m => m.Contains("FixtureSwitchboard.Unplugged", StringComparison.Ordinal)));
        }
        finally
        {
            Directory.Delete(kits, true);
        }
    }

    /// <summary>The fixture room with one text replaced, linted with a probe script holding one line of a handler the scene binds.</summary>
    private static LevelLintReport LintProbe(string find, string replace, string scriptLine)
    {
        string folder = Directory.CreateTempSubdirectory("quillfen-lint-").FullName;
        try
        {
            string text = File.ReadAllText(WalkthroughTests.FixtureRoom);
            if (find.Length > 0)
            {
                Assert.Contains(find, text);
                text = text.Replace(find, replace);
            }
            File.WriteAllText(Path.Combine(folder, "LintProbe.scene.yaml"), text);
            File.WriteAllText(Path.Combine(folder, "LintProbe.cs"), $$"""
                namespace QF_Common.QF_Level_Probe;

                public sealed class LintProbe : QF_Common.LevelScript
                {
                    protected override IEnumerable<QF_Common.ReplayStep> ReplayTable() => [];

                    private void OnProbe() { {{scriptLine}} }
                }
                """);
            return Lint(new LevelSource("probe", Path.Combine(folder, "LintProbe.scene.yaml"), folder), folder);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static IReadOnlyList<LevelSource> ShippedLevels()
        => LevelLinter.Levels(Path.Combine(Root, "content", "levels"), Path.Combine(Root, "src", "Quillfen.Game", "levels"));

    private static IReadOnlyList<LevelSource> ShippedMiniGames()
    {
        using var host = new HeadlessHost();
        ComponentCatalog.Current.RegisterAssembly(typeof(BaseLevelManager).Assembly);
        return LevelLinter.MiniGames(Path.Combine(Root, "content", "packages"), Path.Combine(Root, "src", "Quillfen.Game", "minigames"), Path.Combine(Root, "content", "scenes"));
    }

    private static LevelLintReport Lint(LevelSource level, string? root = null)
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
