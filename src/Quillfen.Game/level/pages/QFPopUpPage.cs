/*
 * Turns a pop-up id into a visible question, and the player's answer into a call on the
 * QFGameManager. ShowPopUpPage has one overload per id enum; the matching PanelOf picks a filler
 * delegate, and Open activates the page before running it. Start binds the buttons to their answer
 * methods, which all end in Answer. No field records which panel is open: that state lives only in
 * the panels' own active flags, so each answer method has to name the panel it belongs to.
 */
using System.Globalization;
using Quillfen.Engine.UI;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The level's own pop-up page, used when the scene has no in-level HUD: one overlay with one panel per question.
/// Showing a pop-up opens the page and its panel (with its price); every answer hides the panel and closes the page
/// (which resumes the sub-games), and a yes then calls the gatekeeper's confirmation. An id without a panel closes
/// the page at once.
/// </summary>
public sealed class QFPopUpPage : Behaviour
{
    /// <summary>
    /// May be null: prices that come from it then keep their previous text, and a yes does no more
    /// than a no, because Answer has nothing to pass to the confirmation.
    /// </summary>
    public QFGameManager? GameManager;

    public GameObject? NotEnoughCoinsPanel;
    public Button? NotEnoughCoinsCloseButton;
    public Button? NotEnoughCoinStoreButton;

    public GameObject? ConfirmationHintPanel;
    public Button? ConfirmationHintYesButton;
    public Button? ConfirmationHintNoButton;
    public Toggle? ConfirmationHintToggleButton;

    /// <summary>
    /// This question carries no price and its yes goes straight to ShowLevelWalkthrough;
    /// WalkThroughPay below shows a price and its yes goes to OnWalkthrough. PuzzleVideo and
    /// PuzzleVideoPay are split the same way.
    /// </summary>
    public GameObject? WalkThroughVideo;
    public Button? WalkthroughVideoYesButton;
    public Button? WalkthroughVideoNoButton;

    public GameObject? WalkThroughPay;
    public Button? WalkthroughPayYesButton;
    public Button? WalkthroughPayNoButton;
    public Text? WalkthroughPayCoinText;

    public GameObject? PuzzleSkip;
    public Button? PuzzleSkipYesButton;
    public Button? PuzzleSkipNoButton;
    public Text? PuzzleSkipCoinText;

    public GameObject? PuzzlePaidHint;
    public Button? PuzzlePaidHintYesButton;
    public Button? PuzzlePaidHintNoButton;
    public Text? PuzzlePaidHintCoinText;

    public GameObject? PuzzleVideo;
    public Button? PuzzleVideoYesButton;
    public Button? PuzzleVideoNoButton;

    public GameObject? PuzzleVideoPay;
    public Button? PuzzleVideoPayYesButton;
    public Button? PuzzleVideoPayNoButton;
    public Text? PuzzleVideoPayCoinText;

    public GameObject? PuzzleEasy;
    public Button? PuzzleEasyYesButton;
    public Button? PuzzleEasyNoButton;

    public GameObject? PuzzleMedium;
    public Button? PuzzleMediumYesButton;
    public Button? PuzzleMediumNoButton;

    public GameObject? SolvingSkip;
    public Button? SolvingSkipYesButton;
    public Button? SolvingSkipNoButton;
    public Text? SolvingSkipCoinText;

    public GameObject? MiniGamePaidHint;
    public Button? MiniGamePaidHintYesButton;
    public Button? MiniGamePaidHintNoButton;
    public Text? MiniGamePaidHintCoinText;

    public GameObject? MiniGameSkip;
    public Button? MiniGameSkipYesButton;
    public Button? MiniGameSkipNoButton;
    public Text? MiniGameSkipCoinText;

    public GameObject? MiniGameBuy;
    public Button? MiniGameBuyYesButton;
    public Button? MiniGameBuyNoButton;
    public Image? MiniGameBuyObjectImage;

    public GameObject? LevelSkip;
    public Button? LevelSkipYesButton;
    public Button? LevelSkipNoButton;
    public Text? LevelSkipCoinText;

    public GameObject? HiddenGameSkip;
    public Button? HiddenGameSkipYesButton;
    public Button? HiddenGameSkipNoButton;
    public Text? HiddenGameSkipCoinText;

