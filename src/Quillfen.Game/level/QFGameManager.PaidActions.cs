/*
 * Sells hints, skips, videos and out-of-moves continuations inside a level from a static table of
 * rows that share four steps. Click stores the sub-game id and picks a route, Confirm takes the
 * gold, Mark writes the purchase into the chapter's record and saves it, and Grant raises the
 * event that delivers the aid. Pop-up answers carry no id, so the later steps read the id field
 * that the click filled for that kind of sub-game; the click therefore has to come first. The
 * walkthrough video, ads, timer challenge, level skip and unpriced choices follow shorter paths of
 * their own.
 */
using UTF;
using Zarvo_Plim;

namespace QF_Common;

// The paid actions. Every one runs the same decision: remember the sub-game; with a per-level marker, grant at once
// in the learning level or when bought before (a video asks first), mark and grant free in a free level; refuse
// with the store's coin tab below one gold coin; else ask (always, or when the hint-confirmation switch is on) or go
// straight to the confirmation, which pays through the price rule and then marks or grants. A grant raises the
// action's event with the remembered id and reports the action's price as coins used.
public sealed partial class QFGameManager
{
    // Rewarded-ad ids whose reward continues a sub-game that ran out of moves.
    private const int PuzzleOutOfMovesRewardId = 10;
    /// <summary>
    /// Must stay different from the puzzle id above, since this number is all that ShowRewardedAds
    /// is told about what the reward is for.
    /// </summary>
    private const int MiniGameOutOfMovesRewardId = 11;

    /// <summary>
    /// Selects the id field an action reads and writes, so two actions of one kind share the id of
    /// the latest click.
    /// </summary>
    private enum Kind
    {
        /// <summary>
        /// Has no sub-game: Remember stores nothing for it and Remembered answers 0.
        /// </summary>
        Level,
        Puzzle,
        Solving,
        MiniGame,
        HiddenGame,
    }

    /// <summary>One row of the table of paid actions.</summary>
    private sealed record PaidAction(
        Kind Kind,
        Func<QFGameData, string[]?>? Markers,
        PopUpPageID? Confirmation,
        bool AlwaysAsk,
        DeductGoldCoinCountID Price,
        Action<QFGameManager, int> Raise,
        Func<int> CoinsReported,
        Action<EnumLevelCategory, int, int>? MarkAnalytics = null,
        Action<int, int>? PaidAnalytics = null,
        PopUpPageID? BoughtBefore = null,
        Action<EnumLevelCategory, int, int>? GrantAnalytics = null);

    /// <summary>
    /// No marker selector, so each use is paid anew. The false after the page id lets the
    /// hint-confirmation switch suppress the question. The reported price is a lambda, so it is
    /// read at each grant and not when this static row is built.
    /// </summary>
    private static readonly PaidAction LevelHint = new(Kind.Level, null, PopUpPageID.LEVEL_HINT, false, DeductGoldCoinCountID.LEVEL_HINT,
        static (g, _) => g.OnLevelHint.Invoke(), static () => BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT);

    /// <summary>
    /// With a marker selector a skip is paid once per puzzle and level. MarkAnalytics runs for free
    /// and paid marks alike, PaidAnalytics only after Confirm has taken gold.
    /// </summary>
    private static readonly PaidAction PuzzleSkip = new(Kind.Puzzle, static d => d.PuzzleSkip, PopUpPageID.PUZZLE_SKIP, true, DeductGoldCoinCountID.PUZZLE_SKIP,
        static (g, id) => g.OnPuzzleSkip.Invoke(id), static () => BaseQFCommonClass.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT,
        UtilityClass.AnalyticsLevelPuzzleSkipEvent, UtilityClass.AnalyticsPuzzleSkip);

    private static readonly PaidAction PuzzlePaidHint = new(Kind.Puzzle, static d => d.PuzzlePaidHint, PopUpPageID.PUZZLE_HINT, false, DeductGoldCoinCountID.PUZZLE_HINT,
        static (g, id) => g.OnPuzzlePaidHint.Invoke(id), static () => BaseQFCommonClass.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT,
        UtilityClass.AnalyticsLevelPuzzlePaidHintEvent);

