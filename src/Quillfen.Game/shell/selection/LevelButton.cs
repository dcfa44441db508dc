using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>What the level buttons of both level pages share: the level, its state and stars, and the lock and portal marks.</summary>
public abstract class LevelButton : Behaviour
{
    public int level = 2;
    public int currentlevelState;
    public int star;
    public Image? slotImg;
    public GameObject? LockImg;
    public GameObject? StarObject;
    public List<GameObject> Stars = new();
    public GameObject? CurrentLevelAnim;
    public Text? LevelNumberText;
    public LevelSelectionManager? LevelSelectionManager;

    /// <summary>The lock shows instead of the stars; a button without a lock is left as it is.</summary>
    public void LockState(bool value)
    {
        if (!LockImg) return;
        LockImg.SetShown(value);
        StarObject.SetShown(!value);
    }

    public void PortalState(bool value) => CurrentLevelAnim.SetShown(value);

    /// <summary>The tap: ignored while a pop-up is open.</summary>
    public void LevelSelection()
    {
        if (!LevelSelectionManager || LevelSelectionManager!.IsPopUpShown) return;
        UtilityClass.CheckPromotionForEnterLevels();
        LevelSelectionManager.OpenSelectedLevel(level, currentlevelState);
    }
}
