/*
 * Fills a row with a level and its time, then hands that choice to the challenges page when the
 * button is clicked. Initialize must run first, since it stores the page and the values that
 * SelectLevel passes on; before that a click does nothing. The click listener is attached only
 * while the row is enabled.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>One completed level on the send panel with the player's time; picking it selects it for sending.</summary>
public sealed class ChallengeLevelItem : Behaviour
{
    public Text? LevelName, LevelTime;
    public Button? ChallengeLevelButton;
    public int LevelNo, LevelTimer;
    public EnumLevelCategory Category;
    public string ChapterName = "";
    public ChallengeFriendsMainMenu? challengeFriendsMainMenu;

    public void Initialize(int levelNo, int seconds, ChallengeFriendsMainMenu page)
    {
        Category = (EnumLevelCategory)UtilityClass.GetCategoryFromLevelNumber(levelNo);
        ChapterName = UtilityClass.GetLevelCategoryProperName(Category);
        (LevelNo, LevelTimer, challengeFriendsMainMenu) = (levelNo, seconds, page);
        if (LevelName) LevelName!.text = ChallengeFriends.LevelTargetName(levelNo);
        if (LevelTime) LevelTime!.text = UtilityClass.SecondsToHoursFormat(seconds);
    }

    protected override void OnEnable() => ChallengeLevelButton?.onClick.AddListener(SelectLevel);

    protected override void OnDisable() => ChallengeLevelButton?.onClick.RemoveListener(SelectLevel);

    /// <summary>
    /// Passes the row itself too, so the page has the instance whose ChangeState it can call.
    /// </summary>
    public void SelectLevel() => challengeFriendsMainMenu?.ShowFriendsListForLevelChallenge(LevelNo, Category, LevelTimer, this);

    /// <summary>A selected row's button is not interactable.</summary>
    public void ChangeState(bool interactable) => ChallengeLevelButton.SetInteractable(interactable);
}
