/*
 * Checks the small helpers behind the tile puzzle and its cannon: stored level records, list and
 * text parsing, shuffling, and the search for colliders in range. Tests that touch stored records,
 * random numbers or the scene create a HeadlessHost first and dispose it at the end, while the
 * pure text and list tests run without one. Records are written and read back through
 * TileKit.Utils, with other world and level pairs read as a control. The shuffles run many times
 * under a fixed seed, so a rare wrong order has a chance to show.
 */
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Testing;
using QF_Common.QF_Extra_3;

namespace Quillfen.Game.Tests.Minigames;

public class TilePuzzleRecordsTests
{
    /// <summary>
    /// With nothing stored, the hint count reads 5, level data reads as an empty text and no gift
    /// counts as received. Moves count up by one per call.
    /// </summary>
    [Fact]
    public void A_level_s_records_start_empty_and_keep_what_is_written_under_their_world_and_level()
    {
        using var host = new HeadlessHost();
        Assert.Equal(5, TileKit.Utils.GetNumHint());
        Assert.Equal("", TileKit.Utils.GetLevelData(1, 3));
        Assert.False(TileKit.Utils.IsGiftReceived(1, 3));

        TileKit.Utils.IncreaseNumMoves(1, 3);
        TileKit.Utils.IncreaseNumMoves(1, 3);
        TileKit.Utils.SetLevelData(1, 3, "{\"moves\":2}");
        TileKit.Utils.ReceiveGift(1, 3);
        TileKit.Utils.SetNumHint(2);

        Assert.Equal(2, TileKit.Utils.GetNumMoves(1, 3));
        // World and level are swapped here, so a record that ignored their order would wrongly
        // read 2.
        Assert.Equal(0, TileKit.Utils.GetNumMoves(3, 1));
        Assert.Equal("{\"moves\":2}", TileKit.Utils.GetLevelData(1, 3));
        Assert.True(TileKit.Utils.IsGiftReceived(1, 3));
        Assert.False(TileKit.Utils.IsGiftReceived(13, 1));
        Assert.Equal(2, TileKit.Utils.GetNumHint());
    }

    [Fact]
    public void A_position_goes_to_text_and_back()
    {
        Assert.Equal("3,-2", TileKit.Utils.ConvertToString(new Vector2(3, -2)));
        Assert.Equal(new Vector2(3, -2), TileKit.Utils.ConvertToVector2(TileKit.Utils.ConvertToString(new Vector2(3, -2))));
        Assert.Equal("1.5,0", TileKit.Utils.ConvertToString(new Vector2(1.5f, 0)));
        // Without a comma there is no second piece to read, so the call throws instead of filling
        // in a zero.
        Assert.Throws<IndexOutOfRangeException>(() => TileKit.Utils.ConvertToVector2("7"));
    }

    /// <summary>
    /// "|4||12|" falls into five pieces, of which three are empty, and only 4 and 12 are converted.
    /// Text with nothing but separators gives an empty list, not null.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("|", new int[0])]
    [InlineData("||", new int[0])]
    [InlineData("|4||12|", new[] { 4, 12 })]
    [InlineData("7", new[] { 7 })]
    public void A_separated_list_skips_its_empty_pieces(string text, int[] expected)
        => Assert.Equal(expected, CUtils.BuildListFromString<int>(text, '|'));

    [Fact]
    public void Runs_are_split_at_separators_or_taken_while_the_test_holds()
    {
        // The two zeros side by side leave no empty run between them.
        Assert.Equal([[1], [2, 3], [4]], CUtils.Split([1, 0, 2, 3, 0, 0, 4], x => x == 0));
        Assert.Empty(CUtils.Split([0, 0], x => x == 0));
        // GetArrList keeps the elements that pass the test, where Split drops them: the 1 ends the
        // first run and is itself left out.
        Assert.Equal([[0, 0], [0]], CUtils.GetArrList([0, 0, 1, 0], x => x == 0));
        Assert.Equal(["a", "bc"], CUtils.BuildListFromString<string>("-a--bc", '-'));
    }

    [Fact]
    public void Swap_exchanges_the_caller_s_values_and_a_shuffle_gives_every_order_alike()
    {
        using var host = new HeadlessHost(seed: 7);
        int a = 1, b = 2;
        CUtils.Swap(ref a, ref b);
        Assert.Equal((2, 1), (a, b));

        var counts = new Dictionary<string, int>();
        for (int run = 0; run < 6000; run++)
        {
            int[] arr = [1, 2, 3];
            CUtils.Shuffle(arr);
            string order = string.Concat(arr);
            counts[order] = counts.GetValueOrDefault(order) + 1;
        }
        Assert.Equal(6, counts.Count);
        // With 6000 runs and a chance of 1/6 the standard deviation is about 29, so the allowed
        // 120 is a little over four of them.
        Assert.All(counts.Values, n => Assert.InRange(n, 880, 1120));   // 1000 each, give or take a few standard deviations
    }

    [Fact]
    public void The_cannon_s_shuffle_moves_every_ball()
    {
        using var host = new HeadlessHost(seed: 3);
        // A single element has nowhere to go, so it stays.
        int[] one = [9];
        Cannon.Shuffle(one);
        Assert.Equal([9], one);
        for (int run = 0; run < 50; run++)
        {
            // Two elements can both move in just one way, so the result is the same in every run.
            int[] two = [1, 2];
            Cannon.Shuffle(two);
            Assert.Equal([2, 1], two);
            int[] five = [0, 1, 2, 3, 4];
            Cannon.Shuffle(five);
            // Each value equals its starting index, so finding i at place i would mean a ball that
            // stayed. The sorted comparison after it shows that none was lost or doubled.
            Assert.All(Enumerable.Range(0, 5), i => Assert.NotEqual(i, five[i]));
            Assert.Equal([0, 1, 2, 3, 4], five.Order());
        }
    }

    [Fact]
    public void Each_collider_in_range_gives_its_component_or_an_empty_entry()
    {
        using var host = new HeadlessHost();
        var tagged = new GameObject("Tagged");
        tagged.AddComponent<CircleCollider2D>().radius = 0.5f;
        tagged.AddComponent<Cannon>();
        var bare = new GameObject("Bare");
        bare.transform.position = new Vector3(1f, 0f, 0f);
        bare.AddComponent<CircleCollider2D>().radius = 0.5f;
        var far = new GameObject("Far");
        far.transform.position = new Vector3(9f, 0f, 0f);
        far.AddComponent<CircleCollider2D>();

        // Tagged lies at the centre and Bare spans x from 0.5 to 1.5, so both touch the circle of
        // radius 1, while Far at x = 9 does not. Bare has no Cannon and still takes up an entry,
        // so callers must expect null in the list.
        List<Cannon?> found = CUtils.GetObjectInRange<Cannon>(Vector3.Zero, 1f, Physics2D.AllLayers);

        Assert.Equal(2, found.Count);
        Assert.Single(found, c => c is not null);
    }
}