    /// <summary>
    /// There is no coin text for this question, so PanelOf shows the panel with Show alone, while
    /// HiddenGameSkip goes through ShowPriced.
    /// </summary>
    public GameObject? HiddenGameHint;
    public Button? HiddenGameHintYesButton;
    public Button? HiddenGameHintNoButton;

    /// <summary>The panel a pop-up id shows, or null when this page has none for it.</summary>
    private Action? PanelOf(PopUpPageID id) => id switch
    {
        PopUpPageID.NOT_ENOUGH_GOLD_COINS => ShowNotEnoughCoins,
        PopUpPageID.LEVEL_HINT => ShowHintConfirmation,
        PopUpPageID.LEVEL_VIDEO_PAID => () => Show(WalkThroughVideo),
        PopUpPageID.LEVEL_VIDEO_PAY => SetWalkthroughPayCoinValue,
        PopUpPageID.PUZZLE_SKIP => SetPuzzleSkipCoinValue,
        PopUpPageID.PUZZLE_HINT => SetPuzzlePaidHintCoinValue,
        PopUpPageID.PUZZLE_VIDEO_PAID => () => Show(PuzzleVideo),
        PopUpPageID.PUZZLE_VIDEO_PAY => SetPuzzleVideoCoinValue,
        PopUpPageID.SOLVING_SKIP => SetSolvingSkipCoinValue,
        PopUpPageID.HIDDEN_GAME_HINT => () => Show(HiddenGameHint),
        PopUpPageID.HIDDEN_GAME_SKIP => SetHiddenGameSkipCoinValue,
        PopUpPageID.MINI_GAME_HINT => SetMiniGamePaidHintCoinValue,
        PopUpPageID.MINI_GAME_SKIP => SetMiniGameSkipCoinValue,
        _ => null,
    };

    /// <summary>
    /// The second id enum leads to the same panels and fillers, so a change to a shared question
    /// usually belongs in both switches. The puzzle easy, puzzle medium, mini game buy and level
    /// skip questions are mapped only here. The switch just returns a delegate; nothing is shown
    /// until Open runs it.
    /// </summary>
    private Action? PanelOf(PopPageID id) => id switch
    {
        PopPageID.NOT_ENOUGH_COINS => ShowNotEnoughCoins,
        PopPageID.CONFIRMATION_PANEL_HINT => ShowHintConfirmation,
        PopPageID.CONFIRMATION_PANEL_WALKTHROUGH => () => Show(WalkThroughVideo),
        PopPageID.CONFIRMATION_PANEL_WALKTHROUGH_PAY => SetWalkthroughPayCoinValue,
        PopPageID.CONFIRMATION_PANEL_PUZZLE_SKIP => SetPuzzleSkipCoinValue,
        PopPageID.CONFIRMATION_PANEL_PUZZLE_PAID_HINT => SetPuzzlePaidHintCoinValue,
        PopPageID.CONFIRMATION_PANEL_PUZZLE_VIDEO => () => Show(PuzzleVideo),
        PopPageID.CONFIRMATION_PANEL_PUZZLE_VIDEO_PAY => SetPuzzleVideoCoinValue,
        PopPageID.CONFIRMATION_PANEL_PUZZLE_EASY => () => Show(PuzzleEasy),
        PopPageID.CONFIRMATION_PANEL_PUZZLE_MEDIUM => () => Show(PuzzleMedium),
        PopPageID.CONFIRMATION_PANEL_SOLVING_SKIP => SetSolvingSkipCoinValue,
        PopPageID.CONFIRMATION_PANEL_MINI_GAME_PAID_HINT => SetMiniGamePaidHintCoinValue,
        PopPageID.CONFIRMATION_PANEL_MINI_GAME_SKIP => SetMiniGameSkipCoinValue,
        PopPageID.CONFIRMATION_PANEL_MINI_GAME_BUY => SetMiniGameBuyObjectImage,
        PopPageID.CONFIRMATION_PANEL_LEVEL_SKIP => SetLevelSkipCoinValue,
        PopPageID.CONFIRMATION_PANEL_HIDDEN_GAME_SKIP => SetHiddenGameSkipCoinValue,
        PopPageID.CONFIRMATION_PANEL_HIDDEN_GAME_HINT => () => Show(HiddenGameHint),
        _ => null,
    };

