/*
 * Plays the card-pair game by tapping cards and checks dealing, winning, missing and payment. The
 * saved puzzle state sets the level, and the level sets both the layout stage and the picture set:
 * in the cases here the stage is (level - 1) % 10 and has 3 + stage pairs. Cards that share an id
 * form a pair, so the tests group by id to choose a match or a miss on purpose. OpenAt jumps to a
 * level by changing the record in memory and reopening the game, so it needs MiniGameRun.Start
 * first.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common;
using QF_Common.Earn_Coins_P5;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

public class HardCardFlipTests
{
    private const int Id = 5;
    private static readonly MemoryCardsPlay Play = new("HardCardFlip");

    private static Manager Game => EngineObject.FindObjectOfType<Manager>()!;

    private static void OpenAt(HeadlessHost host, int level)
    {
        // The record must be written before the reopening, because the level is taken from it when
        // the game opens.
        SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState = level;
        MiniGameRun.Reopen(host, Id);
    }

    [Fact]
    public void A_fresh_record_plays_level_one_to_a_win_that_pays_on_collect_and_deals_level_two_which_a_revisit_keeps()
    {
        using var host = new HeadlessHost();
        // Doubling is on: the win panel still shows the plain 5, while collecting pays 10.
        DataManager data = MiniGameRun.Start(host, Id, g => g.memoryGameData.EarnedCoins2X = true);
        Assert.True(Game.isHard);
        Assert.Equal((1, 0, RandomCatagory.NumberOnly), (Game.LevelId, Game.stage, Game.randomCatagory));
        Assert.Equal(6, Play.Cards(0).Count);
        Assert.All(Play.Cards(0), c => Assert.StartsWith("picture/keycap-", c.answerSprite?.name));
        int stars = data.gameData.TotalStarCount;

        List<IGrouping<int, MemoryCard>> pairs = Play.Cards(0).GroupBy(c => c.id).ToList();
        Assert.Equal(3, pairs.Count);
        // The cards come pair by pair, so no turn is a miss; checking before each turn proves that
        // only the sixth card wins.
        foreach (MemoryCard card in pairs.SelectMany(p => p))
        {
            Assert.False(MiniGameRun.WinShown, "the win came before the last card");
            Play.Turn(host, card);
        }
        Assert.True(MiniGameRun.WinShown);
        Assert.Equal("5", MiniGameRun.Manager.oldCoinText!.text);
        // Winning alone does not move the saved level; it is still 0, the fresh record that opened
        // as level 1.
        Assert.Equal(0, SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState);

        MiniGameRun.CollectWin(host);
        Assert.Equal(stars + 10, data.gameData.TotalStarCount);
        Assert.Equal((2, 1), (Game.LevelId, Game.stage));
        Assert.Equal("2", Game.text!.text);
        Assert.Equal(8, Play.Cards(1).Count);
        Assert.True(Play.Cards(1).All(c => !c.isOpened && c.spriteRendenrer!.sprite == c.defaultSprite));

        // Reopening shows that level 2 was stored at the collect and that the reward is not paid
        // again.
        MiniGameRun.Reopen(host, Id);
        Assert.Equal(2, Game.LevelId);
        Assert.Equal(stars + 10, data.gameData.TotalStarCount);
    }

    [Fact]
    public void A_wrong_pair_turns_every_card_back_the_pairs_found_too_takes_no_tap_meanwhile_and_pays_nothing()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        // Level 3 is stage 2 with five pairs: two are found, one card each of the next two makes
        // the miss, and the fifth supplies the refused tap.
        OpenAt(host, 3);
        List<IGrouping<int, MemoryCard>> pairs = Play.Cards(2).GroupBy(c => c.id).ToList();
        foreach (MemoryCard card in pairs[0].Concat(pairs[1])) Play.Turn(host, card);
        // Read after the two matches, so the later comparison covers the miss alone.
        int stars = data.gameData.TotalStarCount;

        Play.Turn(host, pairs[2].First());
        Play.Turn(host, pairs[3].First());   // the miss
        Assert.True(Game.isReseting);
        host.Tap(Play.PathOf(pairs[4].First()));   // refused while the cards turn back
        host.RunFor(0.6f);

        Assert.All(Play.Cards(2), c => Assert.False(c.isOpened, c.name + " is still face up"));
        Assert.All(Play.Cards(2), c => Assert.Same(c.defaultSprite, c.spriteRendenrer!.sprite));
        Assert.False(MiniGameRun.WinShown);
        Assert.Equal(stars, data.gameData.TotalStarCount);
        Assert.Equal(3, Game.LevelId);

        // This card belonged to a found pair; that it opens again shows it was really closed and
        // takes taps.
        Play.Turn(host, pairs[0].First());   // the level goes on
        Assert.True(pairs[0].First().isOpened);
    }

    [Theory]
    [InlineData(10, 9, 24, RandomCatagory.NumberOnly)]
    [InlineData(11, 0, 6, RandomCatagory.ColorOnly)]
    [InlineData(27, 6, 18, RandomCatagory.NumberColorOnly)]
    [InlineData(40, 9, 24, RandomCatagory.SymbolOnly)]
    [InlineData(45, 4, 14, RandomCatagory.SymbolColorOnly)]
    [InlineData(51, 0, 6, RandomCatagory.NumberOnly)]
    [InlineData(100, 9, 24, RandomCatagory.SymbolColorOnly)]
    public void A_level_deals_its_stage_and_picture_set_with_one_picture_per_pair(int level, int stage, int cards, RandomCatagory category)
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        OpenAt(host, level);

        Assert.Equal((stage, category), (Game.stage, Game.randomCatagory));
        Assert.True(Game.ChangeObjs[stage].activeSelf);
        List<MemoryCard> dealt = Play.Cards(stage);
        Assert.Equal(cards, dealt.Count);
        // Assert.Single demands one picture within each pair, and the distinct count below demands
        // that no two pairs share one. Stage 9, for example, has 12 pairs, so 24 cards and 12
        // pictures.
        List<string> faces = dealt.GroupBy(c => c.id).Select(p => Assert.Single(p.Select(c => c.answerSprite!.name).Distinct())).ToList();
        Assert.Equal(3 + stage, faces.Count);
        Assert.Equal(faces.Count, faces.Distinct().Count());
    }

    [Fact]
    public void Past_level_one_hundred_the_cards_keep_their_faces_and_still_pair_by_id()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        OpenAt(host, 101);
        Assert.Null(Manager.CategoryOf(101));
        List<MemoryCard> cards = Play.Cards(0);
        // Each card is compared with its partner, the other card of the same id. CategoryOf gives
        // null here, so the faces are those the cards already had.
        Assert.All(cards, c => Assert.Equal(cards.First(o => o.id == c.id && o != c).answerSprite, c.answerSprite));
        Assert.All(cards, c => Assert.NotNull(c.answerSprite));

        // Ordering by id puts partners next to each other, so each second turn completes a pair.
        foreach (MemoryCard card in cards.OrderBy(c => c.id)) Play.Turn(host, card);
        Assert.True(MiniGameRun.WinShown);
    }

    [Fact]
    public void Too_few_pictures_for_the_pairs_deal_nothing_and_say_so()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        List<MemoryCard> cards = Play.Cards(0);
        string[] before = cards.Select(c => c.answerSprite!.name).ToArray();
        // Stage 0 needs three pictures and gets two; the refusal must come before any card
        // changes, so the old faces are compared in full.
        Game.SetDynamic([cards[0].answerSprite!, cards[1].answerSprite!]);
        Assert.Equal(before, cards.Select(c => c.answerSprite!.name));
        Assert.Contains(host.Lines, l => l.Text.Contains("Number of sprites requested is more than the available sprites."));
    }
}