    /// <summary>
    /// The one row with a BoughtBefore page: a repeat click opens that page instead of granting at
    /// once, and ShowPuzzleVideo can then grant without a charge.
    /// </summary>
    private static readonly PaidAction PuzzleVideo = new(Kind.Puzzle, static d => d.PuzzleVideo, PopUpPageID.PUZZLE_VIDEO_PAY, true, DeductGoldCoinCountID.PUZZLE_VIDEO,
        static (g, id) => g.OnPuzzleVideo.Invoke(id), static () => BaseQFCommonClass.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT,
        UtilityClass.AnalyticsLevelPuzzleVideoEvent, UtilityClass.AnalyticsPuzzleVideo, BoughtBefore: PopUpPageID.PUZZLE_VIDEO_PAID);

    private static readonly PaidAction SolvingSkip = new(Kind.Solving, static d => d.SolvingSkip, PopUpPageID.SOLVING_SKIP, true, DeductGoldCoinCountID.SOLVING_SKIP,
        static (g, id) => g.OnSolvingSkip.Invoke(id), static () => BaseQFCommonClass.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT,
        UtilityClass.AnalyticsLevelSolvingSkipEvent);

    private static readonly PaidAction MiniGamePaidHint = new(Kind.MiniGame, static d => d.MiniGamePaidHint, PopUpPageID.MINI_GAME_HINT, true, DeductGoldCoinCountID.MINI_GAME_HINT,
        static (g, id) => g.OnMiniGamePaidHint.Invoke(id), static () => BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT,
        UtilityClass.AnalyticsLevelMiniGamePaidHintEvent);

    private static readonly PaidAction MiniGameSkip = new(Kind.MiniGame, static d => d.MiniGameSkip, PopUpPageID.MINI_GAME_SKIP, true, DeductGoldCoinCountID.MINI_GAME_SKIP,
        static (g, id) => g.OnMiniGameSkip.Invoke(id), static () => BaseQFCommonClass.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT,
        UtilityClass.AnalyticsLevelMiniGameSkipEvent);

    private static readonly PaidAction HiddenGameSkip = new(Kind.HiddenGame, static d => d.HiddenGameSkip, PopUpPageID.HIDDEN_GAME_SKIP, true, DeductGoldCoinCountID.HIDDEN_GAME_SKIP,
        static (g, id) => g.OnHiddenGameSkip.Invoke(id), static () => BaseQFCommonClass.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT,
        UtilityClass.AnalyticsLevelHiddenGameSkipEvent);

    /// <summary>
    /// Without markers Mark is never reached for this row, so its analytics hang on the grant
    /// instead.
    /// </summary>
    private static readonly PaidAction HiddenGameHint = new(Kind.HiddenGame, null, PopUpPageID.HIDDEN_GAME_HINT, false, DeductGoldCoinCountID.HIDDEN_GAME_HINT,
        static (g, id) => g.OnHiddenGameHint.Invoke(id), static () => BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT,
        GrantAnalytics: UtilityClass.AnalyticsLevelHiddenGamePaidHintEvent);

    /// <summary>
    /// With neither page nor markers, a click that finds at least one coin goes straight to
    /// payment, whatever the hint-confirmation switch says.
    /// </summary>
    private static readonly PaidAction PuzzleOutOfMoves = new(Kind.Puzzle, null, null, false, DeductGoldCoinCountID.PUZZLE_OUT_OF_MOVES_USE_COINS,
        static (g, id) => g.OnPuzzleOutOfMovesUseHint.Invoke(id), static () => BaseQFCommonClass.LEVEL_PUZZLE_OUT_OF_MOVES_USE_GOLD_COIN_COUNT);

    private static readonly PaidAction MiniGameOutOfMoves = new(Kind.MiniGame, null, null, false, DeductGoldCoinCountID.MINI_GAME_OUT_OF_MOVES_USE_COINS,
        static (g, id) => g.OnMiniGameOutOfMovesUseHint.Invoke(id), static () => BaseQFCommonClass.LEVEL_MINI_GAME_OUT_OF_MOVES_USE_GOLD_COIN_COUNT);

    // Entries (the container's click relays) and confirmations (the pop-up's yes, or the meta layer's event)

    public void OnClickHintButton() => Click(LevelHint, 0);
    public void OnHint() => Confirm(LevelHint);
    public void ShowHint() => Grant(LevelHint);

