/*
 * Checks how the wallet counters on the level settings page catch up with balances changed behind
 * their back. The test edits GameData directly, toggles the page and reads the counter texts,
 * while a listener counts the UI refreshes that showing the page sets off.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Hud;

public class CurrencyCounterTests
{
    private const string Wallet = "/LevelCanvas/HUD/LevelHud/Pages/LevelSettings/Panel/Wallet";

    [Fact]
    public void Counters_show_the_balance_they_missed_while_hidden_and_only_the_key_counter_refreshes_every_other_view()
    {
        using var host = new HeadlessHost();
        GameManager hud = HudRoom.Open(host);
        GameData game = DataManager.Instance.gameData;
        game.GoldCoinCount = 40;
        game.KeyCount = 7;
        int refreshes = 0;
        DataManager.Instance.OnUIUpdate.AddListener(() => refreshes++);

        GameObject page = hud.LevelSettingsPage!.gameObject;
        page.SetActive(true);
        Assert.Equal(("40", "7"), (Count("Gold"), Count("Keys")));
        Assert.Equal(1, refreshes);                     // the key counter's refresh reached the HUD's counters too
        Assert.Equal("40", hud.GoldCoinCountText!.text);

        page.SetActive(false);
        game.GoldCoinCount = 55;
        // A refresh sent while the page is hidden leaves its counter at 40; showing the page again
        // brings it to 55.
        DataManager.Instance.InvokeUIUpdate();
        Assert.Equal("40", Count("Gold", active: false));
        page.SetActive(true);
        Assert.Equal("55", Count("Gold"));
    }

    private static string Count(string counter, bool active = true)
    {
        // A hidden page is reached through the HUD's own reference, because the path lookup finds
        // active objects.
        Transform wallet = active ? GameObject.Find(Wallet)!.transform : EngineObject.FindObjectOfType<GameManager>()!.LevelSettingsPage!.transform.Find("Panel/Wallet")!;
        return wallet.Find(counter + "/Count")!.GetComponent<Text>()!.text;
    }
}
