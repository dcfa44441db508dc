using Quillfen.Engine.Animation;
using UTF;

namespace Zarvo_Plim;

/// <summary>The free spin wheel's entry button draws attention while a spin is waiting: its animation runs only then.</summary>
public sealed class FreeSpinWheelAnimationCheck : Behaviour
{
    public Animator? FreeSpinWheelAnimator;

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.OnUIUpdate.AddListener(UpdateUI);
        // The button follows the spins from the moment it shows, not only from the next refresh.
        UpdateUI();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(UpdateUI);
    }

    public void UpdateUI()
    {
        if (FreeSpinWheelAnimator is null) return;
        GameData game = DataManager.Instance.gameData;
        FreeSpinWheelAnimator.speed = game.FreeSpinCount > 0 || game.FreeSpinBought ? 1f : 0f;
    }
}