    /// <summary>
    /// Listeners add up, so running these bindings a second time would make one click answer twice.
    /// A new question needs its buttons bound here, an entry in PanelOf and answer methods that
    /// name its panel.
    /// </summary>
    protected override void Start()
    {
        Bind(NotEnoughCoinsCloseButton, NotEnoughCoinsPanelClose);
        Bind(NotEnoughCoinStoreButton, NotEnoughCoinsPanelStore);
        Bind(ConfirmationHintYesButton, ConfirmationHintPanelYes);
        Bind(ConfirmationHintNoButton, ConfirmationHintPanelNo);
        // The toggle saves its choice the moment it changes, apart from the yes and no buttons: a
        // player who ticks it and then answers no has still turned the question off.
        ConfirmationHintToggleButton?.onValueChanged.AddListener(ConfirmationHintPanelToggleCheck);
        Bind(WalkthroughVideoYesButton, WalkthroughVideoYes);
        Bind(WalkthroughVideoNoButton, WalkthroughVideoNo);
        Bind(WalkthroughPayYesButton, WalkthroughPayYes);
        Bind(WalkthroughPayNoButton, WalkThroughPayNo);
        Bind(PuzzleSkipYesButton, PuzzleSkipYes);
        Bind(PuzzleSkipNoButton, PuzzleSkipNo);
        Bind(PuzzlePaidHintYesButton, PuzzlePaidHintYes);
        Bind(PuzzlePaidHintNoButton, PuzzlePaidHintNo);
        Bind(PuzzleVideoYesButton, PuzzleVideoYes);
        Bind(PuzzleVideoNoButton, PuzzleVideoNo);
        Bind(PuzzleVideoPayYesButton, PuzzleVideoPayYes);
        Bind(PuzzleVideoPayNoButton, PuzzleVideoPayNo);
        Bind(PuzzleEasyYesButton, PuzzleEasyYes);
        Bind(PuzzleEasyNoButton, PuzzleEasyNo);
        Bind(PuzzleMediumYesButton, PuzzleMediumYes);
        Bind(PuzzleMediumNoButton, PuzzleMediumNo);
        Bind(SolvingSkipYesButton, SolvingSkipYes);
        Bind(SolvingSkipNoButton, SolvingSkipNo);
        Bind(MiniGamePaidHintYesButton, MiniGamePaidHintYes);
        Bind(MiniGamePaidHintNoButton, MiniGamePaidHintNo);
        Bind(MiniGameSkipYesButton, MiniGameSkipYes);
        Bind(MiniGameSkipNoButton, MiniGameSkipNo);
        Bind(MiniGameBuyYesButton, MiniGameBuyYes);
        Bind(MiniGameBuyNoButton, MiniGameBuyNo);
        Bind(LevelSkipYesButton, LevelSkipYes);
        Bind(LevelSkipNoButton, LevelSkipNo);
        Bind(HiddenGameSkipYesButton, HiddenGameSkipYes);
        Bind(HiddenGameSkipNoButton, HiddenGameSkipNo);
        Bind(HiddenGameHintYesButton, HiddenGameHintYes);
        Bind(HiddenGameHintNoButton, HiddenGameHintNo);
    }

    /// <summary>
    /// A button left unassigned in the scene is skipped, so a page may leave out questions it does
    /// not use.
    /// </summary>
    private static void Bind(Button? button, Action answer) => button?.onClick.AddListener(answer);

    public void ShowPopUpPage(PopUpPageID id) => Open(PanelOf(id));

    public void ShowPopUpPage(PopPageID id) => Open(PanelOf(id));

    /// <summary>
    /// Both overloads meet here, with null standing for an id that has no panel.
    /// </summary>
    private void Open(Action? panel)
    {
        // The page object goes active first, because a panel lying under it stays invisible while
        // its parent is inactive.
        OpenPopUpPage();
        // Closing through ClosePopUpPage instead of just hiding the page also tells the manager,
        // so an unknown id ends the same way as an answered question.
        if (panel is null) ClosePopUpPage();
        else panel();
    }

    public void OpenPopUpPage()
    {
        BaseQFCommonClass.ShowDebugText("Open Pop Up Page", "#5DADE2");
        gameObject.SetActive(true);
    }

    /// <summary>
    /// Deactivates the page object only. A panel keeps its own active flag, so a caller that closes
    /// the page directly leaves that panel switched on for the next opening; Answer switches it off
    /// first.
    /// </summary>
    public void ClosePopUpPage()
    {
        BaseQFCommonClass.ShowDebugText("Close Pop Up Page", "#5DADE2");
        gameObject.SetActive(false);
        // The manager hears of the close after the page is already inactive.
        GameManager?.ClosePopUpPage();
    }

