using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>A label that code writes directly (timers, counters); only its font follows the language.</summary>
public sealed class TextManager : Behaviour
{
    public Text? TextUI;
    public Font? CommonFont;
    public Font? NewFont;

    protected override void Awake() => TextUI ??= GetComponent<Text>();

    protected override void OnEnable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.AddListener(ChangeFont);
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(ChangeFont);
    }

    protected override void Start() => ChangeFont();

    public void SetTextValue(string value)
    {
        if (TextUI is not null) TextUI.text = value;
    }

    /// <summary>Thai takes the holder's common font, every other language its new font.</summary>
    public void ChangeFont()
    {
        if (BaseTextManager.Instance is not { } fonts) return;
        NewFont = fonts.NewFont;
        CommonFont = fonts.CommonFont;
        if (!DataManager.HasInstance) return;
        Font? font = DataManager.Instance.gameData.currentLang == nameof(Languages.THAI) ? CommonFont : NewFont;
        if (font is not null && TextUI is not null) TextUI.font = font;
    }

    public void SetTextComponent() => TextUI = GetComponent<Text>();
}
