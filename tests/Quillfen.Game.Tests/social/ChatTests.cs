/*
 * Tests the friends' chat from the window down to the document store, with several players sharing
 * one SocialPhones. Each player acts in a Turn of their own, which supplies a host, and later
 * turns see what earlier ones left in the store. Inside a turn the order is to befriend, load the
 * friends and then open the chat, after which messages are typed and sent through the window.
 * Store writes and listeners finish in real time, so the tests wait on conditions with
 * RunUntilReal. The last two tests need no phones and check the time format and the message file
 * alone.
 */
using System.Globalization;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other. These tests wait in
/// real time, and GiftingTests belongs to the same collection.
/// </summary>
[Collection(RealTimeCollection.Name)]
public sealed class ChatTests : IDisposable
{
    private const string Compose = "/ChatCanvas/Panel/Conversation/Compose";
    private readonly SocialPhones _phones = new();

    public void Dispose() => _phones.Dispose();

    [Fact]
    public void Two_friends_chat_through_the_window_with_unseen_counts_and_the_seen_messages_leave_the_store()
    {
        // Alice takes an empty turn first, so that she has played before Bob befriends her and
        // before her id is looked up in Players.
        _phones.Turn("alice", _ => { });
        _phones.Turn("bob", host =>
        {
            _phones.Befriend("bob", "alice");
            SocialPhones.LoadFriends(host);
            OpenChat(host);
            Send(host, "Hello Alice");
            ChatManager chat = ChatManager.Instance!;
            host.RunUntilReal(() => chat.messages[0].messages.Count == 1, "the sent message in Bob's cache");
            // The own message is never unseen, and its time is the store's, kept in UTC.
            Assert.Equal(0, chat.GetUnseenMessageCount(Alice));
            Message sent = chat.messages[0].messages[0];
            Assert.True(ChatTime.TryRead(sent.SendTime, out DateTime time) && time.Kind == DateTimeKind.Utc);
            Assert.Equal(Bob, sent.Sender);
            // The open window marks every message arriving in its conversation, the own ones too.
            host.RunUntilReal(() => Stored(host) is [var own] && own.Has(ChatManager.SeenByField + "." + Bob), "Bob's mark on his message");
        });

        _phones.Turn("alice", host =>
        {
            SocialPhones.LoadFriends(host);
            ChatManager chat = ChatManager.Instance!;
            // Alice has not opened the window yet. The count of 1 therefore comes from the
            // listener that loading her friends set going, not from the chat page.
            host.RunUntilReal(() => chat.GetUnseenMessageCount(Bob) == 1, "Bob's message unseen");
            Assert.Equal(1, chat.GetTotalUnseenMessages());

            OpenChat(host);
            host.RunUntilReal(() => chat.GetUnseenMessageCount(Bob) == 0, "the conversation seen on opening it");
            var window = GameObject.Find("/ChatWindow")!.GetComponent<MessageContainer>()!;
            Assert.Equal(["Hello Alice"], window.Presenters.Select(p => p.Message!.Content));
            Send(host, "Hi Bob");
            host.RunUntilReal(() => chat.messages[0].messages.Count == 2, "the reply in Alice's cache");
            // Opening the conversation deleted Bob's message, which both had seen; the reply is marked when it arrives in the open window.
            host.RunUntilReal(() => Stored(host) is [var reply] && reply.Has(ChatManager.SeenByField + "." + Alice), "Bob's message gone and Alice's reply marked");
            Assert.Equal(0, chat.GetUnseenMessageCount(Bob));
            Assert.Equal([Bob], DataManager.Instance.chatData.RecentFriends);
            // Opening the window twice does not take another listener.
            Assert.Single(chat.chatListeners);
        });

        _phones.Turn("bob", host =>
        {
            SocialPhones.LoadFriends(host);
            ChatManager chat = ChatManager.Instance!;
            // Both conditions are needed: the cache must hold the old message and the reply, 2 in
            // all, while only the reply counts as unseen.
            host.RunUntilReal(() => chat.GetUnseenMessageCount(Alice) == 1 && chat.messages[0].messages.Count == 2, "Alice's reply unseen");
            OpenChat(host);
            host.RunUntilReal(() => chat.GetUnseenMessageCount(Alice) == 0, "the reply seen");
            host.RunUntilReal(() => Stored(host).Count == 0, "the reply, seen by both, gone from the store");
            // Both messages stay on the device and on the screen.
            Assert.Equal(["Hello Alice", "Hi Bob"], chat.messages[0].messages.Select(m => m.Content));
            Assert.Equal(["Hello Alice", "Hi Bob"], GameObject.Find("/ChatWindow")!.GetComponent<MessageContainer>()!.Presenters.Select(p => p.Message!.Content));
        });
    }

