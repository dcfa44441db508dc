/*
 * Switches between three tabs and colours the chosen tab's label green, the others white. Each
 * button goes through Show, which calls ChangeUI to swap the panels and then recolours the labels.
 */
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>The three tabs of a more-games page (recommended, trending, new release); it opens on the new releases.</summary>
public sealed class TabUI : Behaviour
{
    public GameObject?[] tabs = [];
    public int currentState;
    public Button? recommendedGamesBtn;
    public Button? TrendingGamesBtn;
    public Button? NewRelease;
    public Text? recommendedGamesText;
    public Text? TrendingGamesText;
    public Text? newReleaseText;

    protected override void Start()
    {
        recommendedGamesBtn?.onClick.AddListener(ChangeToRecommendedGames);
        TrendingGamesBtn?.onClick.AddListener(ChangeToTrendingGames);
        NewRelease?.onClick.AddListener(ChangeToNewRelease);
        ChangeToNewRelease();
    }

    public void ChangeToRecommendedGames() => Show(0, recommendedGamesText);

    public void ChangeToTrendingGames() => Show(1, TrendingGamesText);

    public void ChangeToNewRelease() => Show(2, newReleaseText);

    public void ChangeUI(int index)
    {
        // Only the tab at currentState is hidden, so that field must name the visible one. The
        // unsigned cast rejects negatives too: -1 becomes 4294967295, beyond any length. Hiding
        // comes first, so choosing tab 2 while on tab 2 leaves it shown.
        if ((uint)currentState < (uint)tabs.Length) tabs[currentState]?.SetActive(false);
        if ((uint)index < (uint)tabs.Length) tabs[index]?.SetActive(true);
        currentState = index;
    }

    private void Show(int index, Text? marked)
    {
        ChangeUI(index);
        foreach (Text? label in new[] { recommendedGamesText, TrendingGamesText, newReleaseText })
            if (label is not null) label.color = ReferenceEquals(label, marked) ? Color.green : Color.white;
    }
}
