namespace Zarvo_Plim;

/// <summary>One language's slot on the language page; the tick marks the selected one.</summary>
public sealed class LanguageSlot : Behaviour
{
    /// <summary>The 1-based number of the slot's language (1 = English).</summary>
    public int LanguageId;

    public GameObject? tickGameObject;

    public void MakeItActive() => SetTick(true);

    public void MakeItDeActive() => SetTick(false);

    private void SetTick(bool shown)
    {
        if (tickGameObject) tickGameObject!.SetActive(shown);
    }
}
