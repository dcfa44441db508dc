using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_26;

/// <summary>One page of a level-26 tutorial: its number, the page, its close button and the event that button raises.</summary>
[Serializable]
public sealed class TutorialObjects
{
    public int index;
    public GameObject? tutorialObject;
    public Button? closeButton;
    public EngineEvent OnCloseButtonClicked = new();
}
