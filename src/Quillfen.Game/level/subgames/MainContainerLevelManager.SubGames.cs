/*
 * Connects the buttons of three lists of sub-games to the game manager and carries its answers
 * back. A tap runs through a listener added in BindSubGameButtons to an OnClick relay, which
 * passes GameManager the sub-game's integer id; the answer comes as an event hooked up in
 * SubscribeSubGames, whose handler looks that id up again and calls the matching method on the
 * sub-game. No pending request is stored between the two halves, so the id alone ties them
 * together. The lists must be filled before binding, because an entry added later gets no
 * listeners, whereas lookups, count labels and badges read the lists afresh on each call.
 */
using Zarvo_Plim;


namespace QF_Common;

// The level's puzzles, mini-games and solvings: their paid buttons go to the gatekeeper with the sub-game's id, the
// gatekeeper's grants come back to the first sub-game of the list with that id (none: dropped), and their count
// labels and price badges are written with the level's own.
public sealed partial class MainContainerLevelManager
{
    /// <summary>
    /// Ids should be unique within each list. If two puzzles both had id 7, both would get bound
    /// buttons and written labels, but a tap on either sends 7 and the grant reaches whichever
    /// stands first.
    /// </summary>
    public List<PuzzleManager> PuzzleManagers = new();
    public List<SolvingManager> SolvingManagers = new();
    public List<MiniGameManager> MiniGameManagers = new();

    /// <summary>
    /// The entry's own truth test runs before its id is read, so an empty slot is passed over
    /// instead of ending the search with an exception. The result is null when no entry matches,
    /// which callers absorb with ?. or a property pattern.
    /// </summary>
    public PuzzleManager? FindPuzzleManager([LevelId(LevelIdKind.Puzzle)] int id) => PuzzleManagers.Find(p => p && p.PuzzleUniqueID == id);

    public SolvingManager? FindSolvingManager([LevelId(LevelIdKind.Solving)] int id) => SolvingManagers.Find(s => s && s.SolvingUniqueID == id);

    public MiniGameManager? FindMiniGameManager([LevelId(LevelIdKind.MiniGame)] int id) => MiniGameManagers.Find(m => m && m.MiniGameUniqueID == id);

    /// <summary>Adds the container's listeners to every sub-game's paid buttons; the scene's own listeners stay.</summary>
    private void BindSubGameButtons()
    {
        // Run this once per set of buttons: the lambdas are new delegates each time, so a second
        // pass would add further listeners and one tap would send its request twice. Each lambda
        // holds its own puzzle and reads the id when tapped, not when bound, so an id changed in
        // between is still honoured.
        foreach (PuzzleManager puzzle in PuzzleManagers)
        {
            if (!puzzle) continue;
            // The store is not tied to any one sub-game, so this listener carries no id and the
            // method is added directly.
            puzzle.CoinButton?.onClick.AddListener(OnClickStoreButton);
            puzzle.SkipButton?.onClick.AddListener(() => OnClickPuzzleSkipButton(puzzle.PuzzleUniqueID));
            puzzle.PaidHintButton?.onClick.AddListener(() => OnClickPuzzlePaidHint(puzzle.PuzzleUniqueID));
            puzzle.WalkthroughButton?.onClick.AddListener(() => OnClickPuzzleVideo(puzzle.PuzzleUniqueID));
            puzzle.EasyModeButton?.onClick.AddListener(() => OnClickPuzzleEasy(puzzle.PuzzleUniqueID));
            puzzle.MediumModeButton?.onClick.AddListener(() => OnClickPuzzleMedium(puzzle.PuzzleUniqueID));
            // The out-of-moves skip shares the ordinary skip's relay, so it passes the same
            // SkipWouldChange test before anything is requested.
            puzzle.OutOfMovesSkipButton?.onClick.AddListener(() => OnClickPuzzleSkipButton(puzzle.PuzzleUniqueID));
            puzzle.OutOfMovesBuyWithHintButton?.onClick.AddListener(() => OnClickPuzzleOutOfMovesUseHint(puzzle.PuzzleUniqueID));
            puzzle.OutOfMovesBuyWithAdsButton?.onClick.AddListener(() => OnClickPuzzleOutOfMovesWatchAds(puzzle.PuzzleUniqueID));
            puzzle.ChallengeAcceptButton?.onClick.AddListener(() => OnClickPuzzleChallengeAccept(puzzle.PuzzleUniqueID));
            // Switches the walkthrough button on whatever state the scene left it in; the
            // visibility of the other buttons is not touched here.
            puzzle.WalkthroughButton?.gameObject.SetActive(true);
        }
        foreach (MiniGameManager miniGame in MiniGameManagers)
        {
            if (!miniGame) continue;
            miniGame.CoinButton?.onClick.AddListener(OnClickStoreButton);
            miniGame.PaidHintButton?.onClick.AddListener(() => OnClickMiniGamePaidHint(miniGame.MiniGameUniqueID));
            // One delegate serves all of this mini-game's skip buttons, so they act alike.
            // SkipButtons must hold no null entry, as the loop calls each one without a check.
            Action skip = () => OnClickMiniGameSkip(miniGame.MiniGameUniqueID);
            foreach (var button in miniGame.SkipButtons) button.onClick.AddListener(skip);
            // Passes the mini-game itself rather than its id, because the purchase request also
            // needs its sprite.
            miniGame.BuyObjectButton?.onClick.AddListener(() => OnClickMiniGameBuy(miniGame));
            miniGame.OutOfMovesBuyWithHintButton?.onClick.AddListener(() => OnClickMiniGameOutOfMovesUseHint(miniGame.MiniGameUniqueID));
            miniGame.OutOfMovesBuyWithAdsButton?.onClick.AddListener(() => OnClickMiniGameOutOfMovesWatchAds(miniGame.MiniGameUniqueID));
        }
        foreach (SolvingManager solving in SolvingManagers)
            if (solving) solving.SkipButton?.onClick.AddListener(() => OnClickSolvingSkip(solving.SolvingUniqueID));
    }

