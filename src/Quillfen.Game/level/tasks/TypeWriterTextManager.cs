using System.Collections;
using Quillfen.Engine.UI;
using UTF;

namespace QF_Common;

/// <summary>Types a text into a label letter by letter when enabled (a key's text, when it has a key), with a tick every other letter.</summary>
public sealed class TypeWriterTextManager : Behaviour
{
    public const float LetterSeconds = 0.1f;
    public const float AfterSeconds = 0.15f;

    public string LocalizationKey = "";
    public string TextValue = "";
    public Text? Text;
    public EngineEvent OnCompleted = new();

    /// <summary>Clip 0: the typing tick.</summary>
    public AudioManager? AudioManager;

    protected override void OnEnable()
    {
        if (!string.IsNullOrEmpty(LocalizationKey)) TextValue = LocalizationManager.Localize(LocalizationKey);
        StartCoroutine(Type());
    }

    private IEnumerator Type()
    {
        if (Text is not null) Text.text = "";
        for (int i = 0; i < TextValue.Length; i++)
        {
            if (i % 2 == 0) AudioManager?.StartPlayingAudio(0);
            yield return new WaitForSeconds(LetterSeconds);
            if (Text is not null) Text.text = TextValue[..(i + 1)];
        }
        AudioManager?.StopPlayingAudio();
        yield return new WaitForSeconds(AfterSeconds);
        OnCompleted.Invoke();
    }
}
