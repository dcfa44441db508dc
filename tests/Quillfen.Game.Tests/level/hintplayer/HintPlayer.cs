using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level.HintPlayer;

/// <summary>
/// A player who knows nothing of the level and only follows its hints. Each action it looks at the screen: what
/// covers the hint button it clears (it waits for a scene that plays by itself, and presses the way on where a
/// panel asks: a confirmation, a collect or play button, the next line, a puzzle's paid skip, a close button);
/// otherwise it presses the hint button and taps the control the pointer stands on, or drags the item the hand
/// carries along its glide. Where a tap on a lock changes nothing it types the codes the screen has shown, and
/// uses the paid skip when none opens it. Every charge must change something, and the pointer must stand on a
/// control shown and top-most; a hint that says there is nothing to hint while the level runs, or that keeps
/// leading back to where the level already was, fails the play.
/// </summary>
public sealed class HintPlayer
{
    private const string HintButton = "/LevelCanvas/HintButton";
    private const string Pointer = "/LevelCanvas/HintPointer";
    private const string Hand = "/LevelCanvas/HintHand";
    private const string NothingToHint = "/LevelCanvas/NothingToHint";
    private const string PopUps = "/LevelCanvas/HUD/LevelHud/Pages/PopUps";
    private const string Store = "/LevelCanvas/HUD/LevelHud/Pages/Store";

    /// <summary>The buttons that clear a cover, in the order a player would reach for them.</summary>
    private static readonly string[] WayOn = ["Yes", "Collect", "Play", "Begin", "Start", "Next", "Continue", "OptionA", "Decline", "Hint", "Skip", "Close", "Back", "Home"];

    /// <summary>The buttons that cost coins: a press must change the level.</summary>
    private static readonly HashSet<string> Paid = ["Skip"];

    /// <summary>How long a cover may stay with nothing to press before the play fails (a scene plays by itself meanwhile).</summary>
    private const float CoverSeconds = 60f;

    /// <summary>How often the same hint on the same screen may come back.</summary>
    private const int Repeats = 3;

    private readonly List<string> _codes = new();
    private readonly Dictionary<string, int> _seen = new();
    private readonly List<string> _log = new();
    private float _coveredFor;

    // A hint opened a page over the level (a lock's or puzzle's hint pages): once it is read and closed, the player tries its codes.
    private bool _pageRead;

    // Presses in a row that found nothing to hint.
    private int _nothingToHint;

    /// <summary>How many presses in a row may find nothing to hint while the level has not ended.</summary>
    private const int NothingToHintPresses = 2;

    public HintPlayer(HeadlessHost host) => Host = host;

    /// <summary>The game the player plays now (a new run after a quit and reopen).</summary>
    public HeadlessHost Host { get; set; }

    public int Hints { get; private set; }
    public int Skips { get; private set; }
    public int CoinsSpent { get; private set; }
    public int Actions { get; private set; }

    /// <summary>The level has ended: its level-end page is open, or the level's scene is gone.</summary>
    public bool LevelEnded => EngineObject.FindObjectOfType<CongratulationPage>() is not null || EngineObject.FindObjectOfType<BaseLevelManager>() is null;

    /// <summary>What the player did so far, for a failure's message.</summary>
    public string Log => string.Join("\n", _log.TakeLast(25));

    /// <summary>Plays until the level ends; <paramref name="afterAction"/> runs after each action (a quit and reopen).</summary>
    public void PlayToEnd(int budget, Action<HintPlayer>? afterAction = null)
    {
        while (!LevelEnded)
        {
            if (Actions >= budget) Fail($"the level did not end within {budget} actions");
            Act();
            if (!LevelEnded) afterAction?.Invoke(this);
        }
    }

