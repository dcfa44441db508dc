using System.Globalization;

namespace Quillfen.Platform.GameWeb;

// The chapter-rating scripts: each player's ratings strings, fifty chapters a band (one digit a chapter, 0 for not
// rated), and the average of a chapter's ratings over every player who rated it.
internal sealed partial class GameWebScripts
{
    public const string RatingFolder = "chapter_rating/";
    public const string AverageScript = "get_avg_chapter_rating.php";
    private const int ChaptersPerBand = 50;

    private static readonly string[] RatingBands =
        ["submit_chapter_rating1_50.php", "submit_chapter_rating51_100.php", "submit_chapter_rating101_150.php"];

    private void AddRatingScripts()
    {
        for (int band = 0; band < RatingBands.Length; band++)
        {
            int b = band;
            _scripts[RatingFolder + RatingBands[band]] = call => SubmitRatings(call, b);
        }
    }

    /// <summary>Stores the caller's own ratings string of a band; the chapter id only has to lie in the band.</summary>
    private string SubmitRatings(GameWebCall call, int band)
    {
        string player = call["user_id"], ratings = call["ratings"];
        if (!Owns(call, player) || !Whole(call["chapter_id"], out int chapter) || chapter is < 0 or >= ChaptersPerBand) return Replies.Error;
        if (ratings.Length > ChaptersPerBand || ratings.Any(c => c is < '0' or > '5')) return Replies.Error;
        _db.Exec("INSERT INTO chapter_ratings (player, band, ratings) VALUES ($p, $b, $r) ON CONFLICT (player, band) DO UPDATE SET ratings = $r",
            ("$p", player), ("$b", band), ("$r", ratings));
        return Replies.Successful;
    }

    /// <summary>The reply of the average script for a chapter category: {"average": x}, 0 while nobody rated it.</summary>
    public string AverageRating(string chapterId)
    {
        if (!int.TryParse(chapterId, NumberStyles.None, CultureInfo.InvariantCulture, out int category)) return Replies.Error;
        int band = Math.Min(category / ChaptersPerBand, RatingBands.Length - 1), place = category - band * ChaptersPerBand;
        int sum = 0, count = 0;
        lock (_db.Lock)
        {
            foreach (object?[] row in _db.Rows("SELECT ratings FROM chapter_ratings WHERE band = $b", ("$b", band)))
            {
                if (row[0] is not string ratings || place >= ratings.Length || ratings[place] == '0') continue;
                sum += ratings[place] - '0';
                count++;
            }
        }
        double average = count == 0 ? 0 : Math.Round((double)sum / count, 1);
        return "{\"average\": " + average.ToString(CultureInfo.InvariantCulture) + "}";
    }
}
