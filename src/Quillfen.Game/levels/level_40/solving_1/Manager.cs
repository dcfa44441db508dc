using System.Collections;
using System.Numerics;
using Quillfen.Engine.UI;
using QF_Common;

namespace QFCommon.QF_Level_40.solving_1;

/// <summary>
/// Level 40's image-order solving: the switch shows, on a panel turned upside down, nine images lighting one after
/// another in a fixed order; the player then taps them in that order. The first wrong tap or the ninth right one ends
/// the one attempt, and the frame's completion follows a second later with the outcome in <see cref="isRight"/>.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float CompletionDelay = 1f;

    public Button?[] allButtons = [];
    public Image?[] allImages = [];
    public Sprite?[] allSprites = [];
    public Sprite? graySprite;

    /// <summary>1 marks an image tapped in this attempt.</summary>
    public int[] checkIndex = new int[9];

    /// <summary>The order, as 1-based image numbers.</summary>
    public int[] firstCurrentIndex = [8, 3, 1, 9, 2, 5, 7, 4, 6];

    public int currentIndex;
    public bool isAnimating;
    public Button? SwitchBtn;

    /// <summary>Seconds each image of the showing stays before the next lights.</summary>
    public float speed = 0.5f;

    public Transform? rectTransform;
    public bool isStart;
    public bool switchStart;
    public SolvingManager? solvingManager;
    public AudioManager? audioManager;
    public bool isRight;
    public bool canPlay = true;

    protected override void OnEnable()
    {
        if (!isStart) isStart = true;
        else enableReset();
    }

    protected override void Start()
    {
        for (int i = 0; i < allButtons.Length; i++)
        {
            int index = i;
            allButtons[i]?.onClick.AddListener(() => SetSprite(index));
        }
        SwitchBtn?.onClick.AddListener(Switch);
    }

    public void Switch()
    {
        if (!canPlay || isAnimating) return;
        audioManager?.StartPlayingAudio(0);
        switchStart = true;
        Clear();
        StartCoroutine(ShowWinEffect(firstCurrentIndex));
    }

    public void SetState() => StartCoroutine(ShowWinEffect(firstCurrentIndex));

    public IEnumerator ShowWinEffect(int[] order)
    {
        isAnimating = true;
        Turn(-1f);
        for (int i = 0; i < allImages.Length; i++)
        {
            Light(order[i] - 1);
            yield return new WaitForSeconds(speed);
        }
        Grey();
        Turn(1f);
        isAnimating = false;
    }

    /// <summary>One tap on image <paramref name="imageIndex"/> (0 to 8).</summary>
    public void SetSprite(int imageIndex)
    {
        if (!canPlay || isAnimating || !switchStart) return;
        if ((uint)imageIndex >= (uint)checkIndex.Length || checkIndex[imageIndex] == 1) return;
        checkIndex[imageIndex] = 1;
        Light(imageIndex);
        audioManager?.StartPlayingAudio(1);
        if (firstCurrentIndex[currentIndex] == imageIndex + 1)
        {
            if (currentIndex < firstCurrentIndex.Length - 1)
            {
                currentIndex++;
                return;
            }
            isRight = true;
        }
        else isRight = false;
        canPlay = false;
        Invoke(nameof(SolvingComplete), CompletionDelay);
    }

    public void ResetFunc()
    {
        if (!isAnimating) StartCoroutine(resetFunc());
    }

    private IEnumerator resetFunc()
    {
        Clear();
        yield return new WaitForSeconds(1f);
        yield return ShowWinEffect(firstCurrentIndex);
    }

    public void Skip()
    {
        isRight = true;
        Invoke(nameof(SolvingComplete), CompletionDelay);
    }

    public void SolvingComplete() => solvingManager?.OnSolvingCompleted.Invoke();

    public void enableReset()
    {
        Grey();
        Array.Clear(checkIndex);
        switchStart = false;
        currentIndex = 0;
        Turn(1f);
        isAnimating = false;
    }

    private void Clear()
    {
        Grey();
        Array.Clear(checkIndex);
        currentIndex = 0;
    }

    private void Light(int index)
    {
        if ((uint)index < (uint)allImages.Length && allImages[index] is { } image && index < allSprites.Length) image.sprite = allSprites[index];
    }

    private void Grey()
    {
        foreach (Image? image in allImages)
            if (image is not null) image.sprite = graySprite;
    }

    private void Turn(float y)
    {
        if (rectTransform is not null) rectTransform.localScale = new Vector3(1f, y, 1f);
    }
}
