namespace Quillfen.Engine.UI;

/// <summary>
/// Controls a whole subtree of UI: <see cref="alpha"/> multiplies the drawing of everything below,
/// <see cref="interactable"/> off disables every control below, and <see cref="blocksRaycasts"/> off lets the
/// pointer pass through everything below. Groups above count too unless <see cref="ignoreParentGroups"/> is set.
/// </summary>
public sealed class CanvasGroup : Behaviour, IAlphaGroup
{
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    public float alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool interactable
    {
        get => _interactable;
        set { if (_interactable != value) { _interactable = value; Changed(); } }
    }

    public bool blocksRaycasts
    {
        get => _blocksRaycasts;
        set => _blocksRaycasts = value;
    }

    public bool ignoreParentGroups
    {
        get => _ignoreParentGroups;
        set { if (_ignoreParentGroups != value) { _ignoreParentGroups = value; Changed(); } }
    }

    /// <summary>The product of the alphas of the groups that apply to <paramref name="t"/>.</summary>
    public static float GetAlpha(Transform t)
    {
        float a = 1f;
        for (Transform? x = t; x is not null; x = x.parent)
        {
            CanvasGroup? g = ActiveGroupOn(x);
            if (g is null) continue;
            a *= g._alpha;
            if (g._ignoreParentGroups) break;
        }
        return a;
    }

    /// <summary>False when a group that applies to <paramref name="t"/> is not interactable.</summary>
    public static bool AllowsInteraction(Transform t)
    {
        for (Transform? x = t; x is not null; x = x.parent)
        {
            CanvasGroup? g = ActiveGroupOn(x);
            if (g is null) continue;
            if (!g._interactable) return false;
            if (g._ignoreParentGroups) break;
        }
        return true;
    }

    private static CanvasGroup? ActiveGroupOn(Transform t)
    {
        List<Component> components = t.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup { isActiveAndEnabled: true } g) return g;
        return null;
    }

    protected override void OnEnable() => Changed();

    protected override void OnDisable() => Changed();

    private void Changed() => UIBehaviour.NotifyCanvasHierarchyChanged(transform);

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (CanvasGroup)source;
        _alpha = s._alpha;
        _interactable = s._interactable;
        _blocksRaycasts = s._blocksRaycasts;
        _ignoreParentGroups = s._ignoreParentGroups;
    }
}
