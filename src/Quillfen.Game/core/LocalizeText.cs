using Quillfen.Engine.UI;
namespace UTF;

/// <summary>
/// A label that shows the text of its key in the player's language and follows later language changes. The label
/// it fills is <see cref="TextUI"/>, or the text label on the same object when none is set.
/// </summary>
public sealed class LocalizeText : Behaviour
{
    public string localizationKey = "";

    public Text? TextUI;

    /// <summary>Stores the key and shows its text at once; an empty key leaves the label as it is.</summary>
    public string LocalizationKey
    {
        get => localizationKey;
        set
        {
            localizationKey = value;
            SetLocalizationText();
        }
    }

    protected override void Awake() => TextUI ??= GetComponent<Text>();

    protected override void OnEnable()
    {
        LocalizationManager.OnLocalizationChanged += SetLocalizationText;
        SetLocalizationText();
    }

    protected override void OnDisable() => LocalizationManager.OnLocalizationChanged -= SetLocalizationText;

    public void SetTextComponent() => TextUI = GetComponent<Text>();

    /// <summary>Shows the text of the key (the key itself when it has none).</summary>
    public void SetLocalizationText()
    {
        if (string.IsNullOrEmpty(localizationKey)) return;
        if (TextUI is null)
        {
            Debug.LogWarning($"[LocalizeText] {name} has no text label to show {localizationKey} in.");
            return;
        }
        TextUI.text = LocalizationManager.Localize(localizationKey);
    }
}
