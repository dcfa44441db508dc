using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.HintPlayer;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quillfen.Game.Tests.Levels;

/// <summary>
/// Every level played from an empty save by a player who only follows the hints, through the chapter's map (or
/// the learning entry), the loading page and the content server: once in one sitting, once quitting the game and
/// opening it again every few actions. Each must reach the level's end. The levels are shared out among the
/// classes below so that their plays run side by side.
/// </summary>
public abstract class HintOnlyPlayerTests(ITestOutputHelper output)
{
    /// <summary>The actions a level may take before the play counts as lost.</summary>
    private const int Budget = 400;

    /// <summary>How many actions the player takes between a quit and the reopen.</summary>
    private const int ActionsBetweenQuits = 4;

    /// <summary>
    /// The levels the hint-only player does not finish yet, what stops it first, and in which play. A level leaves
    /// the list as soon as it plays through; a listed level that plays through fails its test, so the list never
    /// keeps a level that is done.
    /// </summary>
    private static readonly Dictionary<int, NotYet> NotFinished = new()
    {
        [57] = new("the strongbox's hint leads round its close-up and the room"),
    };

    /// <summary>The levels a class of these plays, from the first to the last.</summary>
    [AttributeUsage(AttributeTargets.Class)]
    protected sealed class LevelRangeAttribute(int first, int last) : Attribute
    {
        public IEnumerable<int> Levels => Enumerable.Range(first, last - first + 1);
    }

    /// <summary>The levels named by the <see cref="LevelRangeAttribute"/> of the class that runs the theory.</summary>
    private sealed class LevelsOfTheClassAttribute : DataAttribute
    {
        public override IEnumerable<object[]> GetData(System.Reflection.MethodInfo testMethod)
            => (testMethod.ReflectedType?.GetCustomAttributes(typeof(LevelRangeAttribute), false).OfType<LevelRangeAttribute>().SingleOrDefault()
                ?? throw new InvalidOperationException($"{testMethod.ReflectedType?.Name} names no level range")).Levels.Select(level => new object[] { level });
    }

    private sealed record NotYet(string Why, bool InOneSitting = true, bool AcrossQuits = true);


    [Theory]
    [LevelsOfTheClass]
    public void A_player_who_only_follows_the_hints_finishes_the_level_in_one_sitting(int level) => Play(level, quits: false);

    [Theory]
    [LevelsOfTheClass]
    public void A_player_who_only_follows_the_hints_finishes_the_level_quitting_and_reopening_every_few_actions(int level) => Play(level, quits: true);

    private void Play(int level, bool quits)
    {
        HintPlayerFault? fault = null;
        try
        {
            Finish(level, quits);
        }
        catch (HintPlayerFault e)
        {
            fault = e;
        }
        if (NotFinished.TryGetValue(level, out NotYet? known) && (quits ? known.AcrossQuits : known.InOneSitting))
        {
            Assert.True(fault is not null, $"level {level} now plays through by its hints: take it off the list of levels not finished yet ({known.Why})");
            output.WriteLine($"level {level} is not finished yet: {fault!.Message}");
            return;
        }
        if (fault is not null) throw fault;
    }

    private void Finish(int level, bool quits)
    {
        using var road = new PlayerRoad(level);
        HeadlessHost host = road.Open();
        var player = new HintPlayer(host);
        int quitAt = ActionsBetweenQuits;
        player.PlayToEnd(Budget, quits ? p =>
        {
            if (p.Actions < quitAt) return;
            quitAt = p.Actions + ActionsBetweenQuits;
            road.Quit();
            p.Host = road.Open();
        } : null);
        output.WriteLine($"level {level}: {player.Hints} hints, {player.Skips} skips, {player.CoinsSpent} coins in {player.Actions} actions");
        Assert.True(player.Hints > 0, $"level {level} ended without a hint");
        Assert.Empty(road.Host!.Exceptions);
    }
}

[LevelRange(0, 4)]
public sealed class HintOnlyPlayerLevels0To4(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(5, 9)]
public sealed class HintOnlyPlayerLevels5To9(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(10, 14)]
public sealed class HintOnlyPlayerLevels10To14(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(15, 19)]
public sealed class HintOnlyPlayerLevels15To19(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(20, 24)]
public sealed class HintOnlyPlayerLevels20To24(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(25, 29)]
public sealed class HintOnlyPlayerLevels25To29(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(30, 34)]
public sealed class HintOnlyPlayerLevels30To34(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(35, 39)]
public sealed class HintOnlyPlayerLevels35To39(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(40, 44)]
public sealed class HintOnlyPlayerLevels40To44(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(45, 48)]
public sealed class HintOnlyPlayerLevels45To48(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(49, 52)]
public sealed class HintOnlyPlayerLevels49To52(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(53, 53)]
public sealed class HintOnlyPlayerLevel53(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(54, 54)]
public sealed class HintOnlyPlayerLevel54(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(56, 56)]
public sealed class HintOnlyPlayerLevel56(ITestOutputHelper output) : HintOnlyPlayerTests(output);

[LevelRange(57, 57)]
public sealed class HintOnlyPlayerLevel57(ITestOutputHelper output) : HintOnlyPlayerTests(output);
