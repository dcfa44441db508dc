/*
 * Checks the gift token, the referral link and the gift claim on a title scene started in a
 * headless host. The first test decrypts the token to see what it carries, then checks the end of
 * the link built from it. The second raises the static install flags, lets a page pick them up,
 * claims twice and then builds a second page in the same process. Gold is compared through
 * TitleScene.OnDisk, so a claim counts once it is in the save, not just in memory.
 */
using Quillfen.Engine.Device;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Rewards;

public class GiftShareTests
{
    [Fact]
    public void A_gift_token_names_this_device_and_game_and_the_link_carries_the_featured_game()
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.StartAnswered(host);
        string token = GiftShare.GenerateTokenForUser();

        // These are the Base32 letters and digits without padding, so the token can stand in a
        // query string without escaping.
        Assert.Matches("^[A-Z2-7]+$", token);
        string json = data.DecryptString(token, UtilityData.keyLinkDownload, UtilityData.ivLinkDownload)!;
        Assert.Equal("{\"playerId\":\"" + SystemInfo.deviceUniqueIdentifier + "\",\"gameName\":\"" + UtilityData.gameName + "\"}", json);

        GiftShare share = new GameObject("Share").AddComponent<GiftShare>();
        ScratchCardManager.Instance!.selectedGameName = "mooncellar";
        Assert.EndsWith("/commonrefferal?gameid=mooncellar&referrer=" + token, share.GetReferralLink(token));
    }

    [Fact]
    public void The_gift_claim_pays_100_coins_once_per_gift_and_a_rebuilt_page_pays_nothing()
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.StartAnswered(host);
        int gold = data.gameData.GoldCoinCount;
        GiftShareUIManager Page()
        {
            var root = new GameObject("Gifts");
            GiftShareUIManager page = root.AddComponent<GiftShareUIManager>();
            page.InstalledFromGiftPopUp = new GameObject("Installed");
            page.InstalledFromGiftPopUp.SetActive(false);
            page.ClaimButton = new GameObject("Claim").AddComponent<Button>();
            return page;
        }

        // Both values are static and must be set before the page runs. The page clears the flag
        // when it shows the pop-up, which is why the flag is checked again below.
        UtilityData.InstallReceived = true;
        UtilityData.InstallReceivedGameName = "mooncellar";
        GiftShareUIManager first = Page();
        host.RunFor(2.5f);
        Assert.True(first.InstalledFromGiftPopUp!.activeSelf);
        Assert.False(UtilityData.InstallReceived);

        first.ClaimPopUp();
        // The second claim must add nothing: the total is gold + 100, not gold + 200.
        first.ClaimPopUp();
        Assert.Equal(gold + 100, TitleScene.OnDisk().gameData.GoldCoinCount);
        Assert.False(first.ClaimButton!.gameObject.activeSelf);

        // The install flag is already used up here, so a new page object must neither offer the
        // button nor pay when ClaimPopUp is called directly.
        GiftShareUIManager rebuilt = Page();
        host.RunFor(5f);
        Assert.False(rebuilt.ClaimButton!.gameObject.activeSelf);
        rebuilt.ClaimPopUp();
        Assert.Equal(gold + 100, TitleScene.OnDisk().gameData.GoldCoinCount);
    }
}
