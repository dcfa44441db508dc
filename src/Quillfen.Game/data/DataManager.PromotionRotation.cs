using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// Which promoted game the full-screen promotion shows next. Three rotations over the four lists: the general one
// walks forward through the lists in turn, the one without new releases walks backwards, and the new-release one
// walks backwards through the new releases alone. Each names the picture of the game it will move to; the page
// shows that picture and, once it is shown, moves the rotation on. The gift game is never chosen.
public sealed partial class DataManager
{
    /// <summary>Label showing the kind of list of the game now promoted.</summary>
    public Text? gameTypeText;

    private const int GiftIndex = UtilityData.GameIDPromotionGift;
    private const FullPromotionType GiftType = UtilityData.currentFullPromotionType;

    /// <summary>The rotation's changes are saved before the picture is asked for.</summary>
    private void SaveAndShow(string spriteName, Image? image, Action<bool>? onComplete)
    {
        SaveGameData();
        LoadOrDownloadSprite(spriteName, image, onComplete);
    }

    private static bool IsGift(FullPromotionType type, int index) => type == GiftType && index == GiftIndex;

    // The general rotation

    /// <summary>Shows the picture of the general rotation's next game; <paramref name="onComplete"/> tells whether it was shown.</summary>
    public void UpdateDownloadedFullPromotionImage(Image? image, Action<bool>? onComplete)
        => SaveAndShow(GenerateSpriteName(), image, onComplete);

    /// <summary>The picture of the general rotation's game, stepping over the gift game and wrapping at the list's end.</summary>
    public string GenerateSpriteName()
    {
        GamePromotion promotion = gameData.gamePromotion;
        FullPromotionType type = promotion.currentType;
        int index = GetCurrentIndex(type, promotion);
        if (IsGift(type, index))
        {
            IncrementIndex(type, promotion);
            index = GetCurrentIndex(type, promotion);
        }
        if (index >= UtilityClass.FullPromotionData(type))
        {
            ResetCurrentIndex(type, promotion);
            index = 0;
            if (IsGift(type, index))
            {
                IncrementIndex(type, promotion);
                index = 1;
            }
        }
        return SpriteName(type, index);
    }

    /// <summary>After a shown picture: the overlay's link and name become that game's, and the rotation moves on (saved with the next save).</summary>
    public void UpdatePromotionGeneral()
    {
        if (!File.Exists(localSpriteBundlePath))
        {
            ShowGameType(UtilityData.defaultFullPromotionType);
            return;
        }
        GamePromotion promotion = gameData.gamePromotion;
        FullPromotionType type = promotion.currentType;
        int index = GetCurrentIndex(type, promotion);
        UtilityData.currentFullPromotionLink = GetCurrentIndexLink(type, index);
        UtilityData.currentGameName = GetCurrentGameName(type, index);
        UtilityData.defaultFullPromotionType = type;
        ShowGameType(type);
        IncrementIndex(type, promotion);
        promotion.currentType = GetNextType(type);
    }

    /// <summary>LatestGame, NewReleaseGame, RecommendedGame, TrendingGame, then LatestGame again.</summary>
    public FullPromotionType GetNextType(FullPromotionType type) => type switch
    {
        FullPromotionType.LatestGame => FullPromotionType.NewReleaseGame,
        FullPromotionType.NewReleaseGame => FullPromotionType.RecommendedGame,
        FullPromotionType.RecommendedGame => FullPromotionType.TrendingGame,
        _ => FullPromotionType.LatestGame,
    };

    // The rotation without new releases (backwards)

    public void UpdateDownloadedFullPromotionImageWithoutNewRelease(Image? image, Action<bool>? onComplete)
        => SaveAndShow(GenerateSpriteNameWithOutNewRelease(), image, onComplete);

    /// <summary>The picture of the game one place back in the current list (the new-release list is never current here).</summary>
    public string GenerateSpriteNameWithOutNewRelease()
    {
        GamePromotion promotion = gameData.gamePromotionWithOutNewReleaseGift;
        if (promotion.currentType == FullPromotionType.NewReleaseGame) promotion.currentType = FullPromotionType.RecommendedGame;
        FullPromotionType type = promotion.currentType;
        return SpriteName(type, PreviousIndex(type, GetCurrentIndex(type, promotion)));
    }

    /// <summary>Moves the rotation to the game its picture named and on to the next list.</summary>
    public void UpdateWithOutNewRelease(FullPromotionType type)
    {
        if (!File.Exists(localSpriteBundlePath)) return;
        GamePromotion promotion = gameData.gamePromotionWithOutNewReleaseGift;
        DecrementCurrentIndexGift(type, promotion);
        int index = GetCurrentIndex(type, promotion);
        UtilityData.CurrentWithoutNewReleaseLinkGift = GetCurrentIndexLink(type, index);
        UtilityData.CurrentWithoutNewReleaseGameNameGift = GetCurrentGameName(type, index);
        promotion.currentType = GetNextWithOutNewRelaseType(promotion.currentType);
    }

