/*
 * Checks how a MessageContainer draws a chat, on a headless host. The constructor wires the
 * container by hand to a content object and two bubble templates, then runs a frame before a test
 * touches it. One test adds messages straight to the list; the other stores them through a
 * NewContainer first and pages them in from there. Both read the result from Presenters. xUnit
 * builds the class anew for each test, so neither the list nor its data folder carries over.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social;

public sealed class MessageListTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly MessageContainer _list;

    public MessageListTests()
    {
        // The GUID gives each instance a data folder of its own, set before a test stores
        // messages, so Dispose can delete it whole.
        _host.Runtime.Application.DataPath = Path.Combine(Path.GetTempPath(), "quillfen-messages-" + Guid.NewGuid().ToString("N"));
        _list = new GameObject("List").AddComponent<MessageContainer>();
        _list.ContainerObject = new GameObject("Content").AddComponent<RectTransform>();
        _list.MessagePrefab = Bubble("Friend");
        _list.ChatOwnerMessagePrefab = Bubble("Own");
        _host.RunFrames(1);
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_host.Runtime.Application.DataPath, recursive: true);
    }

    [Fact]
    public void Only_the_last_bubble_of_a_run_shows_its_tail_and_deleting_it_gives_the_tail_back()
    {
        Message[] messages = [new("1", "F", "a"), new("2", "F", "b"), new("3", "F", "c"), new("4", "ME", "d")];
        foreach (Message message in messages) _list.AddMessageUI(message, "ME");
        // F sends a, b and c in a row, so the tail sits on c, where the run ends; d is a run of
        // one. With c deleted the run ends at b, which gives false, true, true.
        Assert.Equal([false, false, true, true], Tails());
        _list.DeleteMessage(messages[2]);
        Assert.Equal([false, true, true], Tails());

        // Redrawing reuses the bubbles it made.
        int made = _list.ContainerObject!.childCount;
        _list.ClearMessages();
        foreach (Message message in messages) _list.AddMessageUI(message, "ME");
        Assert.Equal(made, _list.ContainerObject.childCount);
    }

    [Fact]
    public void A_cached_conversation_loads_in_batches_of_ten()
    {
        var store = new NewContainer("A_B");
        for (int i = 0; i < 25; i++) store.AddMessage(new Message("m" + i, i % 2 == 0 ? "A" : "B", "text " + i), "A");
        _list.LoadMessagesIntoContainerBatch("A_B");
        var shown = new List<int> { _list.Presenters.Count };
        for (int i = 0; i < 3; i++)
        {
            _list.LoadNextBatch();
            shown.Add(_list.Presenters.Count);
        }
        // Of 25 messages the first load draws 10 and the next two calls reach 20 and 25; the last
        // call finds nothing left and must leave the count alone.
        Assert.Equal([10, 20, 25, 25], shown);
    }

    private List<bool> Tails() => _list.Presenters.Select(p => p.Tail!.activeSelf).ToList();

    private static MessagePresenter Bubble(string name)
    {
        var bubble = new GameObject(name).AddComponent<MessagePresenter>();
        bubble.Nickname = Label(bubble, "Nickname");
        bubble.Content = Label(bubble, "Content");
        bubble.SendTime = Label(bubble, "Time");
        bubble.Tail = new GameObject("Tail");
        bubble.Tail.transform.SetParent(bubble.transform);
        bubble.PortraitObject = new GameObject("Portrait");
        bubble.PortraitObject.transform.SetParent(bubble.transform);
        bubble.gameObject.SetActive(false);
        return bubble;
    }

    private static Text Label(MessagePresenter bubble, string name)
    {
        var label = new GameObject(name).AddComponent<Text>();
        label.transform.SetParent(bubble.transform);
        return label;
    }
}
