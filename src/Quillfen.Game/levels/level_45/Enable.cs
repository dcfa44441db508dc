using System.Collections;

namespace QF_Common.QF_Level_45;

/// <summary>Each time its object is switched on, switches another object on a moment later.</summary>
public sealed class Enable : Behaviour
{
    public GameObject? objectToEnable;
    public float enableDelayInSeconds = 0.1f;

    protected override void OnEnable()
    {
        if (objectToEnable is not null) StartCoroutine(EnableLater());
    }

    private IEnumerator EnableLater()
    {
        yield return new WaitForSeconds(enableDelayInSeconds);
        objectToEnable?.SetActive(true);
    }
}