    [Fact]
    public void A_message_from_a_friend_not_shown_lights_that_friends_badge_until_the_friend_is_chosen()
    {
        _phones.Turn("alice", _ => { });
        _phones.Turn("bob", _ => _phones.Befriend("bob", "alice"));
        _phones.Turn("carol", host =>
        {
            _phones.Befriend("carol", "alice");
            SocialPhones.LoadFriends(host);
            OpenChat(host);
            Send(host, "Hello from Carol");
            host.RunUntilReal(() => ChatManager.Instance!.messages[0].messages.Count == 1, "Carol's message");
        });
        _phones.Turn("alice", host =>
        {
            SocialPhones.LoadFriends(host);
            OpenChat(host);
            ChatManager chat = ChatManager.Instance!;
            var window = GameObject.Find("/ChatWindow")!.GetComponent<CloudChatManager>()!;
            FriendsButtonCreator carol = window.FriendsButtonCreators.Single(b => b.playerID == Carol);
            // The friends come in name order, so the window opens on Bob.
            Assert.Equal(Bob, chat.selectedUserId);
            host.RunUntilReal(() => carol.messageObj!.activeSelf, "Carol's badge");
            // The badge shows 1, and sibling index 0 means Carol's button has moved to the top of
            // the list, above Bob's, although Bob is the selected friend.
            Assert.Equal(("1", 0), (carol.messgaeCount!.text, carol.transform.GetSiblingIndex()));
            Assert.Equal(Carol, DataManager.Instance.chatData.RecentFriends[0]);
            Assert.Equal(new Color(0f, 1f, 0f, 1f), carol.messageImg!.color);

            // The button is created at run time, so its path is built from the name it was given.
            host.Tap("/ChatCanvas/Panel/Friends/List/Content/" + carol.name);
            host.RunUntilReal(() => !carol.messageObj!.activeSelf && chat.GetUnseenMessageCount(Carol) == 0, "the badge cleared by choosing Carol");
            Assert.Equal("Carol", GameObject.Find("/ChatCanvas/Panel/Conversation/Header/Name")!.GetComponent<Text>()!.text);
        });
    }

    [Fact]
    public void The_store_takes_a_message_only_from_the_sender_it_names_and_a_seen_mark_only_from_its_own_player()
    {
        _phones.Turn("alice", _ => { });
        _phones.Turn("bob", host =>
        {
            _phones.Befriend("bob", "alice");
            SocialPhones.LoadFriends(host);
            CollectionRef messages = ChatManager.Instance!.MessagesOf(ChatManager.GetChatId(Alice, Bob));
            // This turn acts as Bob. Naming Alice as the sender is refused although the
            // conversation is one of Bob's own.
            Assert.False(Lands(host, messages.AddAsync(Message(sender: Alice, receiver: Bob))));
            // Here the sender is Bob, but the message goes into a conversation between Alice and
            // someone else, so being named correctly is not enough.
            Assert.False(Lands(host, PlatformServices.Current.Documents.Collection("QFChat/" + ChatManager.GetChatId(Alice, "SOMEONE") + "/messages").AddAsync(Message(Bob, "SOMEONE"))));
            Task<DocumentRef> own = messages.AddAsync(Message(Bob, Alice));
            Assert.True(Lands(host, own));
            // On his own message Bob may set only his own seen mark. Setting Alice's mark or
            // changing the text is refused, while the same kind of update under his own id lands.
            Assert.False(Lands(host, own.Result.UpdateAsync(ChatManager.SeenByField + "." + Alice, true)));
            Assert.False(Lands(host, own.Result.UpdateAsync(ChatManager.MessageField, "changed")));
            Assert.True(Lands(host, own.Result.UpdateAsync(ChatManager.SeenByField + "." + Bob, true)));
            // Only once both have seen it may it go.
            Assert.False(Lands(host, own.Result.DeleteAsync()));
        });
    }