    // Panel fillers

    private void ShowNotEnoughCoins() => Show(NotEnoughCoinsPanel);

    private void ShowHintConfirmation()
    {
        Show(ConfirmationHintPanel);
        // The saved choice is read again at each showing, so the toggle follows a change made
        // elsewhere since the last one.
        ConfirmationPanelToggleUpdate();
    }

    /// <summary>The toggle is on when the player asked not to be asked again.</summary>
    public void ConfirmationPanelToggleUpdate()
    {
        // The stored flag means the opposite of the toggle: ticking it saves false, and the next
        // showing reads false and ticks it again. Setting it without notifying keeps
        // ConfirmationHintPanelToggleCheck from writing the value straight back. With no toggle or
        // no data manager, nothing changes.
        if (ConfirmationHintToggleButton is { } toggle && GameManager?.QFDataManager is { } data) toggle.SetIsOnWithoutNotify(!data.GetNeedHintConfirmation());
    }

    /// <summary>
    /// The manager is asked for the amount at each showing, so the text follows a changed price.
    /// The null-conditional call makes the argument an int?, which is null without a manager.
    /// </summary>
    public void SetWalkthroughPayCoinValue() => ShowPriced(WalkThroughPay, WalkthroughPayCoinText, GameManager?.ShowWalkthroughPayCoinValue());
    public void SetPuzzleSkipCoinValue() => ShowPriced(PuzzleSkip, PuzzleSkipCoinText, GameManager?.ShowPuzzleSkipCoinValue());
    public void SetPuzzlePaidHintCoinValue() => ShowPriced(PuzzlePaidHint, PuzzlePaidHintCoinText, GameManager?.ShowPuzzlePaidHintCoinValue());
    public void SetPuzzleVideoCoinValue() => ShowPriced(PuzzleVideoPay, PuzzleVideoPayCoinText, GameManager?.ShowPuzzleVideoPayCoinValue());
    public void SetSolvingSkipCoinValue() => ShowPriced(SolvingSkip, SolvingSkipCoinText, GameManager?.ShowSolvingSkipCoinValue());
    public void SetMiniGamePaidHintCoinValue() => ShowPriced(MiniGamePaidHint, MiniGamePaidHintCoinText, GameManager?.ShowMiniGamePaidHintCoinValue());
    public void SetMiniGameSkipCoinValue() => ShowPriced(MiniGameSkip, MiniGameSkipCoinText, GameManager?.ShowMiniGameSkipCoinValue());
    /// <summary>
    /// This amount comes from BaseQFCommonClass instead of the manager, so it is filled in even
    /// when GameManager is null.
    /// </summary>
    public void SetLevelSkipCoinValue() => ShowPriced(LevelSkip, LevelSkipCoinText, BaseQFCommonClass.LEVEL_SKIP_COUNT);
    public void SetHiddenGameSkipCoinValue() => ShowPriced(HiddenGameSkip, HiddenGameSkipCoinText, GameManager?.ShowHiddenGameSkipCoinValue());

    /// <summary>
    /// The one filler that shows a picture in place of a price. The panel appears first, so a page
    /// without the image still asks the question.
    /// </summary>
    public void SetMiniGameBuyObjectImage()
    {
        Show(MiniGameBuy);
        if (MiniGameBuyObjectImage is not { } image) return;
        // Assigned even when the result is null, which clears the picture left by an earlier
        // offer.
        image.sprite = GameManager?.ShowMiniGameBuyObjectSprite();
        // The native size is taken from the sprite, so it is set only when there is one.
        if (image.sprite is not null) image.SetNativeSize();
    }

    private static void Show(GameObject? panel) => panel?.SetActive(true);

    /// <summary>
    /// Null coins mean the price is unknown and leave the old text standing, while 0 is a real
    /// price and is written as "0".
    /// </summary>
    private static void ShowPriced(GameObject? panel, Text? price, int? coins)
    {
        Show(panel);
        // The invariant culture with no format gives plain digits without group separators, so
        // 1500 becomes "1500" whatever the device's language.
        if (price is not null && coins is { } value) price.text = value.ToString(CultureInfo.InvariantCulture);
    }

