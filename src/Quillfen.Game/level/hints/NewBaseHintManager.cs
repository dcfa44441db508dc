namespace QF_Common;

/// <summary>The learning level's hint manager: closing a close-up hands the hint back to the view behind it.</summary>
public class NewBaseHintManager : BaseHintManager
{
    public override void OnCloseButtonClicked()
    {
        SelectedHint = SelectedHint is { BackHintID: not -1 } selected ? GetHintClueObject(selected.BackHintID) : null;
        HideHintGameObject();
        IsShowingHint = false;
        IsRedirect = false;
    }
}
