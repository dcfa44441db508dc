using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>Plays the click sound on every click of its button.</summary>
public sealed class ButtonSound : Behaviour
{
    public Button? button;

    protected override void Start()
    {
        button ??= GetComponent<Button>();
        button?.onClick.AddListener(PlayButtonSound);
    }

    public void PlayButtonSound() => BaseAudioManager.Instance?.PlayButtonSound();
}
