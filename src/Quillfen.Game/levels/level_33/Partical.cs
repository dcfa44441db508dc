/*
 * Drives star bursts from Update as a two-state loop. ParticleGlitter first runs delayTimer down,
 * then isPlayingParticles decides whether StartBurst picks and plays emitters or WaitForBurst
 * checks them until they have died out. Both states set delayTimer for the next pause, and they
 * share the index and emitter lists, which are cleared and refilled per burst.
 */
using Quillfen.Engine.Rendering;

namespace QF_Common.QF2_Level_33;

/// <summary>
/// Star glitter: a few stars of the scene, chosen at random among those shown, sparkle together; when their sparkles
/// have died out the next burst follows after a pause. The lists are made once, so a frame allocates nothing.
/// </summary>
public sealed class Partical : Behaviour
{
    public List<GameObject?> starEffects = new();
    /// <summary>
    /// When true, Start hides the stars and ParticleGlitter returns at once, so no burst runs.
    /// </summary>
    public bool active;
    public bool hasRandromParticle;
    public int CountofGlowAtthesametime = 1;
    public int tempGlowCount = 1;
    public float allAnimationDelay = 0.5f;
    public float delayThreshold = 1f;
    public float delayTimer;
    public bool isPlayingParticles;
    public bool valueisLesster;
    public List<int> activeIndices = new();
    public List<ParticleEmitter?> particlesToWait = new();
    /// <summary>
    /// Holds positions in particlesToWait, not star indices.
    /// </summary>
    public List<int> completedParticles = new();
    public BaseLevelManager? baseLevelManager;
    public List<GameObject?> gameObjectList = new();

    private readonly List<float> _keys = new();
    private readonly System.Random _random = new();

    protected override void Start()
    {
        for (int i = 0; i < starEffects.Count; i++)
        {
            if (starEffects[i] is not { } star)
            {
                Debug.LogWarning($"[Partical] star effect {i} is missing");
                continue;
            }
            if (active) star.SetActive(false);
        }
        // The first burst waits delayThreshold; the pause after a finished burst is
        // allAnimationDelay.
        delayTimer = delayThreshold;
    }

    protected override void Update() => ParticleGlitter();

    public void ParticleGlitter()
    {
        if (active || !hasRandromParticle) return;
        if (delayTimer > 0f)
        {
            // The call that brings the timer to zero or below still returns, so the burst starts
            // on the next one: 0.5 with steps of 0.2 goes 0.3, 0.1, -0.1 and starts on the fourth
            // call.
            delayTimer -= Time.DeltaTime;
            return;
        }
        if (!isPlayingParticles) StartBurst();
        else WaitForBurst();
    }

    /// <summary>
    /// The child count is tested first because GetChild(0) needs a child to exist.
    /// </summary>
    private static bool TakesPart(GameObject? star) => star is { } s && s.transform.childCount > 0 && s.transform.GetChild(0).gameObject.activeSelf;

    private void StartBurst()
    {
        activeIndices.Clear();
        for (int i = 0; i < starEffects.Count; i++)
            if (TakesPart(starEffects[i])) activeIndices.Add(i);
        if (activeIndices.Count == 0)
        {
            delayTimer = 1f;
            return;
        }
        // With one or two stars shown and a count above 1, tempGlowCount replaces the usual count:
        // for a count of 3 and a tempGlowCount of 1, two stars give one sparkle, five give three.
        valueisLesster = activeIndices.Count < 3 && CountofGlowAtthesametime > 1;
        Shuffle();
        int take = Math.Min(valueisLesster ? tempGlowCount : CountofGlowAtthesametime, activeIndices.Count);
        if (take <= 0)
        {
            delayTimer = 1f;
            return;
        }
        particlesToWait.Clear();
        completedParticles.Clear();
        for (int k = 0; k < take; k++)
        {
            GameObject? star = starEffects[activeIndices[k]];
            // A star without an emitter is skipped; if no emitter was added, WaitForBurst finds
            // nothing to wait for and ends the burst on its first call.
            if (!TakesPart(star) || star!.GetComponentInChildren<ParticleEmitter>() is not { } emitter) continue;
            emitter.Play();
            particlesToWait.Add(emitter);
        }
        isPlayingParticles = true;
    }

    /// <summary>Each index gets a fresh random key and the indices are sorted by it.</summary>
    private void Shuffle()
    {
        _keys.Clear();
        for (int i = 0; i < activeIndices.Count; i++) _keys.Add((float)_random.NextDouble());
        // Insertion sort that swaps both lists in step, keeping each key with its index: keys 0.7,
        // 0.2, 0.5 for stars 0, 2, 4 give the order 2, 4, 0.
        for (int i = 1; i < activeIndices.Count; i++)
            for (int j = i; j > 0 && _keys[j - 1] > _keys[j]; j--)
            {
                (_keys[j - 1], _keys[j]) = (_keys[j], _keys[j - 1]);
                (activeIndices[j - 1], activeIndices[j]) = (activeIndices[j], activeIndices[j - 1]);
            }
    }

    private void WaitForBurst()
    {
        for (int i = 0; i < particlesToWait.Count; i++)
        {
            if (completedParticles.Contains(i)) continue;
            // A null entry counts as finished, so it cannot hold up the next burst.
            if (particlesToWait[i] is not { } emitter || !emitter.IsAlive()) completedParticles.Add(i);
        }
        if (completedParticles.Count < particlesToWait.Count) return;
        isPlayingParticles = false;
        delayTimer = allAnimationDelay;
    }
}