    private void SubscribeSubGames(QFGameManager gate)
    {
        // Handlers are added as named methods, not lambdas, so that UnsubscribeSubGames can remove
        // them: two delegates for the same method on the same object compare equal. A new event
        // needs a line in both methods.
        gate.OnPuzzleSkip.AddListener(OnPuzzleSkip);
        gate.OnPuzzlePaidHint.AddListener(OnPuzzlePaidHint);
        gate.OnPuzzleVideo.AddListener(OnPuzzleVideo);
        gate.OnPuzzleEasy.AddListener(OnPuzzleEasy);
        gate.OnPuzzleMedium.AddListener(OnPuzzleMedium);
        gate.OnPuzzleOutOfMovesUseHint.AddListener(OnPuzzleOutOfMovesUseHint);
        gate.OnPuzzleOutOfMovesWatchAds.AddListener(OnPuzzleOutOfMovesWatchAds);
        gate.OnPuzzleChallengeAccept.AddListener(OnPuzzleChallengeAccepted);
        gate.OnSolvingSkip.AddListener(OnSolvingSkip);
        gate.OnMiniGamePaidHint.AddListener(OnMiniGamePaidHint);
        gate.OnMiniGameSkip.AddListener(OnMiniGameSkip);
        gate.OnMiniGameBuy.AddListener(OnMiniGameBuy);
        gate.OnMiniGameOutOfMovesUseHint.AddListener(OnMiniGameOutOfMovesUseHint);
        gate.OnMiniGameOutOfMovesWatchAds.AddListener(OnMiniGameOutOfMovesWatchAds);
    }

    /// <summary>
    /// Must be given the same gate that was subscribed to. A handler left out here would stay
    /// attached and keep this container reachable from the gate's event.
    /// </summary>
    private void UnsubscribeSubGames(QFGameManager gate)
    {
        gate.OnPuzzleSkip.RemoveListener(OnPuzzleSkip);
        gate.OnPuzzlePaidHint.RemoveListener(OnPuzzlePaidHint);
        gate.OnPuzzleVideo.RemoveListener(OnPuzzleVideo);
        gate.OnPuzzleEasy.RemoveListener(OnPuzzleEasy);
        gate.OnPuzzleMedium.RemoveListener(OnPuzzleMedium);
        gate.OnPuzzleOutOfMovesUseHint.RemoveListener(OnPuzzleOutOfMovesUseHint);
        gate.OnPuzzleOutOfMovesWatchAds.RemoveListener(OnPuzzleOutOfMovesWatchAds);
        gate.OnPuzzleChallengeAccept.RemoveListener(OnPuzzleChallengeAccepted);
        gate.OnSolvingSkip.RemoveListener(OnSolvingSkip);
        gate.OnMiniGamePaidHint.RemoveListener(OnMiniGamePaidHint);
        gate.OnMiniGameSkip.RemoveListener(OnMiniGameSkip);
        gate.OnMiniGameBuy.RemoveListener(OnMiniGameBuy);
        gate.OnMiniGameOutOfMovesUseHint.RemoveListener(OnMiniGameOutOfMovesUseHint);
        gate.OnMiniGameOutOfMovesWatchAds.RemoveListener(OnMiniGameOutOfMovesWatchAds);
    }

    // Click relays

    // A skip that would change nothing (the sub-game already solved or skipped) is not asked for, so it is never charged.

