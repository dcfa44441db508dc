using System.Collections;
using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The solving-hint panel: one page per solving hint of the level, one shown at a time over the play area, and a
/// close button that tells whoever opened a page. Its phone overlay can play a short scan of a clue picture.
/// </summary>
public sealed class SolvingHintPanelManager : Behaviour
{
    public const float PhoneUpSeconds = 6f;
    public const float PhoneDownSeconds = 2f;

    public GameObject? SolvingHintCanvas;
    public Button? CloseButton;
    public GameObject[] SolvingHints = [];

    /// <summary>Raised when the panel closes; a solving canvas that opened a page detaches itself when called.</summary>
    public Action? OnCloseSolving;

    public PhoneSolvingClue PhoneSolvingClue = new();
    public AudioManager? AudioManager;

    protected override void Start() => CloseButton?.onClick.AddListener(OnClickCloseSolvingButton);

    public void ShowSolvingHints(int index)
    {
        SolvingHintCanvas?.SetActive(true);
        HideAllSolvingHints();
        SolvingHints[index].SetActive(true);
    }

    public void HideAllSolvingHints()
    {
        foreach (GameObject page in SolvingHints) page.SetActive(false);
    }

    public void OnClickCloseSolvingButton()
    {
        HideAllSolvingHints();
        OnCloseSolving?.Invoke();
        SolvingHintCanvas?.SetActive(false);
        AudioManager?.StartPlayingAudio(0);
    }

    public void ShowSolvingClueScanning(int SpriteIndex, bool canShow)
    {
        if (!canShow) return;
        if (SpriteIndex != -1 && PhoneSolvingClue.ClueImage is { } image) image.sprite = PhoneSolvingClue.SolvingClues[SpriteIndex];
        StartCoroutine(Scan());
    }

    private IEnumerator Scan()
    {
        AudioManager?.StartPlayingAudio(1);
        PhoneSolvingClue.Canvas?.SetActive(true);
        PhoneSolvingClue.animator?.SetTrigger("Phone Up");
        yield return new WaitForSeconds(PhoneUpSeconds);
        AudioManager?.StartPlayingAudio(1);
        PhoneSolvingClue.animator?.SetTrigger("Phone Down");
        yield return new WaitForSeconds(PhoneDownSeconds);
        PhoneSolvingClue.Canvas?.SetActive(false);
    }

    public void Debug_JustScanTest() { }
}

/// <summary>The phone overlay of the solving-hint panel and the clue pictures it can scan.</summary>
[Serializable]
public sealed class PhoneSolvingClue
{
    public GameObject? Canvas;
    public Animator? animator;
    public Image? ClueImage;
    public List<Sprite> SolvingClues = new();
}
