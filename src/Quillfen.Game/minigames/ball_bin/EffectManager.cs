using System.Collections;

namespace QF_Common.QF_Extra_3;

/// <summary>An effect of the ball bin that hides itself a second after it is shown.</summary>
public sealed class EffectManager : Behaviour
{
    private const float Shown = 1f;

    protected override void OnEnable() => StartCoroutine(HideSoon());

    private IEnumerator HideSoon()
    {
        yield return new WaitForSeconds(Shown);
        gameObject.SetActive(false);
    }
}
