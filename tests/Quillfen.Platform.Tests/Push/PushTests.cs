/*
 * Sends push messages from a LocalPushRelay to a LocalPushMessaging receiver through a document
 * store and checks their delivery and the life of tokens. A test first gets the receiver's token,
 * since the relay addresses messages by it, then lets the store fixture run until the message has
 * arrived.
 */
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.Push;
using Quillfen.Platform.Tests.CloudStore;

namespace Quillfen.Platform.Tests.Push;

public class PushTests
{
    /// <summary>
    /// The receiver and the relay use different store files of the fixture, so a message has to
    /// travel through the store and can't be passed on in memory.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        public readonly StoreFixture Store = new();
        public readonly LocalPushMessaging Receiver;
        public readonly LocalPushRelay Relay;

        public Fixture()
        {
            Receiver = new LocalPushMessaging(Store.FileA, "DeviceA/push.json");
            Relay = new LocalPushRelay(Store.FileB);
        }

        public void Dispose() => Store.Dispose();
    }

    private static PushMessage Notice(string type) => new()
    {
        From = "relay",
        Data = new Dictionary<string, string> { ["Type"] = type },
        Alert = new PushAlert("Quillfen", "Your friend Ada sent 5 Gold Coin. Please claim it now!."),
    };

    [Fact]
    public void A_relayed_message_reaches_the_device_of_its_token_on_the_main_thread()
    {
        using var f = new Fixture();
        string token = f.Store.Await(f.Receiver.GetTokenAsync());
        var received = new List<(PushMessage Message, bool OnMain)>();
        // The thread is noted inside the handler, because by the time of the assertions the test
        // is back on its own thread.
        f.Receiver.MessageArrived += m => received.Add((m, MainThread.IsMainThread));

        f.Store.Await(f.Relay.SendAsync(token, Notice("Donate")));
        f.Store.Await(f.Relay.SendAsync(token, Notice("Chat")));
        f.Store.Settle(() => received.Count == 2, seconds: 1f);

        Assert.Equal(["Donate", "Chat"], received.Select(r => r.Message.Data["Type"]));
        Assert.All(received, r => Assert.True(r.OnMain));
        Assert.Equal("Quillfen", received[0].Message.Alert!.Title);
        Assert.False(received[0].Message.OpenedTheApp);
        Assert.NotEqual(received[0].Message.MessageId, received[1].Message.MessageId);
    }

    [Fact]
    public void Messages_wait_for_a_handler_and_are_delivered_once()
    {
        using var f = new Fixture();
        string token = f.Store.Await(f.Receiver.GetTokenAsync());
        f.Store.Await(f.Relay.SendAsync(token, Notice("FriendRequest")));
        // Gives the message time to arrive while nobody is listening; it has to be held, not
        // dropped.
        f.Store.Host.RunFor(1f);

        var received = new List<string>();
        f.Receiver.MessageArrived += m => received.Add(m.Data["Type"]);
        f.Store.Settle(() => received.Count == 1);
        // A second delivery would show up during this extra second.
        f.Store.Host.RunFor(1f);
        Assert.Equal(["FriendRequest"], received);
    }

    [Fact]
    public void A_deleted_token_no_longer_receives_and_the_next_one_is_announced()
    {
        using var f = new Fixture();
        var announced = new List<string>();
        f.Receiver.TokenChanged += announced.Add;
        string first = f.Store.Await(f.Receiver.GetTokenAsync());
        f.Store.Await(f.Receiver.ResetTokenAsync());

        // Sending to the old token fails for the sender with NotFound instead of being lost
        // silently.
        Assert.Equal(CloudStoreError.NotFound, f.Store.Fails(f.Relay.SendAsync(first, Notice("Borrow"))).Code);
        string second = f.Store.Await(f.Receiver.GetTokenAsync());
        f.Store.Settle(() => announced.Contains(second));
        Assert.NotEqual(first, second);
        // A new receiver with the same path gets the second token, so the token is stored and not
        // made anew for each instance.
        Assert.Equal(second, f.Store.Await(new LocalPushMessaging(f.Store.FileA, "DeviceA/push.json").GetTokenAsync()));
    }
}
