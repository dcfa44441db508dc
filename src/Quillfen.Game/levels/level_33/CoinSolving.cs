using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_33;

/// <summary>
/// The coin toss clue: once the level allows it, each of its buttons tosses the coin and then shows one coin face,
/// which the player reads as part of a lock's code. Taps wait while a toss runs.
/// </summary>
public sealed class CoinSolving : Behaviour
{
    public const float TossSeconds = 0.7f;

    public bool canPlay;
    public bool isRotating;
    public Image?[] coinsObject = [];
    public Sprite?[] showObjects = [];
    public int currentClickNum;
    public GameObject? summa;
    public Animator? coinAnimator;

    public void ShowAnimation(int value)
    {
        if (!canPlay || isRotating) return;
        currentClickNum = value;
        isRotating = true;
        OffAllCoin();
        PlayAnimation(value);
        Invoke(nameof(CoinObjOn), TossSeconds);
    }

    public void SetCanPlay() => canPlay = true;

    public bool CheckCanPlay() => canPlay;

    public void OffAllCoin()
    {
        foreach (Image? face in coinsObject) face?.gameObject.SetActive(false);
    }

    /// <summary>Values 1 to 4 toss to their face (the sum mark shows from 2 on); any other value only tosses.</summary>
    public void PlayAnimation(int value)
    {
        if (value is < 1 or > 4)
        {
            coinAnimator?.SetTrigger("Make Toss");
            return;
        }
        coinAnimator?.SetTrigger(value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        int face = value - 1;
        if (face < coinsObject.Length && face < showObjects.Length && coinsObject[face] is { } image) image.sprite = showObjects[face];
        summa?.SetActive(value != 1);
    }

    public void CoinObjOn()
    {
        isRotating = false;
        OffOnCoin(currentClickNum);
    }

    /// <summary>Face <paramref name="value"/> − 1 on and every other off (all off for a value outside 1 to 4).</summary>
    public void OffOnCoin(int value)
    {
        for (int i = 0; i < coinsObject.Length; i++) coinsObject[i]?.gameObject.SetActive(i == value - 1);
    }
}
