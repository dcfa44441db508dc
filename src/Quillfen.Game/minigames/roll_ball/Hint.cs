using Quillfen.Engine.Data;
using Quillfen.Engine.Rendering;

namespace QF_Common.Earned_Coins.P11;

/// <summary>
/// A level's path hint: its pieces light up one after another along the solution. Showing it costs one of the
/// puzzle's hints, once per level; with none left the hub's store opens instead.
/// </summary>
public sealed class Hint : Behaviour
{
    public bool show;
    public List<Transform> hints = new();
    public float timeStep = 0.1f;
    public float timer;
    public int counter = 1;
    public int numHints;
    public Color hintColor;
    public bool isHintShowed;

    protected override void OnEnable()
    {
        show = false;
        hints.Clear();
        foreach (Transform t in GetComponentsInChildren<Transform>()) hints.Add(t);
        foreach (Transform t in hints)
            if (t.GetComponent<SpriteRenderer>() is { } look) look.color = new Color(0f, 0f, 0f, 0f);
        numHints = hints.Count - 1;
        hintColor = new Color(0f, 240f, 255f, 0.2f);
        if (GameManager.instance is { } game) game.HintTaransform = transform;
    }

    public void ShowHint()
    {
        if (isHintShowed)
        {
            show = true;
            return;
        }
        MainManager? manager = GameManager.instance?.manager;
        if (StoredSettings.Current.GetInt(MainManager.HintKey) < 1)
        {
            manager?.showHintPurchase();
            return;
        }
        StoredSettings.Current.SetInt(MainManager.HintKey, StoredSettings.Current.GetInt(MainManager.HintKey) - 1);
        SoundManager.instance?.PlaySound(SoundManager.instance.hintSound);
        GameManager.instance?.SetHintCountText();
        show = true;
        isHintShowed = true;
    }

    protected override void Update()
    {
        if (show) ShowHintPath();
    }

    /// <summary>One step of the path display: the next piece lights up once its time has come.</summary>
    public void ShowHintPath()
    {
        timer += Time.DeltaTime;
        if (timer <= timeStep) return;
        if (counter < hints.Count && hints[counter].GetComponent<SpriteRenderer>() is { } look) look.color = hintColor;
        timer = 0f;
        show = false;
        if (counter < numHints)
        {
            counter++;
            show = true;
        }
    }
}
