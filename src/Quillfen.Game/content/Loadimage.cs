using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The news page: two tabs of the maker's other games, whose buttons open their store pages, the picture of the
/// current new release and a close button. The lists are content of the scene.
/// </summary>
public sealed class Loadimage : Behaviour
{
    public GameObject? newsPanel;
    public Button? closeBtn;
    public Image? newReleaseImg;
    public Button? newReleaseImgBtn;
    public Button?[] TAB1LINKS = [];
    public Button?[] TAB2LINKS = [];
    public string[] urlListForFirstTab = [];
    public string[] urlListForSecondTab = [];
    public string[] urlLinkNameFirstTab = [];
    public string[] urlLinkNameSecondTab = [];

    protected override void Awake()
    {
        for (int i = 0; i < TAB1LINKS.Length; i++)
        {
            int index = i;
            TAB1LINKS[i]?.onClick.AddListener(() => LinkForUrlFirstTab(index < urlListForFirstTab.Length ? urlListForFirstTab[index] : null, index));
        }
        for (int i = 0; i < TAB2LINKS.Length; i++)
        {
            int index = i;
            TAB2LINKS[i]?.onClick.AddListener(() => LinkForUrlSecondTab(index < urlListForSecondTab.Length ? urlListForSecondTab[index] : null, index));
        }
    }

    protected override void Start()
    {
        closeBtn?.onClick.AddListener(CloseBtn);
        newReleaseImgBtn?.onClick.AddListener(OnClickNewReleaseGame);
    }

    protected override void OnEnable() => uiUpdate();

    public void LinkForUrlFirstTab(string? link, int index) => OpenLink(link, index, urlLinkNameFirstTab);

    public void LinkForUrlSecondTab(string? link, int index) => OpenLink(link, index, urlLinkNameSecondTab);

    public void CloseBtn() => newsPanel?.SetActive(false);

    public void OnClickNewReleaseGame()
    {
        UtilityClass.OpenWebLink(UtilityData.defaultPromotionImgUrl);
        UtilityClass.AnalyticsNewReleaseNEWS();
    }

    public void uiUpdate()
    {
        if (newReleaseImg is not null && DataManager.HasInstance && DataManager.Instance.image1 is { } picture)
            newReleaseImg.sprite = UtilityClass.TextureToSprite(picture);
    }

    // A button without a link does nothing; a link without a name opens without an analytics event.
    private static void OpenLink(string? link, int index, string[] names)
    {
        if (link is null) return;
        UtilityClass.OpenWebLink(link);
        if (index < names.Length) UtilityClass.AnalyticsMoreGamesNews(names[index]);
    }
}