    public void OnClickPuzzleSkip(int puzzleID) => Click(PuzzleSkip, puzzleID);
    public void OnPuzzleSkipYes() => Confirm(PuzzleSkip);
    /// <summary>
    /// Marks and also grants, because Mark ends in Grant, and takes no gold. The other SetValue
    /// methods work the same way.
    /// </summary>
    public void OnPuzzleSkipSetValue() => Mark(PuzzleSkip);
    /// <summary>
    /// Grants for the remembered id without payment or marker, as do the other Show methods that
    /// call Grant.
    /// </summary>
    public void ShowPuzzleSkip() => Grant(PuzzleSkip);

    public void OnClickPuzzlePaidHint(int puzzleID) => Click(PuzzlePaidHint, puzzleID);
    public void OnPuzzlePaidHintYes() => Confirm(PuzzlePaidHint);
    public void OnPuzzlePaidHintSetValue() => Mark(PuzzlePaidHint);
    public void ShowPuzzlePaidHint() => Grant(PuzzlePaidHint);

    public void OnClickPuzzleVideo(int puzzleID) => Click(PuzzleVideo, puzzleID);
    public void OnPuzzleVideoPayYes() => Confirm(PuzzleVideo);
    public void OnPuzzleVideoSetValue() => Mark(PuzzleVideo);
    public void ShowPuzzleVideo() => Grant(PuzzleVideo);

    public void OnClickSolvingSkip(int solvingID) => Click(SolvingSkip, solvingID);
    public void OnSolvingSkipYes() => Confirm(SolvingSkip);
    public void OnSolvingSkipSetValue() => Mark(SolvingSkip);
    public void ShowSolvingSkip() => Grant(SolvingSkip);

    public void OnClickMiniGamePaidHint(int miniGameID) => Click(MiniGamePaidHint, miniGameID);
    public void OnMiniGamePaidHintYes() => Confirm(MiniGamePaidHint);
    public void OnMiniGamePaidHintSetValue() => Mark(MiniGamePaidHint);
    public void ShowMiniGamePaidHint() => Grant(MiniGamePaidHint);

    public void OnClickMiniGameSkip(int miniGameID) => Click(MiniGameSkip, miniGameID);
    public void OnMiniGameSkipYes() => Confirm(MiniGameSkip);
    public void OnMiniGameSkipSetValue() => Mark(MiniGameSkip);
    public void ShowMiniGameSkip() => Grant(MiniGameSkip);

    public void OnClickHiddenGameSkip(int hiddenGameID) => Click(HiddenGameSkip, hiddenGameID);
    public void OnHiddenGameSkipYes() => Confirm(HiddenGameSkip);
    public void OnHiddenGameSkipSetValue() => Mark(HiddenGameSkip);
    public void ShowHiddenGameSkip() => Grant(HiddenGameSkip);

    public void OnClickHiddenGameHintButton(int hiddenGameID) => Click(HiddenGameHint, hiddenGameID);
    public void OnHiddenGameHintYes() => Confirm(HiddenGameHint);
    public void ShowHiddenGameHint() => Grant(HiddenGameHint);

    public void OnClickPuzzleOutOfMovesUseHint(int puzzleID) => Click(PuzzleOutOfMoves, puzzleID);
    public void OnPuzzleOutOfMovesUseHintYes() => Confirm(PuzzleOutOfMoves);
    public void ShowPuzzleOutOfMovesUseHint() => Grant(PuzzleOutOfMoves);

    public void OnClickMiniGameOutOfMovesUseHint(int miniGameID) => Click(MiniGameOutOfMoves, miniGameID);
    public void OnMiniGameOutOfMovesUseHintYes() => Confirm(MiniGameOutOfMoves);
    public void ShowMiniGameOutOfMovesUseHint() => Grant(MiniGameOutOfMoves);

    // The shared decision

