/*
 * Ties an animation track to its target once, so that playback need not search the hierarchy
 * again. Resolve looks up the object by path and picks the component that the track's property
 * needs; Apply then samples the track at a given time and writes the value to that target. The two
 * share a contract: the casts in Apply rely on the type Resolve chose for the same property.
 */
using System.Numerics;

namespace Quillfen.Engine.Animation;

/// <summary>One track of a clip tied to the object and component it drives under one animator.</summary>
internal sealed class TrackBinding
{
    private readonly AnimationTrack _track;
    private readonly GameObject? _object;
    private readonly object? _component;

    private TrackBinding(AnimationTrack track, GameObject? obj, object? component)
    {
        _track = track;
        _object = obj;
        _component = component;
    }

    /// <summary>Finds what <paramref name="track"/> drives below <paramref name="root"/>; a missing one is logged once and skipped.</summary>
    public static TrackBinding Resolve(Animator animator, AnimationClip clip, AnimationTrack track)
    {
        Transform? t = track.path.Length == 0 ? animator.transform : animator.transform.Find(track.path);
        // Each arm must yield the type that Apply casts to for that property. An unlisted property
        // falls through to the game object, so a new one needs an arm here and a case in Apply.
        object? component = t is null ? null : track.property switch
        {
            TrackProperty.Position or TrackProperty.LocalPosition or TrackProperty.Rotation or TrackProperty.Scale => t,
            TrackProperty.AnchoredPosition => t.GetComponent<IAnchored>(),
            TrackProperty.Color or TrackProperty.Alpha => t.GetComponent<IColored>(),
            TrackProperty.GroupAlpha => t.GetComponent<IAlphaGroup>(),
            TrackProperty.Fill => t.GetComponent<IFillable>(),
            TrackProperty.Sprite => t.GetComponent<ISpriteHolder>(),
            _ => t.gameObject,
        };
        if (component is null)
        {
            string what = t is null ? "no such object" : $"no component for {track.property}";
            Debug.LogWarning($"[Animator] {animator.name}: clip \"{clip.name}\" animates \"{track.path}\" ({what}); the track is skipped");
        }
        // An unresolved track still gets a binding; its null component makes Apply return at once.
        return new TrackBinding(track, t?.gameObject, component);
    }

    public void Apply(float time)
    {
        if (_component is null || _object is null || _object.IsDestroyed) return;
        // A component can be destroyed while its object lives on, so it is checked separately. It
        // is held as a plain object, hence the type test.
        if (_component is EngineObject { IsDestroyed: true }) return;
        // Sprites are references and cannot travel in the Vector4 used below.
        if (_track.property == TrackProperty.Sprite)
        {
            ((ISpriteHolder)_component).sprite = _track.EvaluateSprite(time);
            return;
        }
        Vector4 v = _track.Evaluate(time);
        switch (_track.property)
        {
            case TrackProperty.Position: ((Transform)_component).position = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.LocalPosition: ((Transform)_component).localPosition = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.Rotation: ((Transform)_component).localEulerAngles = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.Scale: ((Transform)_component).localScale = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.AnchoredPosition: ((IAnchored)_component).anchoredPosition = new Vector2(v.X, v.Y); break;
            case TrackProperty.Color: ((IColored)_component).color = new Color(v.X, v.Y, v.Z, v.W); break;
            case TrackProperty.Alpha:
                var colored = (IColored)_component;
                // Only alpha is replaced; red, green and blue keep their current values.
                colored.color = colored.color.WithAlpha(v.X);
                break;
            case TrackProperty.GroupAlpha: ((IAlphaGroup)_component).alpha = v.X; break;
            case TrackProperty.Fill: ((IFillable)_component).fillAmount = v.X; break;
            // The sampled number becomes a switch at one half: 0.49 deactivates the object, 0.5
            // activates it.
            case TrackProperty.Active: _object.SetActive(v.X >= 0.5f); break;
        }
    }
}