    /// <summary>One action: clears a cover, or presses the hint and does what it shows.</summary>
    public void Act()
    {
        Settle();
        if (LevelEnded) return;
        Read();
        if (!IsShownOnTop(HintButton) || OnScreen.CoverOverTheLevel() is not null)
        {
            ClearCover();
            return;
        }
        _coveredFor = 0f;
        PressHint();
    }

    private void ClearCover()
    {
        if (OnScreen.SearchMarker() is { } marker)
        {
            Vector2 at = OnScreen.PointOf(marker.transform);
            string what = $"tap the search's marker on {OnScreen.PathOf(OnScreen.TopAt(at))}";
            Note(what);
            string before = StateNow();
            Host.Tap(at);
            Actions++;
            Host.RunFor(2f);
            if (StateNow() == before) Fail(what + ": the search's hint marks a place where a tap finds nothing");
            return;
        }
        bool phone = OnScreen.CoverOverTheLevel() is { name: "Phone" };
        foreach (string name in phone ? [] : WayOn)
        {
            Button? button = OnScreen.PressableButtons(name).FirstOrDefault(b => !IsLevelChrome(b));
            if (button is null) continue;
            _coveredFor = 0f;
            Press(button, "clear the cover: " + OnScreen.PathOf(button.gameObject));
            if (_pageRead && name == "Close" && IsShownOnTop(HintButton) && OnScreen.CoverOverTheLevel() is null)
            {
                _pageRead = false;
                Unlock();
            }
            return;
        }
        if ((_coveredFor += 1f) > CoverSeconds)
            Fail($"the level stays covered by {OnScreen.PathOf(OnScreen.CoverOverTheLevel() ?? OnScreen.TopAt(OnScreen.MiddleOf(Find(HintButton)!.transform)))} with nothing to press");
        Host.RunFor(1f);                                  // a scene playing by itself, the phone going down
    }

    /// <summary>The level's own frame and bar controls, never a way past a cover.</summary>
    private static bool IsLevelChrome(Button button)
    {
        string path = OnScreen.PathOf(button.gameObject);
        return path.StartsWith("/LevelCanvas/Services/LevelBar", StringComparison.Ordinal) || path.StartsWith("/LevelCanvas/HUD/LevelHud/Buttons", StringComparison.Ordinal)
               || path.StartsWith("/LevelCanvas/HUD/Buttons", StringComparison.Ordinal);
    }

    private void PressHint()
    {
        BaseHintManager hints = EngineObject.FindObjectOfType<BaseHintManager>() ?? throw new InvalidOperationException("the level has no hint manager");
        int coins = Coins;
        string before = StateNow();
        Host.Tap(HintButton);
        Host.RunFrames(2);
        if (OnScreen.PressableButtons("Yes").FirstOrDefault(b => OnScreen.PathOf(b.gameObject).StartsWith(PopUps, StringComparison.Ordinal)) is { } yes)
        {
            Host.Tap(OnScreen.MiddleOf(yes.transform));
            Host.RunFrames(2);
        }
        if (Find(Store) is { activeInHierarchy: true }) Fail("the hint sent the player to the store: the coins ran short");
        Host.RunFrames(6);
        Actions++;
        Hints++;
        int paid = Spend(coins);

        if (Find(NothingToHint) is not { activeInHierarchy: true }) _nothingToHint = 0;
        GameObject? pointer = Find(Pointer) is { activeInHierarchy: true } p ? p : null;
        GameObject? hand = Find(Hand) is { activeInHierarchy: true } h ? h : null;
        if (Find(NothingToHint) is { activeInHierarchy: true })
        {
            if (OnScreen.PressableButtons("Close").FirstOrDefault(b => OnScreen.PathOf(b.gameObject) is LevelPlaces.ZoomClose or "/LevelCanvas/PanelFrame/Close") is { } close)
            {
                Press(close, "nothing to hint here: close the close-up");
                return;
            }
            // The level's last step may end it a moment later (its end text, a final panel): a player waits and looks again.
            Note("nothing to hint: wait");
            if (++_nothingToHint > NothingToHintPresses)
                Fail($"the hint says there is nothing to hint while the level runs (first open clue {hints.GetCurrentHintInOrder()?.UniqueID})");
            Host.RunFor(5f);
            return;
        }
        if (hand is not null && pointer is not null)
        {
            Carry($"hint {hints.HintIndex}", OnScreen.PointOf(pointer.transform), hand);
            return;
        }
        if (OnScreen.CoverOverTheLevel() is { } cover && Find(NothingToHint) is not { activeInHierarchy: true })
        {
            PageOpened(hints, OnScreen.PathOf(cover) + " over the level");
            return;
        }
        if (pointer is not null)
        {
            TapPointer(hints, pointer, before);
            return;
        }
        if (!IsShownOnTop(HintButton))
        {
            PageOpened(hints, "a page over the hint button");
            return;
        }
        if (StateNow() != before)
        {
            Note($"hint {hints.HintIndex}: a side hint on the puzzle");  // a lock's or puzzle's own hint shows on it
            Read();
            Unlock();
            return;
        }
        if (paid > 0) Fail($"the hint charged {paid} coins and showed nothing (clue {hints.HintIndex})");
        Fail($"the hint showed nothing (clue {hints.HintIndex})");
    }

