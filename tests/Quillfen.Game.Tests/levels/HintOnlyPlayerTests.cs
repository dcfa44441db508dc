using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.HintPlayer;
using Xunit.Abstractions;

namespace Quillfen.Game.Tests.Levels;

/// <summary>
/// Every level played from an empty save by a player who only follows the hints, through the chapter's map (or
/// the learning entry), the loading page and the content server: once in one sitting, once quitting the game and
/// opening it again every few actions. Each must reach the level's end.
/// </summary>
public class HintOnlyPlayerTests(ITestOutputHelper output)
{
    /// <summary>The actions a level may take before the play counts as lost.</summary>
    private const int Budget = 400;

    /// <summary>How many actions the player takes between a quit and the reopen.</summary>
    private const int ActionsBetweenQuits = 4;

    /// <summary>
    /// The levels the hint-only player does not finish yet, and what stops it first. A level leaves the list as soon
    /// as it plays through; a listed level that plays through fails its test, so the list never keeps a level that is
    /// done. The levels it finishes in one sitting but not across quits stand in the second list.
    /// </summary>
    private static readonly Dictionary<int, string> NotFinished = new()
    {
        [1] = "hint 3: the hand glides from the DoorKey's slot to the screen's corner, not to where it is used",
        [2] = "hint 8: the hand glides from the Egg's slot to the screen's corner, not to where it is used",
        [3] = "hint 3: the hand glides from the ShedKey's slot to the screen's corner, not to where it is used",
        [4] = "hint 6: the hand glides from the ArchiveKey's slot to the screen's corner, not to where it is used",
        [5] = "hint 7: the hand glides from the Torch's slot to the screen's corner, not to where it is used",
        [6] = "hint 3: the hand glides from the Firewood's slot to the screen's corner, not to where it is used",
        [7] = "hint 5: the hand glides from the Battery's slot to the screen's corner, not to where it is used",
        [8] = "hint 3: the hand glides from the Ticket's slot to the screen's corner, not to where it is used",
        [9] = "hint 4: the hand glides from the Axe's slot to the screen's corner, not to where it is used",
        [10] = "hint 8: the hand glides from the SilverKey's slot to the screen's corner, not to where it is used",
        [11] = "hint 9: the hand glides from the BigGear's slot to the screen's corner, not to where it is used",
        [12] = "hint 9: the hand glides from the Lens's slot to the screen's corner, not to where it is used",
        [13] = "hint 7: the hand glides from the BoxKey's slot to the screen's corner, not to where it is used",
        [14] = "hint 3: the hand glides from the BarnKey's slot to the screen's corner, not to where it is used",
        [15] = "hint 8: the hand glides from the BoxKey's slot to the screen's corner, not to where it is used",
        [16] = "hint 3: the hand glides from the WorkshopKey's slot to the screen's corner, not to where it is used",
        [17] = "hint 3: the hand glides from the Chestnut's slot to the screen's corner, not to where it is used",
        [18] = "hint 3: the hand glides from the ShopKey's slot to the screen's corner, not to where it is used",
        [19] = "hint 3: the hand glides from the OfficeKey's slot to the screen's corner, not to where it is used",
        [20] = "hint 8: the hand glides from the FuelCan's slot to the screen's corner, not to where it is used",
        [21] = "hint 7: the hand glides from the TrunkKey's slot to the screen's corner, not to where it is used",
        [22] = "hint 10: the hand glides from the Gear's slot to the screen's corner, not to where it is used",
        [23] = "hint 10: the hand glides from the Torch's slot to the screen's corner, not to where it is used",
        [24] = "hint 4: the hand glides from the TowerKey's slot to the screen's corner, not to where it is used",
        [25] = "hint 8: the hand glides from the GarageKey's slot to the screen's corner, not to where it is used",
        [26] = "hint 27 points at the room's CoffeeBoard behind the open close-up",
        [27] = "hint 22: the hand glides from the Battery's slot to the screen's corner, not to where it is used",
        [28] = "hint 11: the hand glides from the Batteries's slot to the screen's corner, not to where it is used",
        [29] = "hint 58: the hand glides from the Firewood's slot to the screen's corner, not to where it is used",
        [30] = "its starting card (SubGames/StartingText) stays over the level with no button a player can press",
        [31] = "hint 3: the hand glides from the Stick's slot to the screen's corner, not to where it is used",
        [32] = "hint 26 points at the room's OpenBox behind the open close-up",
        [33] = "hint 12: the hand glides from the Screwdriver's slot to the screen's corner, not to where it is used",
        [34] = "hint 7: the hand glides from the Prescription's slot to the screen's corner, not to where it is used",
        [35] = "hint 13: the hand glides from the Cotton's slot to the screen's corner, not to where it is used",
        [36] = "hint 7: the hand glides from the ValveWheel's slot to the screen's corner, not to where it is used",
        [37] = "hint 11: the hand glides from the Bowl's slot to the screen's corner, not to where it is used",
        [38] = "hint 10: the hand glides from the VioletHeart's slot to the screen's corner, not to where it is used",
        [39] = "hint 94: the hand glides from the WorkshopKey's slot to the screen's corner, not to where it is used",
        [40] = "hint 21 points at the room's OpenChest behind the open close-up",
        [41] = "hint 18: the hand glides from the DoorKey's slot to the screen's corner, not to where it is used",
        [42] = "hint 21: the hand glides from the Hook's slot to the screen's corner, not to where it is used",
        [43] = "hint 16 points at the Search's mark, covered by Search",
        [44] = "hint 63 points at the room's OpenCabinet behind the open close-up",
        [45] = "hint 122: the hand glides from the Stick's slot to the screen's corner, not to where it is used",
        [46] = "hint 20: the hand glides from the AltarStone's slot to the screen's corner, not to where it is used",
        [47] = "hint 5: the hand glides from the Screwdriver's slot to the screen's corner, not to where it is used",
        [48] = "hint 30: the hand glides from the Battery's slot to the screen's corner, not to where it is used",
        [49] = "hint 14: the hand glides from the Axe's slot to the screen's corner, not to where it is used",
        [50] = "hint 1: the hand glides from the HangarPass's slot to the screen's corner, not to where it is used",
    };

    private static readonly Dictionary<int, string> NotFinishedAcrossQuits = new()
    {
        [0] = "the toy basket's finds are lost at each quit (its Teddy shows again after the reopen), so its search never ends",
    };

    public static TheoryData<int> Levels => new(Enumerable.Range(0, 51));

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_player_who_only_follows_the_hints_finishes_the_level_in_one_sitting(int level) => Play(level, quits: false);

    [Theory]
    [MemberData(nameof(Levels))]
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
        if (NotFinished.TryGetValue(level, out string? known) || (quits && NotFinishedAcrossQuits.TryGetValue(level, out known)))
        {
            Assert.True(fault is not null, $"level {level} now plays through by its hints: take it off the list of levels not finished yet ({known})");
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
