using Quillfen.Engine.Rendering;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>One glitter object of a level scene.</summary>
[Serializable]
public sealed class GlitterObject
{
    public GameObject? obj;
}

/// <summary>
/// The level's glitter: sparkles over its objects and star effects, shown while the player's glitter switch of the
/// level and the glitter choice are both on. The very first level with glitter gets the switch for free, with the
/// choice left off. The data manager finds it to apply a change of the switch.
/// </summary>
public sealed class Partical : Behaviour
{
    // The random start sizes of the star effects' sparkles.
    public const float MinStarSize = 0.7f;
    public const float MaxStarSize = 1.5f;

    public List<GlitterObject> gameObjectList = new();
    public List<GameObject?> starEffects = new();

    /// <summary>Switch every listed object off on the first frame, before the glitter switch applies.</summary>
    public bool active;

    /// <summary>Give the star effects random start sizes.</summary>
    public bool hasRandromParticle;

    public List<ParticleEmitter> AllStarParticle = new();

    protected override void Start()
    {
        foreach (GameObject? glitter in Listed())
        {
            if (glitter is null) Debug.LogWarning($"[Partical] {name} lists an empty glitter object.");
            else if (active) glitter.SetActive(false);
        }
        if (hasRandromParticle)
        {
            foreach (GameObject? star in starEffects)
            {
                if (star?.GetComponentInChildren<ParticleEmitter>(includeInactive: true) is not { } emitter) continue;
                AllStarParticle.Add(emitter);
                emitter.startSize = new(MinStarSize, MaxStarSize);
            }
        }
        if (!DataManager.HasInstance) return;
        DataManager data = DataManager.Instance;
        GameData game = data.gameData;
        if (!game.IsglitterFreeOpenedOnFirstFile)
        {
            game.IsglitterFreeOpenedOnFirstFile = true;
            SetLevelSwitch(game, true);
            game.glitterConfirmation = false;
            data.SaveGameData();
        }
        ChangeGlitter(LevelSwitch(game) && game.glitterConfirmation);
    }

    /// <summary>Shows or hides every glitter object and star effect; missing entries are skipped.</summary>
    public void ChangeGlitter(bool value)
    {
        foreach (GameObject? glitter in Listed())
            if (glitter) glitter!.SetActive(value);
    }

    private IEnumerable<GameObject?> Listed() => gameObjectList.Select(static e => e.obj).Concat(starEffects);

    // Level n's switch is entry n − 1; the learning level 0 has none, so its glitter counts as off.
    private static bool LevelSwitch(GameData game) => (uint)(game.CurrentLevel - 1) < (uint)game.LevelGlitterSave.Length && game.LevelGlitterSave[game.CurrentLevel - 1];

    private static void SetLevelSwitch(GameData game, bool on)
    {
        if ((uint)(game.CurrentLevel - 1) < (uint)game.LevelGlitterSave.Length) game.LevelGlitterSave[game.CurrentLevel - 1] = on;
    }
}