    /// <summary>
    /// A page the hint opened (a guide, a solving's hint pages), or a panel the level brought up meanwhile: read now
    /// and cleared next; after a solving's page the player goes for its lock.
    /// </summary>
    private void PageOpened(BaseHintManager hints, string what)
    {
        string page = $"hint {hints.HintIndex}: {what}";
        Repeated(page);
        Note(page);
        Read();
        _pageRead = hints.GetHintClueObject(hints.HintIndex) is { HintType: HintType.Solving or HintType.Custom };
    }

    /// <summary>The pointer: what a tap there reaches must be a shown control, and the hinted one.</summary>
    private void TapPointer(BaseHintManager hints, GameObject pointer, string before)
    {
        // A hint that leaves a close-up for the room closes it first: the player looks once the close-up has gone.
        HintClueObjects? clue = hints.GetHintClueObject(hints.HintIndex);
        for (int frame = 0; frame < PointerSettleFrames && !Reaches(pointer, clue); frame++) Host.RunFrames(1);
        Vector2 at = OnScreen.PointOf(pointer.transform);
        GameObject? reached = OnScreen.ClickedAt(at);
        string what = $"hint {hints.HintIndex} ({clue?.Name}) points at {OnScreen.PathOf(reached)}";
        if (reached?.GetComponent<Button>() is not { interactable: true })
            Fail($"hint {hints.HintIndex} ({clue?.Name}) points at {(clue?.Button is { } b ? OnScreen.PathOf(b.gameObject) : "its place")}, where a tap reaches {OnScreen.PathOf(OnScreen.TopAt(at))}: no control is shown there on top");
        if (clue?.Button is { } hinted && Vector2.Distance(OnScreen.PointOf(hinted.transform), at) < 1f && reached != hinted.gameObject)
            Fail($"hint {hints.HintIndex} ({clue.Name}) points at {OnScreen.PathOf(hinted.gameObject)}, which {(hinted.gameObject.activeInHierarchy ? "is covered by " + OnScreen.PathOf(OnScreen.TopAt(at)) : "is hidden")}");
        Repeated(what);
        Note(what);
        Host.Tap(at);
        Settle();
        if (StateNow() != before || LevelEnded) return;
        Host.RunFor(1f);
        if (StateNow() != before || LevelEnded) return;
        Unlock();
    }

    /// <summary>How long the player lets the screen settle under a new pointer (a close-up closing, a room changing).</summary>
    private const int PointerSettleFrames = 60;

