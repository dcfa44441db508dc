/*
 * Builds the pack buttons once, in Start, from the mode and pack count in GameManager. Each pack
 * has three stored values: its lock state under the key itself, and "completed" and "stars" under
 * suffixed keys. Clicking an open pack sets GameManager's current pack before loading the level
 * page, which builds its keys from that number.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.UI;

namespace QF_Common.Earned_Coins.P11;

/// <summary>The puzzle template's level-pack page: one button per pack of the mode, unlocked packs with their stars open their level page.</summary>
public sealed class SelectLevelPack : Behaviour
{
    public GameObject? button;

    protected override void Start()
    {
        Transform? panel = GameObject.Find("ButtonsPanel")?.transform;
        if (button is null || panel is null) return;
        StoredSettings settings = StoredSettings.Current;
        for (int t = 1; t <= GameManager.currentMode_maxPacks; t++)
        {
            GameObject made = Instantiate(button, panel, worldPositionStays: false);
            made.SetActive(true);
            string k = GameManager.levelMode + "_level_pack_" + t;
            // Only a missing record is seeded, with pack 1 open and the others locked, so later
            // visits keep what was stored.
            if (!settings.HasKey(k))
            {
                settings.SetInt(k, t == 1 ? 1 : 0);
                settings.SetInt(k + "completed", 0);
                settings.SetInt(k + "stars", 0);
            }
            Transform root = made.transform;
            root.Find("Unlocked")?.gameObject.SetActive(false);
            root.Find("Locked")?.gameObject.SetActive(true);
            if (settings.GetInt(k) == 1)
            {
                root.Find("Unlocked")?.gameObject.SetActive(true);
                // The total allows three stars a level: 7 stars in a pack of 20 levels read
                // "7/60".
                if (root.Find("Unlocked/StarsCollectedText")?.GetComponent<Text>() is { } collected)
                    collected.text = settings.GetInt(k + "stars") + "/" + GameManager.currentMode_maxLevels * 3;
                root.Find("Locked")?.gameObject.SetActive(false);
                // The handler runs after the loop has ended, so it needs this pack's own copy of
                // t.
                int pack = t;
                made.GetComponent<Button>()?.onClick.AddListener(() =>
                {
                    GameManager.currentPack = pack;
                    SceneManager.LoadScene("SelectLevel");
                });
            }
            // 1 shows the completed mark and 0 hides it; any other value leaves it as the button
            // template has it.
            int completed = settings.GetInt(k + "completed");
            if (completed == 1) root.Find("PackCompleted")?.gameObject.SetActive(true);
            else if (completed == 0) root.Find("PackCompleted")?.gameObject.SetActive(false);
            if (root.Find("PackName")?.GetComponent<Text>() is { } packName) packName.text = "Level Pack " + t;
        }
    }
}