    [Theory]
    [InlineData("ar-SA")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    public void Chat_times_are_written_and_read_alike_in_every_culture(string culture)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        var time = new DateTime(2026, 12, 27, 23, 5, 9, DateTimeKind.Utc);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            string text = ChatTime.Write(time);
            Assert.Equal("2026-12-27T23:05:09.0000000Z", text);
            Assert.True(ChatTime.TryRead(text, out DateTime read));
            Assert.Equal(time, read);
            // The expected clock time is worked out from the machine's own time zone, so the test
            // holds wherever it runs. The date text in the next check is not in the written format
            // and shows as nothing instead of throwing.
            Assert.Equal(time.ToLocalTime().ToString("hh:mm tt", CultureInfo.InvariantCulture), ChatTime.Show(text, ChatTime.ClockFormat));
            Assert.Equal("", ChatTime.Show("12/27/2026 11:05:09 PM", ChatTime.ClockFormat));
        }
        finally
        {
            // The culture is put back even when an assertion fails, otherwise later code on this
            // thread would go on formatting with it.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_conversation_store_keeps_each_message_once_in_its_file()
    {
        using var host = new HeadlessHost();
        // A fresh folder name for each run keeps the conversation file apart from those of other
        // runs. The folder is deleted at the end.
        host.Runtime.Application.DataPath = Path.Combine(Path.GetTempPath(), "quillfen-chat-" + Guid.NewGuid().ToString("N"));
        var store = new NewContainer("A1_B2");
        // A message counts as a duplicate when both its id and its sender match. The second add
        // repeats m1 from A1 and is dropped with its new text, while m1 from B2 is kept. A second
        // NewContainer reads the result back, which shows that it reached the file.
        store.AddMessage(new Message("m1", "A1", "one"), "A1");
        store.AddMessage(new Message("m1", "A1", "one again"), "A1");
        store.AddMessage(new Message("m1", "B2", "same id, other sender"), "A1");
        Assert.Equal(["one", "same id, other sender"], new NewContainer("A1_B2").messages.Select(m => m.Content));
        // The id does not depend on who asks: B2 with A1 gives the same A1_B2, so both friends
        // reach one conversation.
        Assert.Equal("A1_B2", ChatManager.GetChatId("B2", "A1"));
        Directory.Delete(host.Runtime.Application.DataPath, recursive: true);
    }

    private string Alice => _phones.Players["alice"];

    private string Bob => _phones.Players["bob"];

    private string Carol => _phones.Players["carol"];

    /// <summary>
    /// Builds a complete message as the store expects it. The time is a marker for the store's own
    /// clock, and the seen map starts empty, so a mark is added later through a dotted field path.
    /// </summary>
    private static Dictionary<string, object?> Message(string sender, string receiver) => new()
    {
        [ChatManager.MessageField] = "hi",
        [ChatManager.SenderIdField] = sender,
        [ChatManager.ReceiverIdField] = receiver,
        [ChatManager.TimestampField] = WriteMarker.ServerTime,
        [ChatManager.SeenByField] = new Dictionary<string, object?>(),
    };

    /// <summary>
    /// Turns a write into a yes or no. The task is never awaited, so a refused write gives false
    /// instead of throwing its exception into the test.
    /// </summary>
    private static bool Lands(HeadlessHost host, Task write)
    {
        host.RunUntilReal(() => write.IsCompleted, "the write");
        return write.IsCompletedSuccessfully;
    }

    /// <summary>
    /// Reads the conversation of Alice and Bob from the store itself, not from the device's cache.
    /// It is also called inside wait conditions, where each check starts a new read and runs the
    /// host until that read ends.
    /// </summary>
    private List<DocumentSnapshot> Stored(HeadlessHost host)
    {
        Task<QuerySnapshot> read = ChatManager.Instance!.MessagesOf(ChatManager.GetChatId(Alice, Bob)).ReadAsync();
        host.RunUntilReal(() => read.IsCompleted, "the conversation's documents");
        return read.Result.Documents.ToList();
    }

    private static void OpenChat(HeadlessHost host)
    {
        // When the chat scene is already loaded, nothing is opened again. Otherwise the wait
        // covers both the scene and its window object, and two more frames let the window set
        // itself up.
        if (!SceneManager.IsLoaded(CloudChatManager.ChatSceneName))
        {
            Quillfen.Game.Tests.Shell.MenuRun.Find("/Menu/Chapters").GetComponent<MainMenuUpdated>()!.CheckOpenChatPage();
            host.RunUntilReal(() => SceneManager.IsLoaded(CloudChatManager.ChatSceneName) && GameObject.Find("/ChatWindow") is not null, "the chat window");
            host.RunFrames(2);
        }
    }

    private static void Send(HeadlessHost host, string text)
    {
        // Typed text goes to the focused control, so the field is tapped first. An empty field
        // afterwards shows that the window took the text; the store's answer is left to the caller
        // to wait for.
        host.Tap(Compose + "/Field");
        host.TypeText(text);
        host.Tap(Compose + "/Send");
        Assert.Equal("", GameObject.Find(Compose + "/Field")!.GetComponent<InputField>()!.text);
    }
}
