using UTF;

namespace Zarvo_Plim;

/// <summary>Artwork lettered in English shows for English; plain text objects stand in for every other language.</summary>
public sealed class TextImageChanger : Behaviour
{
    public List<GameObject> Images = new();
    public List<GameObject> Texts = new();

    protected override void OnEnable() => SetImageText();

    public void SetImageText()
    {
        if (Images.Count == 0 && Texts.Count == 0 || !DataManager.HasInstance) return;
        bool english = DataManager.Instance.gameData.currentLang == LocalizationManager.ENGLISH;
        foreach (GameObject image in Images) image.SetShown(english);
        foreach (GameObject text in Texts) text.SetShown(!english);
    }
}
