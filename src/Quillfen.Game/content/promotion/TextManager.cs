/*
 * Sets a label's font from the current language when it is enabled, when it starts and on each
 * later language change.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Promotion;

/// <summary>A promotion label whose font follows the text store's language: its Thai font for Thai, else its default one.</summary>
public sealed class TextManager : Behaviour
{
    public Text? oldTextUI;
    public Font? thaiFont;
    public Font? defaultFont;

    protected override void Awake() => oldTextUI ??= GetComponent<Text>();

    protected override void OnEnable() => ChangeFont();

    protected override void Start()
    {
        ChangeFont();
        // Held until OnDestroy rather than OnDisable, so a label disabled after starting still
        // follows language changes.
        LocalizationManager.OnLocalizationChanged += ChangeFont;
    }

    protected override void OnDestroy() => LocalizationManager.OnLocalizationChanged -= ChangeFont;

    public void SetTextValue(string value)
    {
        if (oldTextUI is not null) oldTextUI.text = value;
    }

    public void ChangeFont()
    {
        Font? font = string.Equals(LocalizationManager.Language, nameof(Languages.THAI), StringComparison.OrdinalIgnoreCase) ? thaiFont : defaultFont;
        // If the chosen font is unassigned, the label keeps its present one.
        if (font is not null && oldTextUI is not null) oldTextUI.font = font;
    }
}
