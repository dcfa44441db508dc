using Quillfen.Engine.Testing;

namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>
/// One row of a level's walkthrough: what the player does through the real event system, and the step tokens the
/// level must have added by then (the trace it leaves), and what the level must show after it (lines of its
/// <see cref="LevelState"/>). The step that ends the level resets its record, so it is neither checked nor reloaded after.
/// </summary>
public sealed record WalkStep(string Name, Action<HeadlessHost> Act, IReadOnlyList<string> Tokens, bool EndsLevel = false)
{
    public IReadOnlyList<string> Shows { get; init; } = [];

    public override string ToString() => Name;

    /// <summary>What the level must show after this step (each a part of its state, e.g. "BrassKey×1@0").</summary>
    public WalkStep Showing(params string[] shown) => this with { Shows = shown };

    /// <summary>A tap on the active object at a scene path.</summary>
    public static WalkStep Tap(string path, params string[] tokens) => new("tap " + path, h => h.Tap(path), tokens);

    /// <summary>A tap on a thing that answers on the caption line (a note read, a remark); the line fades before the next step.</summary>
    public static WalkStep Read(string path, params string[] tokens) => new("tap " + path + " and read its caption", h =>
    {
        h.Tap(path);
        Assert.True(GameObject.Find("/LevelCanvas/Services/Caption") is { activeInHierarchy: true }, $"a tap on {path} should say something on the caption line");
        h.RunFor(3.5f);
    }, tokens);

    /// <summary>A drag from one object onto another (an inventory object onto its target).</summary>
    public static WalkStep Drag(string from, string to, params string[] tokens) => new($"drag {from} → {to}", h =>
    {
        if (BarDrag.IsBarSlot(from)) h.CarryFromBar(from, to);
        else h.DragAndDrop(from, to);
    }, tokens);

    /// <summary>Scrolls the bar until the slot (under the bar's anchors) is in view and drags its head item onto the target.</summary>
    public static WalkStep ScrollAndDrag(string slot, string target) => new($"scroll the bar, drag {slot} → {target}",
        h => h.ScrollAndCarry(LevelPlaces.Bar + "/" + slot, target), []);

    /// <summary>Drags an inventory object from whichever slot of the bar (<paramref name="bar"/>: the slots' anchors) holds it onto its target.</summary>
    public static WalkStep FromBar(string bar, string item, string target, params string[] tokens) => new($"drag {item} → {target}", h => h.CarryFromBar(SlotOf(bar, item), target), tokens);

    /// <summary>An item from the level's bar onto its target, the bar scrolled first when the bar holds more than it shows.</summary>
    public static WalkStep UseScrolled(string item, string target, params string[] tokens) => new($"scroll the bar, drag {item} → {target}",
        h => h.ScrollAndCarry(SlotOf(LevelPlaces.Bar, item), target), tokens);

    private static string SlotOf(string bar, string item)
    {
        int anchors = GameObject.Find(bar)?.transform.childCount ?? 0;
        return Enumerable.Range(0, anchors).Select(i => $"{bar}/Anchor{i}/{item}").FirstOrDefault(p => GameObject.Find(p) is { activeInHierarchy: true })
            ?? throw new InvalidOperationException(item + " is not in the bar");
    }

    /// <summary>Types a combination on the open number lock's keyboard and presses Enter.</summary>
    public static WalkStep TypeOnLock(string digits, params string[] tokens) => new($"type {digits} on the lock", h =>
    {
        PressDigits(h, digits);
        h.PressKey(Quillfen.Engine.Input.KeyCode.Return);
        h.RunFor(1f);
    }, tokens);

    /// <summary>Turns a combination up on the open number lock's wheels without pressing its button.</summary>
    public static WalkStep DialOnLock(string digits) => new($"dial {digits} on the lock", h =>
    {
        PressDigits(h, digits);
        h.RunFor(1f);
    }, []);

    private static void PressDigits(HeadlessHost h, string digits)
    {
        foreach (char d in digits) h.PressKey(Quillfen.Engine.Input.KeyCode.Alpha0 + (d - '0'));
    }

    /// <summary>Game time passing, for the delayed steps of the level.</summary>
    /// <summary>The open close-up or panel closed by its close button; a hint pressed before may have closed it already, leading the player on.</summary>
    public static WalkStep Closed(string close) => new("close " + close, h =>
    {
        if (GameObject.Find(close) is { activeInHierarchy: true }) h.Tap(close);
    }, []);

    public static WalkStep Wait(float seconds, params string[] tokens) => new($"wait {seconds}", h => h.RunFor(seconds), tokens);

    /// <summary>A step that opens a sub-game's frame, then what is done in it: one step, as a reload closes the frame.</summary>
    public static WalkStep Then(WalkStep opens, string frame, WalkStep inside) => new(opens.Name + ", then " + inside.Name, h =>
    {
        opens.Act(h);
        LevelWalkthrough.Settle(h);
        string state = LevelState.Of(EngineObject.FindObjectOfType<QF_Common.BaseLevelManager>()!).ToString();
        Assert.True(state.Contains(frame, StringComparison.Ordinal), frame + " should open\n" + state);
        inside.Act(h);
    }, [.. opens.Tokens, .. inside.Tokens]);

    /// <summary>The step that finishes the level.</summary>
    public WalkStep Ending() => this with { EndsLevel = true };

    /// <summary>The step, then the phone showing a finished task (reported <paramref name="delay"/> seconds later) and put away again.</summary>
    public WalkStep WithTask(float delay = 0f) => this with
    {
        Name = Name + ", the phone shows the task done",
        Act = h =>
        {
            Act(h);
            h.RunFor(delay + LevelPlaces.PhoneSeconds + 1.5f);
        },
    };

    /// <summary>An item from the level's bar onto its target.</summary>
    public static WalkStep Use(string item, string target, params string[] tokens) => FromBar(LevelPlaces.Bar, item, target, tokens);

    /// <summary>Closes the open close-up; a hint that led elsewhere may have closed it already.</summary>
    public static WalkStep Leave(string what, string frameClose = LevelPlaces.ZoomClose) => new("close " + what, h =>
    {
        if (GameObject.Find(frameClose) is { activeInHierarchy: true }) h.Tap(frameClose);
    }, []);

    /// <summary>Goes through the door into the room; a hint that led there may have taken the player already.</summary>
    public static WalkStep Enter(int room, string door) => new($"go into room {room}", h =>
    {
        if (EngineObject.FindObjectOfType<QF_Common.BaseLevelManager>()!.CurrentBGIndex != room) h.Tap(door);
    }, []);

    /// <summary>
    /// A hidden-object search played through: the control that opens it, each object of <paramref name="finds"/> in
    /// turn on the game's picture (<paramref name="game"/>: the game's root), then the collect panel's button when it
    /// shows, and <paramref name="settle"/> seconds for what the finds hand over.
    /// </summary>
    public static WalkStep Search(string name, string opens, string game, IEnumerable<string> finds, IReadOnlyList<string> tokens, float settle = 3f) => new(name, h =>
    {
        h.Tap(opens);
        h.RunFor(1f);
        foreach (string found in finds)
        {
            h.Tap(game + "/Picture/Objects/" + found);
            h.RunFor(1.5f);
        }
        h.RunFor(2f);
        if (GameObject.Find(game + "/Collect/Collect") is { activeInHierarchy: true }) h.Tap(game + "/Collect/Collect");
        h.RunFor(settle);
    }, tokens);
}
