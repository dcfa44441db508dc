namespace QF.ExtraPuzzle_2;

/// <summary>One level of the colour-fall board: shown, it shows all of its slots and pieces.</summary>
public sealed class LevelParent : Behaviour
{
    protected override void OnEnable()
    {
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.SetActive(true);
    }
}