    // Answers: the panel hides and the page closes (the sub-games resume), then a yes runs the paid action

    private void Answer(GameObject? panel, Action<QFGameManager>? confirm = null)
    {
        // Hidden on its own as well as with the page; otherwise the next question would open with
        // this panel still showing beside it.
        panel?.SetActive(false);
        // Closing has to come before the confirmation: if the confirmed action shows another
        // pop-up on this page, closing afterwards would hide that new question at once.
        ClosePopUpPage();
        // A no passes no delegate and stops here. A yes receives the manager as its argument, so
        // the lambdas need no null check and capture nothing, which the static keyword enforces.
        if (confirm is not null && GameManager is { } gate) confirm(gate);
    }

    public void NotEnoughCoinsPanelClose() => Answer(NotEnoughCoinsPanel);
    /// <summary>
    /// The store opens only after this page has closed, as with every other confirmation.
    /// </summary>
    public void NotEnoughCoinsPanelStore() => Answer(NotEnoughCoinsPanel, static g => g.OpenStorePage());
    public void ConfirmationHintPanelYes() => Answer(ConfirmationHintPanel, static g => g.OnHint());
    public void ConfirmationHintPanelNo() => Answer(ConfirmationHintPanel);

    /// <summary>On means: do not ask again.</summary>
    public void ConfirmationHintPanelToggleCheck(bool isOn) => GameManager?.QFDataManager?.SetNeedHintConfirmation(!isOn);

    public void WalkthroughVideoYes() => Answer(WalkThroughVideo, static g => g.ShowLevelWalkthrough());
    public void WalkthroughVideoNo() => Answer(WalkThroughVideo);
    public void WalkthroughPayYes() => Answer(WalkThroughPay, static g => g.OnWalkthrough());
    public void WalkThroughPayNo() => Answer(WalkThroughPay);
    public void PuzzleSkipYes() => Answer(PuzzleSkip, static g => g.OnPuzzleSkipYes());
    public void PuzzleSkipNo() => Answer(PuzzleSkip);
    public void PuzzlePaidHintYes() => Answer(PuzzlePaidHint, static g => g.OnPuzzlePaidHintYes());
    public void PuzzlePaidHintNo() => Answer(PuzzlePaidHint);
    public void PuzzleVideoYes() => Answer(PuzzleVideo, static g => g.ShowPuzzleVideo());
    public void PuzzleVideoNo() => Answer(PuzzleVideo);
    public void PuzzleVideoPayYes() => Answer(PuzzleVideoPay, static g => g.OnPuzzleVideoPayYes());
    public void PuzzleVideoPayNo() => Answer(PuzzleVideoPay);
    public void PuzzleEasyYes() => Answer(PuzzleEasy, static g => g.OnPuzzleEasyYes());
    public void PuzzleEasyNo() => Answer(PuzzleEasy);
    public void PuzzleMediumYes() => Answer(PuzzleMedium, static g => g.OnPuzzleMediumYes());
    public void PuzzleMediumNo() => Answer(PuzzleMedium);
    public void SolvingSkipYes() => Answer(SolvingSkip, static g => g.OnSolvingSkipYes());
    public void SolvingSkipNo() => Answer(SolvingSkip);
    public void MiniGamePaidHintYes() => Answer(MiniGamePaidHint, static g => g.OnMiniGamePaidHintYes());
    public void MiniGamePaidHintNo() => Answer(MiniGamePaidHint);
    public void MiniGameSkipYes() => Answer(MiniGameSkip, static g => g.OnMiniGameSkipYes());
    public void MiniGameSkipNo() => Answer(MiniGameSkip);
    public void MiniGameBuyYes() => Answer(MiniGameBuy, static g => g.OnMiniGameBuyYes());
    public void MiniGameBuyNo() => Answer(MiniGameBuy);
    public void LevelSkipYes() => Answer(LevelSkip, static g => g.ShowLevelSkip());
    public void LevelSkipNo() => Answer(LevelSkip);
    public void HiddenGameSkipYes() => Answer(HiddenGameSkip, static g => g.OnHiddenGameSkipYes());
    public void HiddenGameSkipNo() => Answer(HiddenGameSkip);
    public void HiddenGameHintYes() => Answer(HiddenGameHint, static g => g.OnHiddenGameHintYes());
    public void HiddenGameHintNo() => Answer(HiddenGameHint);
}
