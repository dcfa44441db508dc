/*
 * Tests gifts and borrow requests between two friends, from the settings page to the store and
 * into the other player's wallet. Each player acts in a SocialPhones turn, and the documents one
 * leaves under QFPlayers are what the next one finds. A gift lies under its receiver in Sharing
 * and a request under the player asked in Requests. The static helpers open the page and read
 * those documents, while waits run in real time until the store has answered.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Shell;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social;

/// <summary>
/// Sharing this collection with ChatTests keeps xUnit from running the two classes at the same
/// time.
/// </summary>
[Collection(RealTimeCollection.Name)]
public sealed class GiftingTests : IDisposable
{
    private const string Page = "/Menu/Settings/SettingsGifts";
    private readonly SocialPhones _phones = new();

    public void Dispose() => _phones.Dispose();

    [Fact]
    public void A_gift_given_on_the_settings_page_is_deducted_once_it_lands_and_claimed_once_by_its_friend()
    {
        // Bob's empty turn comes first, so that he has played before Alice befriends him and sends
        // to his id.
        _phones.Turn("bob", _ => { });
        _phones.Turn("alice", host =>
        {
            _phones.Befriend("alice", "bob");
            SocialPhones.LoadFriends(host);
            GameData game = DataManager.Instance.gameData;
            game.GoldCoinCount = 100;
            OpenGifts(host);
            Transform rows = MenuRun.Find(Page + "/Panel/Friends/List/Content").transform;
            host.RunUntilReal(() => rows.childCount == 1, "Bob on the give list");
            host.Tap($"{Page}/Panel/Friends/List/Content/{rows.GetChild(0).name}/Buttons/Give");
            // Three taps bring the amount to 30, and 100 less 30 leaves the 70 checked after the
            // gift is sent.
            for (int i = 0; i < 3; i++) host.Tap(Page + "/Amount/Panel/More");
            Assert.Equal("30", Field().text);
            host.Tap(Page + "/Amount/Panel/Give");
            var message = MenuRun.Find(Page + "/Message").GetComponent<PopUpDisplay>()!;
            // The balance is checked only after the success message, because the gold is taken
            // once the gift has landed in the store.
            host.RunUntilReal(() => message.Shown == PopUpDisplay.Success, "the gift sent");
            Assert.Equal(70, game.GoldCoinCount);
            Assert.Single(Documents(host, "Sharing", Bob));
        });

        _phones.Turn("bob", host =>
        {
            GameData game = DataManager.Instance.gameData;
            // Bob's gold is noted before the claim, so the checks do not depend on how much a new
            // player starts with.
            int gold = game.GoldCoinCount;
            MenuRun.Find("/Menu/Settings").SetActive(true);
            host.RunUntilReal(() => MenuRun.Shown("/Menu/Settings/Panel/Gifts/Badge"), "the settings page's gift badge");
            Assert.Equal("1", MenuRun.Find("/Menu/Settings/Panel/Gifts/Badge/Count").GetComponent<Text>()!.text);
            host.Tap("/Menu/Settings/Panel/Gifts");
            host.RunUntilReal(() => MenuRun.Shown(Page + "/Panel/GiftsBadge"), "the claim count on the gifts tab");
            host.Tap(Page + "/Panel/GiftsTab");
            Transform rows = MenuRun.Find(Page + "/Panel/Gifts/List/Content").transform;
            host.RunUntilReal(() => rows.childCount == 1, "Alice's gift row");
            var row = rows.GetChild(0).GetComponent<SharedItem>()!;
            host.Tap($"{Page}/Panel/Gifts/List/Content/{row.name}/Claim");
            // The gift is claimed a second time at once, while the tap's claim may still be under
            // way. Only one of the two may pay out.
            row.Claim();
            host.RunUntilReal(() => game.GoldCoinCount == gold + 30, "the gift in the wallet");
            // The wait above ends at the first payment. This extra time lets a second one arrive,
            // which would push the gold past 30 more.
            host.RunForReal(0.3);
            Assert.Equal(gold + 30, game.GoldCoinCount);
            Assert.Empty(Documents(host, "Sharing", Bob));
            host.RunUntilReal(() => !MenuRun.Shown("/Menu/Settings/Panel/Gifts/Badge"), "the badge gone at 0");

            // The badge's listeners go with the page.
            var sum = MenuRun.Find("/Menu/Settings/Panel/Gifts").GetComponent<ShareAnRequestSum>()!;
            // Switching the page off must drop both listeners, the one for gifts and the one for
            // requests.
            MenuRun.Find("/Menu/Settings").SetActive(false);
            Assert.Null(sum.SM!.sharesListener2);
            Assert.Null(sum.SM.requestListener2);
        });
    }

    [Fact]
    public void A_borrow_request_fulfilled_gives_the_asked_keys_and_goes_and_a_gift_in_another_senders_name_is_refused()
    {
        _phones.Turn("alice", _ => { });
        _phones.Turn("bob", host =>
        {
            _phones.Befriend("bob", "alice");
            SocialPhones.LoadFriends(host);
            OpenGifts(host);
            Transform rows = MenuRun.Find(Page + "/Panel/Friends/List/Content").transform;
            host.RunUntilReal(() => rows.childCount == 1, "Alice on the list");
            host.Tap($"{Page}/Panel/Friends/List/Content/{rows.GetChild(0).name}/Buttons/Ask");
            host.Tap(Page + "/Amount/Panel/Key");
            // One tap on More makes the request 2 keys, the amount Alice finds filled in on her
            // side.
            host.Tap(Page + "/Amount/Panel/More");
            host.Tap(Page + "/Amount/Panel/Ask");
            host.RunUntilReal(() => Documents(host, "Requests", Alice).Count == 1, "the request under Alice");

            IDocumentStore store = PlatformServices.Current.Documents;
            // Bob writes straight to the store, past the page, and names someone else as the
            // sender. The refusal must therefore come from the store.
            Task forged = store.Collection($"QFPlayers/{Alice}/Sharing").AddAsync(new Dictionary<string, object?>
            {
                ["value"] = 500, ["type"] = SharingData.GoldCoin, ["senderId"] = "SOMEONE", ["senderName"] = "Someone",
            });
            host.RunUntilReal(() => forged.IsCompleted, "the forged gift");
            Assert.True(forged.IsFaulted);
        });

        _phones.Turn("alice", host =>
        {
            GameData game = DataManager.Instance.gameData;
            game.KeyCount = 5;
            OpenGifts(host);
            host.Tap(Page + "/Panel/RequestsTab");
            Transform rows = MenuRun.Find(Page + "/Panel/Requests/List/Content").transform;
            host.RunUntilReal(() => rows.childCount == 1, "Bob's request");
            host.Tap($"{Page}/Panel/Requests/List/Content/{rows.GetChild(0).name}/Give");
            Assert.Equal("2", Field().text);
            // The amount of a request is fixed by the one who asked, so the giver cannot edit it.
            Assert.False(Field().interactable);
            host.Tap(Page + "/Amount/Panel/Give");
            // Both effects are awaited together: the request is gone and Alice's 5 keys are down
            // to 3.
            host.RunUntilReal(() => Documents(host, "Requests", Alice).Count == 0 && game.KeyCount == 3, "the request fulfilled");
            SharingData gift = Assert.Single(Loaded(host, Bob));
            Assert.Equal((2, SharingData.Key, Alice), (gift.value, gift.type, gift.senderId));
        });
    }

    [Theory]
    [InlineData("abc", 100, PopUpDisplay.NumbersOnly, 100)]
    [InlineData("0", 100, "", 100)]
    [InlineData("101", 100, PopUpDisplay.AmountHeigherGold, 100)]
    [InlineData("100", 100, PopUpDisplay.Success, 0)]
    public void Giving_checks_the_amount_against_the_balance(string typed, int gold, string shown, int left)
    {
        _phones.Turn("bob", _ => { });
        _phones.Turn("alice", host =>
        {
            _phones.Befriend("alice", "bob");
            SocialPhones.LoadFriends(host);
            DataManager.Instance.gameData.GoldCoinCount = gold;
            OpenGifts(host);
            var panel = MenuRun.Find(Page + "/Amount").GetComponent<ValuePanel>()!;
            // The panel is opened directly for Bob, without going through the friends list, so
            // only the amount check is under test.
            panel.OpenForShareItems(Bob, "Bob");
            Field().text = typed;
            panel.share();
            // share does not hand back a result to wait for, so its end is read from isProcessing.
            // A refused amount has to clear it as well, or this wait would not end.
            host.RunUntilReal(() => !panel.isProcessing, "the give");
            Assert.Equal(shown, MenuRun.Find(Page + "/Message").GetComponent<PopUpDisplay>()!.Shown);
            Assert.Equal(left, DataManager.Instance.gameData.GoldCoinCount);
        });
    }

    private string Alice => _phones.Players["alice"];

    private string Bob => _phones.Players["bob"];

    private static InputField Field() => MenuRun.Find(Page + "/Amount/Panel/Field").GetComponent<InputField>()!;

    /// <summary>
    /// The settings page must be active, with two frames to set itself up, before its gifts button
    /// can be tapped.
    /// </summary>
    private static void OpenGifts(HeadlessHost host)
    {
        MenuRun.Find("/Menu/Settings").SetActive(true);
        host.RunFrames(2);
        host.Tap("/Menu/Settings/Panel/Gifts");
        host.RunFrames(2);
    }

    /// <summary>
    /// Reads the raw documents of one kind, Sharing or Requests, under the receiver. Like Stored in
    /// ChatTests it is used inside wait conditions, so each check makes a new read.
    /// </summary>
    private static List<DocumentSnapshot> Documents(HeadlessHost host, string kind, string receiver)
    {
        Task<QuerySnapshot> read = PlatformServices.Current.Documents.Collection($"QFPlayers/{receiver}/{kind}").ReadAsync();
        host.RunUntilReal(() => read.IsCompleted, "the documents");
        return read.Result.Documents.ToList();
    }

    /// <summary>
    /// Loads the gifts through the game's own SharingManager and not as raw documents, which also
    /// checks that a stored gift can be read back into its fields.
    /// </summary>
    private static List<SharingData> Loaded(HeadlessHost host, string receiver)
    {
        Task<List<SharingData>> load = new SharingManager().LoadShares(receiver);
        host.RunUntilReal(() => load.IsCompleted, "the gifts");
        return load.Result;
    }
}
