using UTF;

namespace Promotion;

/// <summary>A promotion panel's English-lettered artwork for English, its plain text objects for every other language.</summary>
public sealed class TextImageChanger : Behaviour
{
    public List<GameObject> Images = new();
    public List<GameObject> Texts = new();

    protected override void OnEnable() => SetImageText();

    public void SetImageText()
    {
        if (Images.Count == 0 && Texts.Count == 0) return;
        bool english = string.Equals(LocalizationManager.Language, LocalizationManager.ENGLISH, StringComparison.OrdinalIgnoreCase);
        foreach (GameObject image in Images) image.SetShown(english);
        foreach (GameObject text in Texts) text.SetShown(!english);
    }
}
