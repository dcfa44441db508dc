/*
 * Plays one gift and one gold request through the store between Alice and Bob, who take turns on
 * SocialPhones. Alice gives Bob gold, Bob claims it and asks her for more, and Alice grants the
 * request, so each turn relies on what the previous one left for the other player. The wallet
 * total in each turn shows when gold moves: at the giving and at the claiming, but not at the
 * asking. The helpers find rows, buttons and visible views by their scene paths, so a renamed
 * object breaks the tests through those strings.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Shell;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social;

/// <summary>The store's friend-sharing views between two friends, by taps on the store's earned-coins tab.</summary>
[Collection(RealTimeCollection.Name)]
public sealed class StoreSharingTests : IDisposable
{
    private const string Earned = "/Menu/Store/Panel/Contents/Earned/";
    private const string Sharing = "/Menu/Store/Secondary/Sharing";
    private const string Amount = "/Menu/Store/Secondary/Amount/Panel/";
    private readonly SocialPhones _phones = new();

    public void Dispose() => _phones.Dispose();

    [Fact]
    public void A_gift_and_a_borrow_request_go_between_two_friends_through_the_stores_sharing_views()
    {
        // Bob's turn does nothing itself; it comes first so that he has already been in the game
        // when Alice's turn befriends him.
        _phones.Turn("bob", _ => { });
        _phones.Turn("alice", host =>
        {
            _phones.Befriend("alice", "bob");
            SocialPhones.LoadFriends(host);
            GameData game = DataManager.Instance.gameData;
            game.GoldCoinCount = 100;
            OpenEarned(host);
            host.Tap(Earned + "Donate");
            Assert.Equal(["Donate", "DonateHeading"], ShownViews());
            string row = Row(host, "Donate");
            Assert.Equal(["Give"], Buttons(row));
            host.Tap(row + "/Buttons/Give");
            host.Tap(Amount + "More");
            host.Tap(Amount + "More");
            host.Tap(Amount + "Give");
            WaitForMessage(host);
            // Each tap on More adds 10, so two taps give 20 and the wallet goes from 100 to 80.
            // The later request taps More once and shows 10.
            Assert.Equal(80, game.GoldCoinCount);
        });

        _phones.Turn("bob", host =>
        {
            GameData game = DataManager.Instance.gameData;
            // Bob's gold is read before the claim, so the later checks compare against what he had
            // rather than a fixed sum.
            int gold = game.GoldCoinCount;
            OpenEarned(host);
            host.RunUntilReal(() => MenuRun.Shown(Earned + "Borrow/Badge"), "the gift counted on the ask button");
            Assert.Equal("1", MenuRun.Find(Earned + "Borrow/Badge/Count").GetComponent<Text>()!.text);
            host.Tap(Earned + "Borrow");
            // With a gift waiting, the ask button leads to the claim list instead of the friend
            // list. Once the gift is claimed, the same button shows the Borrow view.
            Assert.Equal(["BorrowHeading", "Claim", "RequestHeading"], ShownViews());
            host.Tap(Row(host, "Claim") + "/Claim");
            host.RunUntilReal(() => game.GoldCoinCount == gold + 20, "the gift in the wallet");
            Assert.True(MenuRun.Find("/Menu/Store/GoldEffect").GetComponent<CollectEffect>()!.IsProcessing, "the store's coins fly");
            host.RunUntilReal(() => !MenuRun.Shown(Earned + "Borrow/Badge"), "the badge gone at 0");

            host.Tap(Sharing + "/Close");
            Assert.False(MenuRun.Shown(Sharing) || MenuRun.Shown("/Menu/Store/Secondary/Back"));
            // The start-up pages had opened the gifts waiting for Bob: closing them puts their store away too.
            Assert.False(MenuRun.Shown("/Menu/Store/Panel"));
            OpenEarned(host);
            host.Tap(Earned + "Borrow");
            Assert.Equal(["Borrow", "BorrowHeading"], ShownViews());
            string row = Row(host, "Borrow");
            Assert.Equal(["Ask"], Buttons(row));
            host.Tap(row + "/Buttons/Ask");
            host.Tap(Amount + "More");
            host.Tap(Amount + "Ask");
            WaitForMessage(host);
            // Asking moves no gold: Bob still has only the claimed 20 on top, and Alice pays when
            // she gives.
            Assert.Equal(gold + 20, game.GoldCoinCount);
        });

        _phones.Turn("alice", host =>
        {
            GameData game = DataManager.Instance.gameData;
            OpenEarned(host);
            host.RunUntilReal(() => MenuRun.Shown(Earned + "Donate/Badge"), "the request counted on the give button");
            host.Tap(Earned + "Donate");
            Assert.Equal(["ClaimHeading", "DonateHeading", "Request"], ShownViews());
            host.Tap(Row(host, "Request") + "/Give");
            Assert.Equal("10", MenuRun.Find(Amount + "Field").GetComponent<InputField>()!.text);
            host.Tap(Amount + "Give");
            // Alice had 80 left after her gift, and granting 10 leaves 70. The wait also needs the
            // row gone, so a payment that leaves the request listed fails.
            host.RunUntilReal(() => game.GoldCoinCount == 70 && MenuRun.Find(Sharing + "/Request/List/Content").transform.childCount == 0, "the request fulfilled");
            host.RunUntilReal(() => !MenuRun.Shown(Earned + "Donate/Badge"), "the request badge gone");
        });
    }

    private static void OpenEarned(HeadlessHost host)
    {
        host.Tap("/Menu/TopBar/Actions/Store");
        host.RunFrames(2);
        host.Tap("/Menu/Store/Panel/Tabs/Earned");
        host.RunFrames(2);
    }

    /// <summary>The one row of a view's list, once it is there.</summary>
    private static string Row(HeadlessHost host, string view)
    {
        // The list fills after its view opens, so the wait is for exactly one child. An empty list
        // or a second row runs into the wait's limit instead of picking a wrong row.
        Transform rows = MenuRun.Find($"{Sharing}/{view}/List/Content").transform;
        host.RunUntilReal(() => rows.childCount == 1, "the " + view + " row");
        return $"{Sharing}/{view}/List/Content/{rows.GetChild(0).name}";
    }

    private static string[] Buttons(string row)
    {
        Transform buttons = MenuRun.Find(row + "/Buttons").transform;
        return Enumerable.Range(0, buttons.childCount).Select(i => buttons.GetChild(i).name).ToArray();
    }

    /// <summary>
    /// The names come back in ordinal order, whatever their order in the array, so expected lists
    /// must be alphabetical: "Claim" comes before "RequestHeading".
    /// </summary>
    private static string[] ShownViews()
        => new[] { "Donate", "Borrow", "Request", "Claim", "DonateHeading", "BorrowHeading", "RequestHeading", "ClaimHeading" }
            .Where(v => MenuRun.Shown(Sharing + "/" + v)).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Waits for the success state in particular, so any other message does not pass, then taps Ok
    /// to answer the message before the test goes on.
    /// </summary>
    private static void WaitForMessage(HeadlessHost host)
    {
        var message = MenuRun.Find("/Menu/Store/Secondary/Message").GetComponent<PopUpDisplay>()!;
        host.RunUntilReal(() => message.Shown == PopUpDisplay.Success, "the message that it went");
        host.Tap("/Menu/Store/Secondary/Message/Panel/Ok");
    }
}