    public void OnClickPuzzleSkipButton(int puzzleID)
    {
        // The pattern matches only a puzzle that was found and reports false. An unknown id gives
        // null, which does not match, so that request still goes on to GameManager.
        if (FindPuzzleManager(puzzleID) is { SkipWouldChange: false }) return;
        GameManager?.OnClickPuzzleSkip(puzzleID);
    }

    /// <summary>
    /// From here to the challenge relay the request is forwarded without a look at the puzzle's
    /// state; with no GameManager set, the tap does nothing.
    /// </summary>
    public void OnClickPuzzlePaidHint(int puzzleID) => GameManager?.OnClickPuzzlePaidHint(puzzleID);
    public void OnClickPuzzleVideo(int puzzleID) => GameManager?.OnClickPuzzleVideo(puzzleID);
    public void OnClickPuzzleEasy(int puzzleID) => GameManager?.OnClickPuzzleEasy(puzzleID);
    public void OnClickPuzzleMedium(int puzzleID) => GameManager?.OnClickPuzzleMedium(puzzleID);
    public void OnClickPuzzleOutOfMovesUseHint(int puzzleID) => GameManager?.OnClickPuzzleOutOfMovesUseHint(puzzleID);
    public void OnClickPuzzleOutOfMovesWatchAds(int puzzleID) => GameManager?.OnClickPuzzleOutOfMovesWatchAds(puzzleID);
    public void OnClickPuzzleChallengeAccept(int puzzleID) => GameManager?.OnClickPuzzleChallengeAccept(puzzleID);
    public void OnClickSolvingSkip(int solvingID)
    {
        if (FindSolvingManager(solvingID) is { SkipWouldChange: false }) return;
        GameManager?.OnClickSolvingSkip(solvingID);
    }

    public void OnClickMiniGamePaidHint(int miniGameID) => GameManager?.OnClickMiniGamePaidHint(miniGameID);
    public void OnClickMiniGameSkip(int miniGameID)
    {
        if (FindMiniGameManager(miniGameID) is { SkipWouldChange: false }) return;
        GameManager?.OnClickMiniGameSkip(miniGameID);
    }

    public void OnClickMiniGameOutOfMovesUseHint(int miniGameID) => GameManager?.OnClickMiniGameOutOfMovesUseHint(miniGameID);
    public void OnClickMiniGameOutOfMovesWatchAds(int miniGameID) => GameManager?.OnClickMiniGameOutOfMovesWatchAds(miniGameID);
    /// <summary>
    /// The sprite is read from the tapped mini-game at this moment, but the grant brings back only
    /// the id, so OnMiniGameBuy finds its target through the list.
    /// </summary>
    public void OnClickMiniGameBuy(MiniGameManager miniGame) => GameManager?.OnClickMiniGameBuy(miniGame.MiniGameUniqueID, miniGame.BuyObjectSprite);

    // Decision relays: the gatekeeper granted the action for this id

    public void OnPuzzleSkip(int id) => FindPuzzleManager(id)?.PuzzleSkip();
    public void OnPuzzlePaidHint(int id) => FindPuzzleManager(id)?.PuzzlePaidHint();
    public void OnPuzzleVideo(int id) => FindPuzzleManager(id)?.PuzzleWalkthrough();
    public void OnPuzzleEasy(int id) => FindPuzzleManager(id)?.PuzzleEasyMode();
    public void OnPuzzleMedium(int id) => FindPuzzleManager(id)?.PuzzleMediumMode();
    public void OnPuzzleOutOfMovesUseHint(int id) => FindPuzzleManager(id)?.PuzzleOutOfMovesUseHint();
    public void OnPuzzleOutOfMovesWatchAds(int id) => FindPuzzleManager(id)?.PuzzleOutOfMovesWatchAd();
    public void OnPuzzleChallengeAccepted(int id) => FindPuzzleManager(id)?.OnPuzzleChallengeAccept();
    /// <summary>
    /// The SkipWouldChange test made at the tap is not repeated when the grant arrives, so
    /// SolvingSkip is called whatever the solving's state has become.
    /// </summary>
    public void OnSolvingSkip(int id) => FindSolvingManager(id)?.SolvingSkip();
    public void OnMiniGamePaidHint(int id) => FindMiniGameManager(id)?.MiniGamePaidHint();
    public void OnMiniGameSkip(int id) => FindMiniGameManager(id)?.MiniGameSkip();
    public void OnMiniGameBuy(int id) => FindMiniGameManager(id)?.MiniGameBuyObject();
    public void OnMiniGameOutOfMovesUseHint(int id) => FindMiniGameManager(id)?.MiniGameOutOfMovesUseHint();
    public void OnMiniGameOutOfMovesWatchAds(int id) => FindMiniGameManager(id)?.MiniGameOutOfMovesWatchAd();