    /// <summary>A tap at the pointer reaches a control that can be pressed: the hinted one, where the pointer stands on it.</summary>
    private static bool Reaches(GameObject pointer, HintClueObjects? clue)
    {
        Vector2 at = OnScreen.PointOf(pointer.transform);
        if (OnScreen.ClickedAt(at)?.GetComponent<Button>() is not { interactable: true } reached) return false;
        return clue?.Button is not { } hinted || Vector2.Distance(OnScreen.PointOf(hinted.transform), at) >= 1f || reached == hinted;
    }

    /// <summary>
    /// The hand: the item from where the glide starts (its slot, where the pointer stands, or the object a search's
    /// hand sets off from) to where the glide ends, with the finger on it.
    /// </summary>
    private void Carry(string hint, Vector2 from, GameObject hand)
    {
        Vector2 start = OnScreen.PointOf(hand.transform), end = start;
        for (int frame = 0; frame < 90 && hand.activeInHierarchy; frame++)
        {
            Vector2 now = OnScreen.PointOf(hand.transform);
            if (Vector2.Distance(now, from) > Vector2.Distance(end, from)) end = now;
            Host.RunFrames(1);
        }
        Host.RunUntil(() => !hand.activeInHierarchy, 5f, "the hand's glide to end");
        if (Vector2.Distance(end, from) < 20f) Fail($"{hint}: the hand does not glide anywhere from the item's slot");
        string what = $"{hint} carries the item at {OnScreen.PathOf(OnScreen.TopAt(from))} to {OnScreen.PathOf(OnScreen.TopAt(end))} ({end.X:0}, {end.Y:0})";
        Repeated(what);
        Note(what);
        string before = StateNow();
        Host.Drag(from, end);
        Host.RunFor(BarDrag.NameFadeSeconds);
        Settle();
        if (StateNow() == before && !LevelEnded) Fail(what + ": the drop there changed nothing");
    }

    /// <summary>A tap that changed nothing: a lock. The codes the screen has shown, newest first, then its paid skip.</summary>
    private void Unlock()
    {
        string progress = ProgressNow();
        foreach (string code in CodesToTry())
        {
            Note("type " + code);
            foreach (char digit in code) Host.PressKey(KeyCode.Alpha0 + (digit - '0'));
            Host.PressKey(KeyCode.Return);
            Host.RunFor(1f);
            Settle();
            if (ProgressNow() != progress || LevelEnded) return;
        }
        if (OnScreen.PressableButtons("Skip").FirstOrDefault(b => !IsLevelChrome(b)) is { } skip)
        {
            Press(skip, "no code opens it: its paid skip");
            return;
        }
        Fail("a tap where the hint points changed nothing, no code the screen showed opens it and there is no skip");
    }

    private IEnumerable<string> CodesToTry()
    {
        var tries = new List<string>();
        for (int i = _codes.Count - 1; i >= 0; i--) tries.Add(_codes[i]);
        for (int i = 0; i < _codes.Count; i++)
            for (int j = 0; j < _codes.Count; j++)
                if (i != j && _codes[i].Length + _codes[j].Length <= 8) tries.Add(_codes[i] + _codes[j]);
        return tries.Distinct().Take(16);
    }

    /// <summary>A press of a shown button; a paid one must change the level.</summary>
    private void Press(Button button, string what)
    {
        Note(what);
        int coins = Coins;
        string before = StateNow();
        bool paid = Paid.Contains(button.gameObject.name);
        Host.Tap(OnScreen.MiddleOf(button.transform));
        Host.RunFrames(2);
        if (OnScreen.PressableButtons("Yes").FirstOrDefault(b => OnScreen.PathOf(b.gameObject).StartsWith(PopUps, StringComparison.Ordinal)) is { } yes)
        {
            Host.Tap(OnScreen.MiddleOf(yes.transform));
            Host.RunFrames(2);
        }
        Actions++;
        if (OnScreen.SearchHand() is { } hand)
        {
            Carry(what, OnScreen.PointOf(hand.transform), hand);        // a search's hint glides its hand from the object
            return;
        }
        if (!paid)
        {
            Settle();
            Host.RunFor(1f);                              // what the press brings on shows (the next page, a tutorial)
            return;
        }
        Skips++;
        Host.RunFor(3f);
        Settle();
        int spent = Spend(coins);
        if (spent > 0 && StateNow() == before && !LevelEnded) Fail($"{what} charged {spent} coins and changed nothing");
    }

