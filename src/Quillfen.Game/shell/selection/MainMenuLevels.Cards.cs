using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The card records a scene may give the chapter list besides its chapter cards: one record per chapter 1 to 39
// (only chapter 39's is read), early-access cards with their completed counts, and coming-soon cards.
public sealed partial class MainMenuLevels
{
    /// <summary>A chapter's older card: its button and its completed and total counts.</summary>
    [Serializable]
    public sealed class QFTypes
    {
        public Button? OpenQFLevelPageButton;
        public Text? CompletedQFLevel;
        public Text? TotalQFLevel;

        public void SetButton() { }

        public void SetCompletedText() { }

        public void SetTotalText() { }
    }

    /// <summary>An early-access card: its chapter, its button and the chapter's completed count.</summary>
    [Serializable]
    public sealed class EarlyAccess
    {
        public EnumLevelCategory category;
        public Button? EarlyAccessBtn;
        public Text? EarlyAccessText;
    }

    /// <summary>A coming-soon card: its chapter and its button.</summary>
    [Serializable]
    public sealed class CommingSoon
    {
        public EnumLevelCategory category;
        public Button? CommingSoonBtn;
    }

    public QFTypes QF1Type = new(), QF2Type = new(), QF3Type = new(), QF4Type = new(), QF5Type = new(), QF6Type = new(), QF7Type = new();
    public QFTypes QF8Type = new(), QF9Type = new(), QF10Type = new(), QF11Type = new(), QF12Type = new(), QF13Type = new(), QF14Type = new();
    public QFTypes QF15Type = new(), QF16Type = new(), QF17Type = new(), QF18Type = new(), QF19Type = new(), QF20Type = new(), QF21Type = new();
    public QFTypes QF22Type = new(), QF23Type = new(), QF24Type = new(), QF25Type = new(), QF26Type = new(), QF27Type = new(), QF28Type = new();
    public QFTypes QF29Type = new(), QF30Type = new(), QF31Type = new(), QF32Type = new(), QF33Type = new(), QF34Type = new(), QF35Type = new();
    public QFTypes QF36Type = new(), QF37Type = new(), QF38Type = new(), QF39Type = new();

    public List<EarlyAccess> earlyAccesses = new();
    public List<CommingSoon> commingSoons = new();

    private void BindCards()
    {
        QF39Type.OpenQFLevelPageButton?.onClick.AddListener(() => NewOpenQFLevelSelectionPage(0, EnumLevelCategory.QF39));
        WriteChapter39();
        DataManager.Instance.OnUIUpdate.AddListener(UpdateUI);
        foreach (EarlyAccess card in earlyAccesses)
        {
            EnumLevelCategory chapter = card.category;
            card.EarlyAccessBtn?.onClick.AddListener(() => NewOpenQFLevelSelectionPage(0, chapter));
        }
        WriteEarlyAccessCounts();
    }

    protected override void OnDestroy()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(UpdateUI);
    }

    /// <summary>The cards' counts after a change of progress.</summary>
    public void UpdateUI()
    {
        WriteChapter39();
        WriteEarlyAccessCounts();
    }

    private void WriteEarlyAccessCounts()
    {
        foreach (EarlyAccess card in earlyAccesses)
            card.EarlyAccessText.SetNumber(UtilityClass.GetTotalNoOfLevelCompleted(card.category, DataManager.Instance.levelData));
    }

    private void WriteChapter39()
    {
        LevelData levels = DataManager.Instance.levelData;
        QF39Type.CompletedQFLevel.SetNumber(UtilityClass.GetTotalNoOfLevelCompleted(EnumLevelCategory.QF39, levels));
        QF39Type.TotalQFLevel.SetNumber(UtilityClass.GetTotalNoOfLevels(EnumLevelCategory.QF39, levels));
    }

    /// <summary>Binds every coming-soon card to its chapter; a control of the scene may call it.</summary>
    public void CommingSoonListener()
    {
        foreach (CommingSoon card in commingSoons)
        {
            EnumLevelCategory chapter = card.category;
            card.CommingSoonBtn?.onClick.AddListener(() => NewOpenQFLevelSelectionPage(0, chapter));
        }
    }
}
