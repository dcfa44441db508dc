/*
 * Builds one pack's level grid once, in Start, from the mode, pack and level count held by
 * GameManager, so these must be set before this page starts. Each level's state is stored under
 * one key and its stars under that key plus "stars". Clicking an open level puts its number in
 * GameManager, then loads its scene.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.UI;

namespace QF_Common.Earned_Coins.P11;

/// <summary>The puzzle template's level page of one pack: unlocked levels show their stars and open their own scene.</summary>
public sealed class SelectLevel : Behaviour
{
    public GameObject? button;
    public Color txtUnclockedColor = new(84f / 255f, 40f / 255f, 15f / 255f, 1f);

    protected override void Start()
    {
        Transform? panel = GameObject.Find("Buttons-Panel")?.transform;
        if (button is null || panel is null) return;
        StoredSettings settings = StoredSettings.Current;
        for (int t = 1; t <= GameManager.currentMode_maxLevels; t++)
        {
            GameObject made = Instantiate(button, panel, worldPositionStays: false);
            made.SetActive(true);
            Transform root = made.transform;
            root.Find("LevelUnlocked")?.gameObject.SetActive(false);
            Text? label = made.GetComponentInChildren<Text>();
            if (label is not null) label.text = t.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Mode "m", pack 2 and level 3 give "m2_level-3". The same text is the settings key
            // and the scene name, so changing its form loses stored progress and breaks loading.
            string k = GameManager.levelMode + GameManager.currentPack + "_level-" + t;
            if (!settings.HasKey(k))
            {
                settings.SetInt(k, t == 1 ? 1 : 0);
                settings.SetInt(k + "stars", 0);
            }
            // Any value but 1 leaves the button numbered, with no stars set and no click handler
            // added.
            if (settings.GetInt(k) != 1) continue;
            if (label is not null) label.color = txtUnclockedColor;
            root.Find("LockImage")?.gameObject.SetActive(false);
            LevelButtonScript? look = made.GetComponent<LevelButtonScript>();
            if (made.GetComponent<Image>() is { } image && look is not null) image.sprite = look.levelUnlocked;
            root.Find("LevelUnlocked")?.gameObject.SetActive(true);
            look?.SetStars(settings.GetInt(k + "stars"));
            // A for loop has one t for all its lambdas; without this copy every click would report
            // the maximum plus 1.
            int level = t;
            string scene = k;
            made.GetComponent<Button>()?.onClick.AddListener(() =>
            {
                GameManager.currentLevel = level;
                SceneManager.LoadScene(scene);
            });
        }
    }
}
