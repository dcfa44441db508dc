using Quillfen.Engine.UI;

namespace UTF;

/// <summary>A label on its own object that shows the text of its designer-set key and follows language changes.</summary>
public sealed class LocalizedText : Behaviour
{
    public string LocalizationKey = "";

    protected override void Start()
    {
        Relocalize();
        LocalizationManager.OnLocalizationChanged += Relocalize;
    }

    protected override void OnDestroy() => LocalizationManager.OnLocalizationChanged -= Relocalize;

    public void Relocalize()
    {
        if (GetComponent<Text>() is { } label) label.text = LocalizationManager.Localize(LocalizationKey);
    }
}
