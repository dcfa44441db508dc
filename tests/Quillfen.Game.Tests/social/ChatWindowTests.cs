/*
 * Tests the open chat window without a store or friends, by putting bubbles straight into its
 * MessageContainer. xUnit makes a new instance for each test, so the constructor gives every test
 * a fresh host with the menu loaded and the chat scene added over it. The tests then tap or
 * scroll, run the host long enough for the slide or the hint's timers, and check what is on
 * screen.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Shell;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social;

/// <summary>The chat window's conversation over the menu: its delete mode and the date hint while scrolling.</summary>
public sealed class ChatWindowTests : IDisposable
{
    private const string Conversation = "/ChatCanvas/Panel/Conversation";
    private readonly HeadlessHost _host = new();
    private readonly MessageContainer _list;

    public ChatWindowTests()
    {
        // The menu has to come first, since the chat scene is added to it and does not replace it.
        // The window is looked up only after two frames.
        MenuRun.Menu(_host);
        _host.LoadScene("ChatSystem", Quillfen.Engine.LoadSceneMode.Additive);
        _host.RunFrames(2);
        _list = GameObject.Find("/ChatWindow")!.GetComponent<MessageContainer>()!;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Closing_the_window_takes_the_banner_down()
    {
        UTF.UtilityData.DisableMediationAds = false;
        // A banner is put up first, so that closing the window has one to hide and the log line
        // can appear.
        BannerAdsManager.Instance!.ShowBannerAd();

        _host.Tap("/ChatCanvas/Panel/Close");
        _host.RunFrames(2);

        Assert.Null(GameObject.Find("/ChatWindow"));
        Assert.Contains(_host.Lines, l => l.Text == "BannerAdsManager: Hiding Banner Ad");
    }

    [Fact]
    public void Delete_mode_slides_the_delete_buttons_into_view_and_a_deleted_bubble_leaves_only_the_screen()
    {
        // The first two messages share a sender and form one run, with the tail on the later
        // bubble. Deleting "b" makes "a" the last of its run, which is why its tail is checked
        // below.
        Message[] messages = [new("1", "F", "a"), new("2", "F", "b"), new("3", "ME", "c")];
        foreach (Message message in messages) _list.AddMessageUI(message, "ME");
        _host.RunFrames(1);
        // The button's place is taken before delete mode is on. A tap there must do nothing, so
        // three bubbles remain.
        Vector2 hidden = Centre(_list.Presenters[1].DeleteButton!);
        _host.Tap(hidden);
        Assert.Equal(3, _list.Presenters.Count);

        _host.Tap(Conversation + "/Header/Delete");
        Assert.Equal((true, false), (MenuRun.Shown(Conversation + "/DeleteBar"), MenuRun.Shown(Conversation + "/Compose")));
        _host.RunFor(0.5f);
        // Half a second covers the slide, which ends 100 units to the left. The last argument
        // compares to three decimal places.
        Assert.Equal(-100f, _list.ContainerObject!.anchoredPosition.X, 3);
        _host.Tap(Centre(_list.Presenters[1].DeleteButton!));
        Assert.Equal(["a", "c"], _list.Presenters.Select(p => p.Message!.Content));
        Assert.True(_list.Presenters[0].Tail!.activeSelf, "the run's bubble before it shows the tail again");

        _host.Tap(Conversation + "/DeleteBar/Done");
        _host.RunFor(0.5f);
        Assert.Equal((0f, false, true), (_list.ContainerObject.anchoredPosition.X, MenuRun.Shown(Conversation + "/DeleteBar"), MenuRun.Shown(Conversation + "/Compose")));
    }

    [Fact]
    public void Scrolling_shows_the_day_of_the_last_message_in_view_for_a_second_after_a_tenth_of_the_list_and_no_sooner_than_0_2_s()
    {
        // Integer division gives ten messages to a day: 0 to 9 fall on 1 December, 10 to 19 on the
        // 2nd and 20 to 29 on the 3rd.
        for (int i = 0; i < 30; i++)
            _list.AddMessageUI(new Message("m" + i, i % 2 == 0 ? "F" : "ME", "text " + i, new DateTime(2026, 12, 1 + i / 10, 12, 0, 0, DateTimeKind.Utc)), "ME");
        _host.RunFrames(2);
        var hint = GameObject.Find("/ChatWindow")!.GetComponent<MessageVisibilityChecker>()!;
        ScrollRect scroll = hint.ScrollView!;

        // Scrolls, runs one frame and returns the hint's text. Position 1 is the top with the
        // oldest messages and 0 is the bottom.
        string Shown(float position)
        {
            scroll.verticalNormalizedPosition = position;
            _host.RunFrames(1);
            return hint.Datetext!.text;
        }

        Assert.Equal("2026-12-01", Shown(1f));
        Assert.True(MenuRun.Shown(Conversation + "/DateHint"));
        Assert.Equal("2026-12-01", Shown(0f));     // within 0.2 s of the last scroll taken
        _host.RunFor(0.25f);
        // The distance is measured from the last scroll taken, at 1, so 0.95 is only 0.05 away.
        // The ignored jump to 0 must not have moved that mark, or this step would count as 0.95.
        Assert.Equal("2026-12-01", Shown(0.95f)); // less than a tenth of the range
        Assert.Equal("2026-12-03", Shown(0f));
        _host.RunFor(1.1f);
        Assert.False(MenuRun.Shown(Conversation + "/DateHint"));
    }

    /// <summary>
    /// Gives the point to tap. The canvases are updated first so that the rectangle is current,
    /// then its local centre is turned into world coordinates, which serve here as screen
    /// coordinates.
    /// </summary>
    private static Vector2 Centre(Button button)
    {
        Canvas.ForceUpdateCanvases();
        var rect = (RectTransform)button.transform;
        Vector3 centre = rect.TransformPoint(new Vector3(rect.rect.center, 0f));
        return new Vector2(centre.X, centre.Y);
    }
}