    private void Click(PaidAction action, int id)
    {
        if (QFDataManager is null) return;
        // Stored before any branch, because all the routes below, including a pop-up answered
        // later, read the id back through Remembered.
        Remember(action.Kind, id);
        // Rows without markers skip this whole block and go to the gold check in learning and free
        // levels too.
        if (action.Markers is not null)
        {
            // Level 0 is the learning level. It has no slot in the per-level arrays (index 0
            // belongs to level 1), so it grants without marking.
            if (Record.CurrentLevel == 0)
            {
                Grant(action);
                return;
            }
            // Tested before the free-level case so that a second use in a free level, already
            // marked by the first, is not marked and reported again.
            if (IsBought(action))
            {
                if (action.BoughtBefore is { } paid) ShowPopUp(paid);
                else Grant(action);
                return;
            }
            if (bIsLevelFree)
            {
                Mark(action);
                return;
            }
        }
        // Only rules out an empty purse. With 1 coin and a higher price the player still gets the
        // question, and Confirm refuses after the yes.
        if (Record.GoldCoinCount < 1)
        {
            NotEnoughGold();
            return;
        }
        if (action.Confirmation is { } ask && (action.AlwaysAsk || Record.NeedHintConfirmation)) ShowPopUp(ask);
        else Confirm(action);
    }

    private void Confirm(PaidAction action)
    {
        if (QFDataManager is null) return;
        // Payment comes before any marker or event, so a refused purchase leaves the record
        // unmarked and raises nothing. The price is worked out at this moment, including any
        // escalation.
        if (!QFDataManager.DeductGoldCoinCount(action.Price))
        {
            NotEnoughGold();
            return;
        }
        // One or the other, never both: Mark grants by itself, and a second Grant would raise the
        // event twice.
        if (action.Markers is not null) Mark(action);
        else Grant(action);
        action.PaidAnalytics?.Invoke(MetaLevel(), Remembered(action.Kind));
    }

    /// <summary>Sets the sub-game's character of the level's marker string, saves, grants, then reports the purchase.</summary>
    private void Mark(PaidAction action)
    {
        // Needs the marker arrays that SetQFGameData creates; with a null array nothing is marked,
        // granted or reported.
        if (QFDataManager is null || action.Markers?.Invoke(Record) is not { } markers) return;
        // Kept in a local so that the marker and the analytics name the same sub-game even if a
        // listener of the grant event changes the remembered id.
        int id = Remembered(action.Kind);
        int level = Record.CurrentLevel - 1;
        // The unsigned cast checks both bounds at once: level 0 gives index -1, which becomes
        // 4294967295 and fails like any index past the end.
        if ((uint)level < (uint)markers.Length)
        {
            // New arrays hold null entries, so a level's first purchase starts from ten zeros.
            // Sub-game 3 uses index 2, turning "0000000000" into "0010000000".
            markers[level] = BaseQFCommonClass.ChangeCharInString(markers[level] ?? QFGameData.FreshMarkers, id - 1, '1');
            // Saved before the grant, so the purchase is already in the file when listeners run.
            QFDataManager.SaveGameData();
        }
        else
        {
            Debug.LogWarning($"[QFGameManager] Level {Record.CurrentLevel} has no marker in a chapter of {markers.Length} levels; the purchase is not remembered.");
        }
        // Runs after both branches: a purchase that found no slot is still delivered.
        Grant(action);
        action.MarkAnalytics?.Invoke(MetaCategory(), MetaLevelInChapter(), id);
    }

    /// <summary>
    /// The common end of the free, already bought and paid routes. It checks neither gold nor
    /// markers, so callers decide that beforehand.
    /// </summary>
    private void Grant(PaidAction action)
    {
        int id = Remembered(action.Kind);
        action.Raise(this, id);
        OnCoinUsed(action.CoinsReported());
        action.GrantAnalytics?.Invoke(MetaCategory(), MetaLevelInChapter(), id);
    }

    /// <summary>
    /// Call only for rows with a marker selector, as Click does; the null-forgiving operator relies
    /// on it.
    /// </summary>
    private bool IsBought(PaidAction action)
    {
        string[]? markers = action.Markers!(Record);
        int level = Record.CurrentLevel - 1;
        int index = Remembered(action.Kind) - 1;
        // A missing array, an empty slot or an index out of range all count as not bought. For
        // level 2 and sub-game 3 it reads character 2 of entry 1, and any character but '0' means
        // bought.
        return markers is not null && (uint)level < (uint)markers.Length && markers[level] is { } flags && (uint)index < (uint)flags.Length && flags[index] != '0';
    }

