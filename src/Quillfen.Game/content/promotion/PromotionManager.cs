using Quillfen.Engine.UI;
using UTF;
using Zarvo_Plim;

namespace Promotion;

/// <summary>
/// The root of a promotion template: its exit button, its call to action (counted in analytics), its own text
/// table merged into the text store, and the report that the promotion is complete, after
/// <see cref="UtilityData.SecondForPromotionClose"/> seconds or when the player closes it.
/// </summary>
public sealed class PromotionManager : Behaviour
{
    public Button? ExitButton;
    public Button? LevelLoadingBtn;
    public LocalizationScriptableObject? localizationScriptableObject;

    protected override void Start()
    {
        ExitButton?.onClick.AddListener(EndPromotion);
        Invoke(nameof(DisableGameObject), UtilityData.SecondForPromotionClose);
        string language = DataManager.HasInstance ? DataManager.Instance.gameData.currentLanguage.ToString(System.Globalization.CultureInfo.InvariantCulture) : "1";
        PromotionPrefabLoader.LoadLocalizationFromAsset(language, localizationScriptableObject, ok =>
        {
            Debug.Log(ok ? "Loaded!" : "Failed!");
            if (ok) LocalizationManager.ChangeLanguage();
        });
        StartPromotion();
    }

    public void StartPromotion() => LevelLoadingBtn?.onClick.AddListener(LL_Analytics);

    public void LL_Analytics() => UtilityClass.LevelLoading();

    /// <summary>The display time is up: the promotion is complete but stays on screen.</summary>
    public void DisableGameObject() => PromotionPrefabLoader.Instance?.RaiseCompleted();

    /// <summary>The exit button: complete at once, and hidden.</summary>
    public void EndPromotion()
    {
        PromotionPrefabLoader.Instance?.RaiseCompleted();
        gameObject.SetActive(false);
    }

    public void EnableGameObject() => gameObject.SetActive(true);
}
