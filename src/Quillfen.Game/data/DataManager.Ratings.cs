namespace Zarvo_Plim;

// The player's chapter ratings (one to five stars per chapter) and the chapters whose rate-us prompt was shown.
public sealed partial class DataManager
{
    /// <summary>Characters of one rating string: one digit per chapter category, "0" for a chapter without rating.</summary>
    public const int RatingStringLength = 50;

    /// <summary>Stores the rating of the current chapter (a later rating replaces the earlier one) and saves.</summary>
    public void SetChapterRatingData(int starCount)
    {
        gameData.ratingsData ??= new List<RatingData>();
        int chapter = (int)gameData.CurrentLevelCategory;
        RatingData? rating = gameData.ratingsData.Find(r => r.Chapter == chapter);
        if (rating is null) gameData.ratingsData.Add(new RatingData { Chapter = chapter, StarCount = starCount });
        else rating.StarCount = starCount;
        SaveGameData();
    }

    /// <summary>The rating of a chapter category; null for a chapter never rated.</summary>
    public RatingData? GetRatingByChapter(int chapter) => gameData.ratingsData?.Find(r => r.Chapter == chapter);

    /// <summary>
    /// Start-up step: a rating string that is missing or empty becomes 50 "0" digits. The strings that hold ratings
    /// are kept as they are, so an empty third string never costs the player the ratings of the first.
    /// </summary>
    public void SetRatingString()
    {
        RatingValues values = gameData.ratingValues ??= new RatingValues();
        string unrated = new('0', RatingStringLength);
        if (!(FillEmpty(ref values.rating_1_50) | FillEmpty(ref values.rating_51_100) | FillEmpty(ref values.rating_101_150))) return;
        SaveGameData();
        Debug.Log(unrated);

        bool FillEmpty(ref string ratings)
        {
            if (!string.IsNullOrEmpty(ratings)) return false;
            ratings = unrated;
            return true;
        }
    }

    /// <summary>A step of the rate-us prompt's start-up with nothing left to do; kept for the callers that name it.</summary>
    public void CheckIfAppIdForRateUs() { }

    /// <summary>Notes that the rate-us prompt was shown for a chapter category (again, when it already was); not saved here.</summary>
    public void CategoryRateUsShown(int category) => (gameData.CategoryRateUsShown ??= new List<int>()).Add(category);

    public bool IsCategoryRateUsShown(int category) => gameData.CategoryRateUsShown?.Contains(category) ?? false;
}