    /// <summary>LatestGame, RecommendedGame, TrendingGame, then LatestGame again; anything else starts at LatestGame.</summary>
    public FullPromotionType GetNextWithOutNewRelaseType(FullPromotionType type) => type switch
    {
        FullPromotionType.LatestGame => FullPromotionType.RecommendedGame,
        FullPromotionType.RecommendedGame => FullPromotionType.TrendingGame,
        _ => FullPromotionType.LatestGame,
    };

    /// <summary>Moves the record one place back in the list of that type, stepping over the gift game and wrapping to the list's end.</summary>
    public void DecrementCurrentIndexGift(FullPromotionType type, GamePromotion promotion)
        => SetCurrentIndex(type, promotion, PreviousIndex(type, GetCurrentIndex(type, promotion)));

    /// <summary>Puts the record at the last game of the list of that type that is not the gift game.</summary>
    public void ResetCurrentIndexGift(FullPromotionType type, GamePromotion promotion) => SetCurrentIndex(type, promotion, LastIndex(type));

    /// <summary>One place back from <paramref name="index"/>, stepping over the gift game and wrapping to the list's end.</summary>
    private static int PreviousIndex(FullPromotionType type, int index)
    {
        int previous = index - 1;
        if (IsGift(type, previous)) previous--;
        return previous < 0 ? LastIndex(type) : previous;
    }

    private static int LastIndex(FullPromotionType type)
    {
        int last = UtilityClass.FullPromotionData(type) - 1;
        return IsGift(type, last) ? last - 1 : last;
    }

    // The rotation over new releases only (backwards)

    public void UpdateDownloadedFullPromotionImageOnlyNewRelease(Image? image, Action<bool>? onComplete)
        => SaveAndShow(GenerateSpriteNameOnlyNewRelease(), image, onComplete);

    public string GenerateSpriteNameOnlyNewRelease()
        => SpriteName(FullPromotionType.NewReleaseGame, PreviousNewRelease(FullPromotionType.NewReleaseGame));

    /// <summary>Moves the new-release rotation to the game its picture named.</summary>
    public void UpdateNewRelease(FullPromotionType type)
    {
        if (!File.Exists(localSpriteBundlePath)) return;
        int index = PreviousNewRelease(type);
        gameData.currentNewReleaseIndexGift = index;
        UtilityData.CurrentNewReleaseLinkGift = GetCurrentIndexLink(type, index);
        UtilityData.CurrentNewReleaseGameName = GetCurrentGameName(type, index);
    }

    private int PreviousNewRelease(FullPromotionType type)
    {
        int index = gameData.currentNewReleaseIndexGift - 1;
        return index < 0 ? UtilityClass.FullPromotionData(type) - 1 : index;
    }

    // Indices of a rotation record

    /// <summary>The record's place in the list of that type; 0 for a type that has no list.</summary>
    public int GetCurrentIndex(FullPromotionType type, GamePromotion promotion) => type switch
    {
        FullPromotionType.LatestGame => promotion.currentIndexLatestGame,
        FullPromotionType.NewReleaseGame => promotion.currentIndexNewReleaseGame,
        FullPromotionType.RecommendedGame => promotion.currentIndexRecommendedGame,
        FullPromotionType.TrendingGame => promotion.currentIndexTrendingGame,
        _ => 0,
    };

    public void IncrementIndex(FullPromotionType type, GamePromotion promotion)
        => SetCurrentIndex(type, promotion, GetCurrentIndex(type, promotion) + 1);

    public void ResetCurrentIndex(FullPromotionType type, GamePromotion promotion) => SetCurrentIndex(type, promotion, 0);

    /// <summary>Sets the record's place in the list of that type; a type that has no list changes nothing.</summary>
    private static void SetCurrentIndex(FullPromotionType type, GamePromotion promotion, int index)
    {
        switch (type)
        {
            case FullPromotionType.LatestGame: promotion.currentIndexLatestGame = index; break;
            case FullPromotionType.NewReleaseGame: promotion.currentIndexNewReleaseGame = index; break;
            case FullPromotionType.RecommendedGame: promotion.currentIndexRecommendedGame = index; break;
            case FullPromotionType.TrendingGame: promotion.currentIndexTrendingGame = index; break;
        }
    }

    /// <summary>The store link at that place of the list of that type; empty outside the list.</summary>
    public string GetCurrentIndexLink(FullPromotionType type, int index) => ElementOrEmpty(GameLinks(type), index);

    public string GetCurrentGameName(FullPromotionType type, int index) => ElementOrEmpty(GameNames(type), index);

    private static string ElementOrEmpty(List<string> list, int index) => index >= 0 && index < list.Count ? list[index] : "";

    /// <summary>The bundle's picture of a game: "LatestGame0.png", "TrendingGame27.png".</summary>
    private static string SpriteName(FullPromotionType type, int index) => type + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".png";

    private void ShowGameType(FullPromotionType type)
    {
        int label = (int)type;
        if (gameTypeText is null || label < 0 || label >= locaticationGameText.Length) return;
        gameTypeText.text = LocalizationManager.Localize(locaticationGameText[label]);
    }
}
