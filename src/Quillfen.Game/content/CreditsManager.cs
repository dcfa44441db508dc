/*
 * Shows the credits page that matches the player's current level category and hides it again on a
 * close click. While enabled, the component sets a flag on DataManager and listens to its
 * ActivateCreditPage event. Start wires the close buttons and opens the first page itself; later
 * openings come through the event. Without a DataManager instance no page opens.
 */
using Quillfen.Engine.UI;
using Quillfen.Engine.Rendering;
using UTF;

namespace Zarvo_Plim;

/// <summary>The credits scene: one page per chapter group, opened for the chapter the player is in.</summary>
public sealed class CreditsManager : Behaviour
{
    public MainMenuLevels.QFCredits CreditsQF123 = new();
    public MainMenuLevels.QFCredits CreditsQF45 = new();
    public MainMenuLevels.QFCredits CreditsQF6 = new();
    public MainMenuLevels.QFCredits CreditsQF7 = new();
    public MainMenuLevels.QFCredits CreditsQF8 = new();
    public MainMenuLevels.QFCredits CreditsQF9 = new();
    public MainMenuLevels.QFCredits CreditsQF10 = new();
    public MainMenuLevels.QFCredits CreditsQF11 = new();
    public MainMenuLevels.QFCredits CreditsQF21 = new();
    public Canvas? canvas;

    /// <summary>
    /// Builds a new array on each read. Start and HideCreditsPage walk it, so a record left out
    /// would get no close handler and would never be hidden here.
    /// </summary>
    private MainMenuLevels.QFCredits[] All => [CreditsQF123, CreditsQF45, CreditsQF6, CreditsQF7, CreditsQF8, CreditsQF9, CreditsQF10, CreditsQF11, CreditsQF21];

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.IsCreditPageActivated = true;
        DataManager.Instance.ActivateCreditPage.AddListener(OpenCreditPage);
    }

    protected override void OnDisable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.IsCreditPageActivated = false;
        // Undoes the registration made in OnEnable, so disabling and enabling again leaves one
        // listener, not two.
        DataManager.Instance.ActivateCreditPage.RemoveListener(OpenCreditPage);
    }

    protected override void Start()
    {
        foreach (MainMenuLevels.QFCredits record in All) record.CloseButton?.onClick.AddListener(HideCreditsPage);
        OpenCreditPage();
        if (canvas is null) return;
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.worldCamera = Camera.main;
    }

    public void OpenCreditPage()
    {
        if (!DataManager.HasInstance) return;
        // QF4 and QF5 share one page, and a category without its own arm falls through to
        // CreditsQF123.
        MainMenuLevels.QFCredits record = DataManager.Instance.gameData.CurrentLevelCategory switch
        {
            EnumLevelCategory.QF4 or EnumLevelCategory.QF5 => CreditsQF45,
            EnumLevelCategory.QF6 => CreditsQF6,
            EnumLevelCategory.QF7 => CreditsQF7,
            EnumLevelCategory.QF8 => CreditsQF8,
            EnumLevelCategory.QF9 => CreditsQF9,
            EnumLevelCategory.QF10 => CreditsQF10,
            EnumLevelCategory.QF11 => CreditsQF11,
            EnumLevelCategory.QF21 => CreditsQF21,
            _ => CreditsQF123,
        };
        record.CreditsPage?.SetActive(true);
    }

    public void HideCreditsPage()
    {
        // Covers all the records, so it need not know which page OpenCreditPage chose; hiding an
        // inactive page changes nothing.
        foreach (MainMenuLevels.QFCredits record in All) record.CreditsPage?.SetActive(false);
    }
}