    private void NotEnoughGold()
    {
        RedirectStore(StorePageID.Coin);
        ShowPopUp(PopUpPageID.NOT_ENOUGH_GOLD_COINS);
    }

    /// <summary>
    /// Overwrites only the field of the given kind; the ids of the other kinds stay.
    /// </summary>
    private void Remember(Kind kind, int id)
    {
        switch (kind)
        {
            case Kind.Puzzle: _playingPuzzleID = id; break;
            case Kind.Solving: _playingSolvingID = id; break;
            case Kind.MiniGame: _playingMiniGameID = id; break;
            case Kind.HiddenGame: _playingHiddenGameID = id; break;
        }
    }

    private int Remembered(Kind kind) => kind switch
    {
        Kind.Puzzle => _playingPuzzleID,
        Kind.Solving => _playingSolvingID,
        Kind.MiniGame => _playingMiniGameID,
        Kind.HiddenGame => _playingHiddenGameID,
        _ => 0,
    };

    /// <summary>
    /// Analytics and the walkthrough link use the meta layer's position, not the chapter record's
    /// CurrentLevel; without a data manager they fall back to QF1 and level 0.
    /// </summary>
    private static EnumLevelCategory MetaCategory() => DataManager.HasInstance ? DataManager.Instance.gameData.CurrentLevelCategory : EnumLevelCategory.QF1;

    private static int MetaLevel() => DataManager.HasInstance ? DataManager.Instance.gameData.CurrentLevel : 0;

    private static int MetaLevelInChapter() => UtilityClass.GetCurrentLevelNumberFromCategory(MetaCategory(), MetaLevel());

    // Actions outside the table

    /// <summary>The level's walkthrough video: free in the learning and free levels, asked again when paid before, else paid once.</summary>
    public void OnClickLevelWalkthroughButton()
    {
        if (QFDataManager is null) return;
        int level = Record.CurrentLevel - 1;
        int[]? paid = Record.LevelWalkthrough;
        // The order matters: a paid level asks again even if it is free, and a free view is not
        // recorded as paid. No gold is taken here; that waits for OnWalkthrough.
        if (Record.CurrentLevel == 0) ShowLevelWalkthrough();
        else if (paid is not null && (uint)level < (uint)paid.Length && paid[level] > 0) ShowPopUp(PopUpPageID.LEVEL_VIDEO_PAID);
        else if (bIsLevelFree) ShowLevelWalkthrough();
        else if (Record.GoldCoinCount < 1) NotEnoughGold();
        else ShowPopUp(PopUpPageID.LEVEL_VIDEO_PAY);
    }

    public void OnWalkthrough()
    {
        if (QFDataManager is null) return;
        if (!QFDataManager.DeductGoldCoinCount(DeductGoldCoinCountID.LEVEL_VIDEO))
        {
            NotEnoughGold();
            return;
        }
        int level = Record.CurrentLevel - 1;
        // A level outside the array is left unrecorded, yet the video still opens below because it
        // has been paid for.
        if (Record.LevelWalkthrough is { } paid && (uint)level < (uint)paid.Length) paid[level] = 1;
        QFDataManager.SaveGameData();
        ShowLevelWalkthrough();
    }

    /// <summary>Opens the walkthrough video of the meta layer's current level, when it has one.</summary>
    public void ShowLevelWalkthrough()
    {
        int number = UtilityClass.GetCurrentLevelNumberForWalkThrough(MetaCategory(), MetaLevel());
        Debug.Log("Level" + number);
        if (WalkthroughLink.GetLink(number, MetaCategory()) is { } link) UtilityClass.OpenWebLink(link);
    }

    public void OnClickPuzzleOutOfMovesWatchAds(int puzzleID)
    {
        _playingPuzzleID = puzzleID;
        // The reward arrives later without a puzzle id, hence the assignment above. With no
        // BaseGameManager to show an ad, the continuation is granted at once.
        if (BaseGameManager is { } hud) hud.ShowRewardedAds(PuzzleOutOfMovesRewardId);
        else ShowPuzzleOutOfMovesWatchAds();
    }

    public void OnClickMiniGameOutOfMovesWatchAds(int miniGameID)
    {
        _playingMiniGameID = miniGameID;
        if (BaseGameManager is { } hud) hud.ShowRewardedAds(MiniGameOutOfMovesRewardId);
        else ShowMiniGameOutOfMovesWatchAds();
    }

