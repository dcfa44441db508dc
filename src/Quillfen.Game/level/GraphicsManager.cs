/*
 * Enabling the component, the toggle and the property setter all lead to SetGraphicalEffectsState,
 * which applies one shared flag to both lists.
 */
using Quillfen.Engine.Animation;

namespace QF_Common;

/// <summary>Switches a scene's decorative animators and particle effects on and off together; on whenever enabled.</summary>
public sealed class GraphicsManager : Behaviour
{
    /// <summary>
    /// Writing this field directly leaves the scene unchanged until SetGraphicalEffectsState runs.
    /// </summary>
    public bool showAllGraphicalEffects;
    public List<Animator> AnimatorComponents = new();
    public List<GameObject> ParticleSystemGameObjects = new();

    public bool ShowGraphicalEffects
    {
        get => showAllGraphicalEffects;
        set
        {
            showAllGraphicalEffects = value;
            SetGraphicalEffectsState();
        }
    }

    /// <summary>
    /// Overwrites the flag, so effects switched off before a disable come back on.
    /// </summary>
    protected override void OnEnable() => ShowGraphicalEffects = true;

    public void ChangeShowGraphicalEffects() => ShowGraphicalEffects = !showAllGraphicalEffects;

    public void SetGraphicalEffectsState()
    {
        BaseQFCommonClass.ShowDebugText("Changing Show Graphical Effect State to " + showAllGraphicalEffects, "#FFFFFF");
        // Animators are only disabled, their objects staying active, while particle objects are
        // deactivated whole.
        foreach (Animator animator in AnimatorComponents)
            if (animator) animator.enabled = showAllGraphicalEffects;
        foreach (GameObject effect in ParticleSystemGameObjects)
            if (effect) effect.SetActive(showAllGraphicalEffects);
    }
}
