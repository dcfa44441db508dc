/*
 * Checks how DataManager keeps chapter ratings, the three rating strings of 50 digits, and the
 * list of chapters noted for the rate-us prompt. Each test starts the game on a headless host,
 * calls the manager directly and compares the game data in memory or, through TitleScene.OnDisk,
 * the saved file. No frames need to run, since these calls finish their work before they return.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class RatingTests
{
    /// <summary>
    /// A string of 50 zeros is a block in which no chapter has been rated.
    /// </summary>
    private static readonly string Unrated = new('0', 50);

    [Fact]
    public void Rating_a_chapter_again_replaces_its_rating_and_saves()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        manager.gameData.CurrentLevelCategory = EnumLevelCategory.QF4;

        manager.SetChapterRatingData(3);
        manager.SetChapterRatingData(5);

        RatingData saved = Assert.Single(TitleScene.OnDisk().gameData.ratingsData);
        // A single entry with 5 stars shows that the second rating took the place of the first
        // instead of being added beside it.
        Assert.Equal((3, 5), (saved.Chapter, saved.StarCount));
        // The lookup returns the object in the list itself, so a change made through it changes
        // the game data.
        Assert.Same(manager.gameData.ratingsData[0], manager.GetRatingByChapter(3));
        Assert.Null(manager.GetRatingByChapter(4));
    }

    /// <summary>
    /// One empty or null string is enough to cause a save; when all three are filled, nothing is
    /// written.
    /// </summary>
    [Theory]
    [InlineData("004", "0", "", "004", "0", "0", true)] // a rated chapter keeps its digit when another string is empty
    [InlineData("", "", "", "0", "0", "0", true)]
    [InlineData(null, "0", null, "0", "0", "0", true)]
    [InlineData("004", "0", "0", "004", "0", "0", false)]
    public void At_start_only_the_empty_rating_strings_become_unrated(
        string? first, string? second, string? third, string firstAfter, string secondAfter, string thirdAfter, bool saves)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        manager.gameData.ratingValues = new RatingValues { rating_1_50 = Full(first)!, rating_51_100 = Full(second)!, rating_101_150 = Full(third)! };
        // The start has already left a save file, so it is deleted; whether it exists afterwards
        // tells if SetRatingString saved.
        File.Delete(DataFolder.PathOf(SaveFiles.saveFileName));

        manager.SetRatingString();

        RatingValues values = manager.gameData.ratingValues;
        Assert.Equal((Full(firstAfter), Full(secondAfter), Full(thirdAfter)), (values.rating_1_50, values.rating_51_100, values.rating_101_150));
        Assert.Equal(saves, DataFolder.Exists(SaveFiles.saveFileName));
    }

    [Fact]
    public void A_game_data_without_rating_strings_gets_three_unrated_ones_at_start()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // Here the object holding the strings is missing altogether, so it has to be created
        // before it can be filled.
        manager.gameData.ratingValues = null!;

        manager.SetRatingString();

        RatingValues saved = TitleScene.OnDisk().gameData.ratingValues;
        Assert.Equal((Unrated, Unrated, Unrated), (saved.rating_1_50, saved.rating_51_100, saved.rating_101_150));
    }

    [Fact]
    public void A_chapter_noted_twice_for_the_rate_us_prompt_stands_twice()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);

        manager.CategoryRateUsShown(7);
        manager.CategoryRateUsShown(7);

        // Notes are appended without looking for an earlier one, so the list's length counts
        // notes, not distinct chapters.
        Assert.Equal([7, 7], manager.gameData.CategoryRateUsShown);
        Assert.Equal((true, false), (manager.IsCategoryRateUsShown(7), manager.IsCategoryRateUsShown(8)));
    }

    /// <summary>"004" and "0" stand for the 50-character strings they begin; empty and null stay as they are.</summary>
    private static string? Full(string? start) => string.IsNullOrEmpty(start) ? start : start.PadRight(50, '0');
}
