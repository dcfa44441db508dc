/*
 * Plays the card-matching game, game 1, by turning cards through the MemoryCardsPlay helper, and
 * checks rewards, refused turns and how levels are dealt. Cards with the same id form a pair, so
 * the tests group by id to turn right or wrong pairs at will. To reach a level, a test writes
 * currentPuzzleState and reopens the game; Game has to be read again afterwards, which the
 * property does by searching the scene. The last tests call the picture, category and angle rules
 * directly.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common;
using QF_Common.Earn_Coins_P1;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

public class CardFlipTests
{
    private const int Id = 1;
    private static readonly MemoryCardsPlay Play = new("CardFlip");

    private static Manager Game => EngineObject.FindObjectOfType<Manager>()!;

    /// <summary>Turns every pair of the stage, pair by pair.</summary>
    private static void SolveStage(HeadlessHost host, int stage)
    {
        foreach (IGrouping<int, MemoryCard> pair in Play.Cards(stage).GroupBy(c => c.id))
            foreach (MemoryCard card in pair) Play.Turn(host, card);
    }

    /// <summary>
    /// The reward is 5. Owning the store's x2 makes it 10, and adding the subscription's x4 leaves
    /// it at 10, not 40, because only one multiplier is applied.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5)]
    [InlineData(true, false, 10)]
    [InlineData(true, true, 10)]    // the store's own x2 comes before the subscription's x4
    public void A_first_level_is_won_on_its_last_pair_pays_its_table_reward_with_the_multiplier_once_and_deals_level_two(bool storeX2, bool subscriptionX4, int paid)
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id, g =>
        {
            g.memoryGameData.EarnedCoins2X = storeX2;
            g.SubcriptionType4x = subscriptionX4;
        });
        Assert.Equal(1, Game.LevelId);
        Assert.Equal(4, Play.Cards(0).Count);
        Assert.All(Play.Cards(0), c => Assert.StartsWith("picture/keycap-", c.answerSprite?.name));
        int stars = data.gameData.TotalStarCount;

        List<IGrouping<int, MemoryCard>> pairs = Play.Cards(0).GroupBy(c => c.id).ToList();
        foreach (MemoryCard card in pairs[0]) Play.Turn(host, card);
        // Three of the four cards are open at this point, so the win may appear only with the
        // second card of the last pair.
        Play.Turn(host, pairs[1].First());
        Assert.False(MiniGameRun.WinShown);
        Play.Turn(host, pairs[1].Last());
        Assert.True(MiniGameRun.WinShown);
        // The panel shows the reward before the multiplier, so it reads 5 in all three cases.
        Assert.Equal("5", MiniGameRun.Manager.oldCoinText!.text);
        Assert.Equal(0, SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState);   // nothing written before the collect

        MiniGameRun.CollectWin(host);
        Assert.Equal(stars + paid, data.gameData.TotalStarCount);
        // Reads the saved data as well as the live total, so a payment that was never written to
        // disk would fail here.
        Assert.Equal(stars + paid, TitleScene.OnDisk().gameData.TotalStarCount);
        Assert.Equal(2, Game.LevelId);
        Assert.Equal("2", Game.text!.text);
        Assert.True(Game.ChangeObjs[1].activeSelf);
        Assert.False(Game.ChangeObjs[0].activeSelf);
        // Level two uses stage 1, and its cards must start closed and show their backs, with
        // nothing left open from the level before.
        Assert.True(Play.Cards(1).All(c => !c.isOpened && c.spriteRendenrer!.sprite == c.defaultSprite));

        MiniGameRun.Reopen(host, Id);
        Assert.Equal(2, Game.LevelId);
        Assert.Equal(stars + paid, data.gameData.TotalStarCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wrong_pair_turns_back_and_pays_nothing_and_the_hard_mode_turns_back_the_pairs_found(bool hard)
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        // Level 2 deals stage 1, which has at least the three pairs this test needs: one found,
        // and two to mismatch.
        SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState = 2;
        MiniGameRun.Reopen(host, Id);
        // Set only after the reopen, because Game then finds the manager of the new scene; a value
        // set earlier would be on the old one.
        Game.isHard = hard;
        List<IGrouping<int, MemoryCard>> pairs = Play.Cards(1).GroupBy(c => c.id).ToList();
        foreach (MemoryCard card in pairs[0]) Play.Turn(host, card);
        int stars = data.gameData.TotalStarCount;

        // Opens one card of the second pair, then one of the third. Three frames later the
        // mismatch is still being shown, so the tap on a further card must be ignored.
        Play.Turn(host, pairs[1].First());
        host.Tap(Play.PathOf(pairs[2].First()));
        host.RunFrames(3);
        host.Tap(Play.PathOf(pairs[1].Last()));   // refused: a card turns
        host.RunFor(1.2f);

        Assert.False(pairs[1].Last().isOpened);
        Assert.False(pairs[1].First().isOpened);
        Assert.False(pairs[2].First().isOpened);
        // The found pair stays open in normal mode and is closed in hard mode, so its state must
        // be the opposite of the flag.
        Assert.Equal(!hard, pairs[0].All(c => c.isOpened));
        Assert.False(MiniGameRun.WinShown);
        Assert.Equal(stars, data.gameData.TotalStarCount);
    }

    /// <summary>
    /// The stages in these rows equal (level - 1) % 10: level 10 gives 9, level 11 starts again at
    /// 0, and level 93 gives 2.
    /// </summary>
    [Theory]
    [InlineData(10, 9, 24, RandomCatagory.NumberOnly)]
    [InlineData(11, 0, 4, RandomCatagory.ColorOnly)]
    [InlineData(25, 4, 12, RandomCatagory.NumberColorOnly)]
    [InlineData(40, 9, 24, RandomCatagory.SymbolOnly)]
    [InlineData(93, 2, 8, RandomCatagory.SymbolColorOnly)]
    public void A_level_deals_its_stage_and_picture_set_with_one_picture_per_pair(int level, int stage, int cards, RandomCatagory category)
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState = level;
        MiniGameRun.Reopen(host, Id);

        Assert.Equal(stage, Game.stage);
        Assert.Equal(category, Game.randomCatagory);
        Assert.True(Game.ChangeObjs[stage].activeSelf);
        List<MemoryCard> dealt = Play.Cards(stage);
        Assert.Equal(cards, dealt.Count);
        // Single over the distinct names proves that both cards of an id share one picture. The
        // list then has one name per pair, 12 for 24 cards.
        List<string> faces = dealt.GroupBy(c => c.id).Select(p => Assert.Single(p.Select(c => c.answerSprite!.name).Distinct())).ToList();
        // No picture may serve two pairs, or cards that look alike would be refused as a wrong
        // pair.
        Assert.Equal(faces.Count, faces.Distinct().Count());
    }

    /// <summary>
    /// The cases fit bands of ten levels that repeat every fifty: 51 is NumberOnly like 10, and 90
    /// is SymbolOnly like 40. Level 0 lies below the first band and gets SymbolColorOnly.
    /// </summary>
    [Theory]
    [InlineData(0, RandomCatagory.SymbolColorOnly)]
    [InlineData(50, RandomCatagory.SymbolColorOnly)]
    [InlineData(51, RandomCatagory.NumberOnly)]
    [InlineData(90, RandomCatagory.SymbolOnly)]
    [InlineData(1000, RandomCatagory.SymbolColorOnly)]
    public void The_picture_set_follows_the_level_number(int level, RandomCatagory category) => Assert.Equal(category, Manager.CategoryOf(level));

    [Fact]
    public void Too_few_pictures_for_the_pairs_keep_the_last_deal()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        List<MemoryCard> cards = Play.Cards(0);
        string[] before = cards.Select(c => c.answerSprite!.name).ToArray();
        // Two pairs need two pictures and only one is offered, so the deal is refused as a whole
        // and logged, instead of leaving some cards changed.
        Game.SetDynamic([cards[0].answerSprite!]);
        Assert.Equal(before, cards.Select(c => c.answerSprite!.name));
        Assert.Contains(host.Lines, l => l.Text.Contains("more than the available sprites"));
    }

    [Fact]
    public void A_half_turn_blends_the_shorter_way_and_ends_face_on()
    {
        Assert.Equal(-45f, MemoryCard.BlendedAngle(0f, -90f, 0.5f), 3);
        // -360 is the same direction as 0, and from 270 the shorter way there is +90, so halfway
        // is 270 + 45 = 315. A plain blend of the two numbers would give -45.
        Assert.Equal(315f, MemoryCard.BlendedAngle(270f, -360f, 0.5f), 3);
        // The cosine is 1 at any whole number of turns, so the check asks for a card that faces
        // front and not for one particular angle.
        Assert.Equal(0f, MathF.Cos(MemoryCard.BlendedAngle(270f, -360f, 1f) * MathF.PI / 180f) - 1f, 3);
    }
}