    // Count labels and badges

    private void WriteSubGameCounts(string gold)
    {
        // Only the hint, skip and video records get the gold text; the out-of-moves and challenge
        // records are left out here and receive just a badge in WriteSubGameBadges.
        foreach (PuzzleManager puzzle in PuzzleManagers)
            if (puzzle) Count(gold, puzzle.PuzzleHintText, puzzle.PuzzleSkipText, puzzle.PuzzleVideoText);
        foreach (MiniGameManager miniGame in MiniGameManagers)
            if (miniGame) Count(gold, miniGame.MiniGamePaidHintText, miniGame.MiniGameSkipText, miniGame.MiniGameLoseSkipText);
        foreach (SolvingManager solving in SolvingManagers)
            if (solving) Count(gold, solving.SolvingHintText, solving.SolvingSkipText);
    }

    private static void Count(string gold, params ValueCountButton[] records)
    {
        // Every record in the call gets the same ready-made string, and one without a count label
        // is skipped, so a sub-game may leave out any of them.
        foreach (ValueCountButton record in records)
            if (record.CountText is { } label) label.text = gold;
    }

    /// <summary>Each badge shows what the gatekeeper's price rule charges for its action now.</summary>
    private void WriteSubGameBadges(bool free)
    {
        // Prices are fetched once per call, ahead of the loops, so badges for the same action
        // agree across sub-games. They are not kept, so a changed price shows only after the next
        // call.
        int puzzleHint = QFDataManager.GoldPrice(DeductGoldCoinCountID.PUZZLE_HINT);
        int puzzleSkip = QFDataManager.GoldPrice(DeductGoldCoinCountID.PUZZLE_SKIP);
        int puzzleVideo = QFDataManager.GoldPrice(DeductGoldCoinCountID.PUZZLE_VIDEO);
        int miniGameHint = QFDataManager.GoldPrice(DeductGoldCoinCountID.MINI_GAME_HINT);
        int miniGameSkip = QFDataManager.GoldPrice(DeductGoldCoinCountID.MINI_GAME_SKIP);
        int solvingSkip = QFDataManager.GoldPrice(DeductGoldCoinCountID.SOLVING_SKIP);
        // These charge whatever the level: their badges always show the price.
        int puzzleMoves = QFDataManager.GoldPrice(DeductGoldCoinCountID.PUZZLE_OUT_OF_MOVES_USE_COINS);
        int miniGameMoves = QFDataManager.GoldPrice(DeductGoldCoinCountID.MINI_GAME_OUT_OF_MOVES_USE_COINS);
        foreach (PuzzleManager puzzle in PuzzleManagers)
        {
            if (!puzzle) continue;
            // With free true, the hint, skip and video badges are passed true while the two below
            // them are still passed false, within the same refresh.
            SubGameBadge(puzzle.PuzzleHintText, free, puzzleHint);
            SubGameBadge(puzzle.PuzzleSkipText, free, puzzleSkip);
            SubGameBadge(puzzle.PuzzleVideoText, free, puzzleVideo);
            SubGameBadge(puzzle.PuzzleOutOfMovesText, false, puzzleMoves);
            // The challenge badge reuses the out-of-moves price, so changing that price moves both
            // badges.
            SubGameBadge(puzzle.PuzzleChallengeText, false, puzzleMoves);
        }
        foreach (MiniGameManager miniGame in MiniGameManagers)
        {
            if (!miniGame) continue;
            SubGameBadge(miniGame.MiniGamePaidHintText, free, miniGameHint);
            SubGameBadge(miniGame.MiniGameSkipText, free, miniGameSkip);
            // Skipping from the lose screen shows the ordinary skip price, in line with the skip
            // buttons all sharing one request.
            SubGameBadge(miniGame.MiniGameLoseSkipText, free, miniGameSkip);
            SubGameBadge(miniGame.MiniGameOutOfMovesText, false, miniGameMoves);
        }
        foreach (SolvingManager solving in SolvingManagers)
        {
            if (!solving) continue;
            // The solving hint takes its price from a constant shared through BaseQFCommonClass,
            // not from GoldPrice like the other badges, so a change to the GoldPrice rule does not
            // reach it.
            SubGameBadge(solving.SolvingHintText, free, BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT);
            SubGameBadge(solving.SolvingSkipText, free, solvingSkip);
        }
    }

    // A sub-game's record has a badge only when its badge label is set.
    private static void SubGameBadge(ValueCountButton record, bool free, int price)
    {
        if (record.ReduceCountText is not null) Badge(record, free, price);
    }
}