    private void Read()
    {
        foreach (string code in OnScreen.ShownCodes())
            if (!_codes.Contains(code)) _codes.Add(code);
    }

    private void Repeated(string what)
    {
        string key = ProgressNow() + "\n" + what;
        int times = _seen[key] = _seen.GetValueOrDefault(key) + 1;
        if (times > Repeats) Fail($"the hints go round: \"{what}\" came {times} times with nothing done between");
    }

    private int Spend(int before)
    {
        int spent = Math.Max(0, before - Coins);
        CoinsSpent += spent;
        return spent;
    }

    private static int Coins => DataManager.Instance.gameData.GoldCoinCount;

    private static GameObject? Find(string path) => GameObject.Find(path);

    private static bool IsShownOnTop(string path)
        => Find(path)?.GetComponent<Button>() is { } button && OnScreen.IsTopMost(button);

    private static BaseLevelManager? Hub => EngineObject.FindObjectOfType<BaseLevelManager>();

    /// <summary>
    /// Everything a reload must give back, and what the level shows (the hidden-object bag open or shut, the words on
    /// the caption line, so a note read over the caption of the one before counts): changes when an action did anything.
    /// </summary>
    private static string StateNow() => Hub is { } hub
        ? LevelState.Of(hub) + "\n" + AnimationsNow() + (EngineObject.FindObjectOfType<HiddenObjectBagManager>() is { IsOpen: true } ? "\nbag open" : "")
          + (hub.AlphaTextManager is { IsShowingText: true, AlphaText: { } caption } ? "\ncaption " + caption.LocalizationKey : "")
        : "ended";

    /// <summary>The scene animations' steps played so far (a door swung aside shows nothing new, yet the level moved on).</summary>
    private static string AnimationsNow()
        => "animations " + string.Join(" ", SaveManager.LevelData.JSONCompletedAnimationTypesID.Select(a => $"{a.key}:{string.Join(",", a.values)}"));

    /// <summary>The level's progress alone (steps, bar, room, tasks), without what merely shows.</summary>
    private static string ProgressNow()
    {
        if (Hub is not { } hub) return "ended";
        LevelState state = LevelState.Of(hub);
        return $"{state.Background} {state.Views} {state.Tokens} {state.Inventory} {state.Tasks} {AnimationsNow()} {string.Join(",", SaveManager.LevelData.completedHints)}";
    }

    /// <summary>Waits as a player waits for a transition to end (a door, a close-up's flight, an item flying to the bar).</summary>
    private void Settle()
    {
        for (int frame = 0; frame < 600; frame++)
        {
            if (Hub is not { } hub) return;
            // The hint button waits too while the bar slides away for the bag or back.
            if (hub.FullScreenCanvasGameObject is not { activeSelf: true } && hub.InventoryCanvasGameObject is not { activeSelf: true }
                                                                           && hub.AnimationCanvasGameObject is not { activeSelf: true } && hub.CanShowHint) break;
            Host.RunFrames(1);
        }
        Host.RunFrames(1);
    }

    private void Note(string what) => _log.Add($"{Actions}: {what}");

    private void Fail(string why) => throw new HintPlayerFault($"{why}\nafter {Actions} actions ({Hints} hints, {Skips} skips, {CoinsSpent} coins); the last:\n{Log}");
}

/// <summary>The hint-only player could not go on: what it met, and what it did before.</summary>
public sealed class HintPlayerFault(string message) : Exception(message);