    public void ShowPuzzleOutOfMovesWatchAds() => OnPuzzleOutOfMovesWatchAds.Invoke(_playingPuzzleID);

    public void ShowMiniGameOutOfMovesWatchAds() => OnMiniGameOutOfMovesWatchAds.Invoke(_playingMiniGameID);

    /// <summary>The puzzle's timer challenge: paid at the out-of-moves price, with no confirmation, marker or coins report.</summary>
    public void OnClickPuzzleChallengeAccept(int puzzleID)
    {
        _playingPuzzleID = puzzleID;
        if (QFDataManager is null) return;
        // A balance of 1 or more goes directly to payment, where the full price is checked.
        if (Record.GoldCoinCount < 1) NotEnoughGold();
        else OnPuzzleChallengeAcceptYes();
    }

    public void OnPuzzleChallengeAcceptYes()
    {
        if (QFDataManager is null) return;
        if (QFDataManager.DeductGoldCoinCount(DeductGoldCoinCountID.PUZZLE_OUT_OF_MOVES_USE_COINS)) OnPuzzleChallengeAccept.Invoke(_playingPuzzleID);
        else NotEnoughGold();
    }

    /// <summary>
    /// Raises the event without payment; the paid route is OnPuzzleChallengeAcceptYes.
    /// </summary>
    public void ShowPuzzleChallengeAccept() => OnPuzzleChallengeAccept.Invoke(_playingPuzzleID);

    /// <summary>The level skip always asks first, whatever the balance.</summary>
    public void OnClickLevelSkip() => ShowPopUp(PopPageID.CONFIRMATION_PANEL_LEVEL_SKIP);

    /// <summary>
    /// Takes the payment itself, unlike the Show methods of the table, which only grant.
    /// </summary>
    public void ShowLevelSkip()
    {
        if (QFDataManager is null) return;
        if (QFDataManager.DeductGoldCoinCount(DeductGoldCoinCountID.LEVEL_SKIP))
        {
            OnLevelSkip.Invoke();
            return;
        }
        // This refusal page comes from PopPageID, not PopUpPageID, so NotEnoughGold does not cover
        // it.
        RedirectStore(StorePageID.Coin);
        ShowPopUp(PopPageID.NOT_ENOUGH_COINS);
    }

    /// <summary>A skip retried after the meta layer paid an ad's gold: 0 puzzle, 1 mini-game, 2 solving, 3 hidden-object game.</summary>
    public void OnNeedSkipAdWatched(int kind)
    {
        // These numbers do not follow the Kind enum, where Solving precedes MiniGame, so do not
        // cast between them. Each case pays through Confirm for the id of the earlier click; other
        // values do nothing.
        switch (kind)
        {
            case 0: OnPuzzleSkipYes(); break;
            case 1: OnMiniGameSkipYes(); break;
            case 2: OnSolvingSkipYes(); break;
            case 3: OnHiddenGameSkipYes(); break;
        }
    }

    // Free choices with no price

    public void OnClickPuzzleEasy(int puzzleID) => _playingPuzzleID = puzzleID;
    public void OnClickPuzzleMedium(int puzzleID) => _playingPuzzleID = puzzleID;
    public void OnPuzzleEasyYes() { }
    public void OnPuzzleMediumYes() { }
    public void OnMiniGameBuyYes() { }
    /// <summary>
    /// Uses the id of the latest puzzle click, whichever puzzle action it came from.
    /// </summary>
    public void ShowPuzzleEasy() => OnPuzzleEasy.Invoke(_playingPuzzleID);
    public void ShowPuzzleMedium() => OnPuzzleMedium.Invoke(_playingPuzzleID);

    /// <summary>
    /// Keeps the sprite in a field because the event raised by ShowMiniGameBuy carries only the id.
    /// A null sprite replaces the previous one.
    /// </summary>
    public void OnClickMiniGameBuy(int miniGameID, Sprite? sprite)
    {
        _playingMiniGameID = miniGameID;
        _playingMiniGameBuyObjectSprite = sprite;
    }

    public void ShowMiniGameBuy() => OnMiniGameBuy.Invoke(_playingMiniGameID);
}
