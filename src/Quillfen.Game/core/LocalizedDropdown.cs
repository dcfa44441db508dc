using Quillfen.Engine.UI;

namespace UTF;

/// <summary>
/// The drop-down on its own object with localised option texts: option i shows the text of key i, and the caption
/// follows the selected option when that option has a key.
/// </summary>
public sealed class LocalizedDropdown : Behaviour
{
    public List<string> LocalizationKeys = new();

    protected override void Start()
    {
        Relocalize();
        LocalizationManager.OnLocalizationChanged += Relocalize;
    }

    protected override void OnDestroy() => LocalizationManager.OnLocalizationChanged -= Relocalize;

    public void Relocalize()
    {
        if (GetComponent<Dropdown>() is not { } dropdown) return;
        for (int i = 0; i < LocalizationKeys.Count && i < dropdown.options.Count; i++)
            dropdown.options[i].text = LocalizationManager.Localize(LocalizationKeys[i]);
        if (dropdown.value >= 0 && dropdown.value < LocalizationKeys.Count && dropdown.captionText is { } caption)
            caption.text = LocalizationManager.Localize(LocalizationKeys[dropdown.value]);
    }
}
