namespace Zarvo_Plim;

/// <summary>The glitter of a level scene: the objects that sparkle on the hotspots, switched on or off together.</summary>
public sealed class Partical : Behaviour
{
    public List<GameObject?> glitterObjects = new();

    /// <summary>Shows or hides every glitter object; missing entries are skipped.</summary>
    public void ChangeGlitter(bool on)
    {
        foreach (GameObject? glitter in glitterObjects)
            if (glitter) glitter!.SetActive(on);
    }
}
