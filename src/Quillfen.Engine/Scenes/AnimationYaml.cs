/*
 * Builds animator controllers and animation clips from parsed scene nodes. Controller reads
 * parameters first, then states, then transitions, because transitions and their conditions look
 * up by name what the earlier steps added; Clip reads tracks and events, and also serves states
 * whose clip is written inline. Readers report a fault and carry on, so one pass gathers many
 * faults, and both entry points return null if the shared error list grew while they ran. An
 * unbound template value is no fault: Skip records it in _unbound, which also makes the result
 * null. That flag is not cleared in this class, so it holds for the life of the instance.
 */
using System.Globalization;
using System.Numerics;
using Quillfen.Engine.Animation;

namespace Quillfen.Engine.Scenes;

/// <summary>
/// Reads animation written out in a scene, a template or a clip file: an animator's state machine (parameters,
/// states with their clips, transitions) and clips (keyframed tracks and events). Every fault is reported where it
/// stands; what has a fault is not built.
/// </summary>
/// <remarks>
/// <code>
/// animator:
///   parameters: { Open: trigger, Lit: [bool, true] }
///   states:
///     - { name: Closed }
///     - name: Opening
///       clip: { length: 0.5, localPosition: [[0, [0, 0]], [0.5, [0, 120]]], events: [[0.5, OnOpened]] }
///     - { name: Open, clip: clips/DoorOpen, loop: true }
///   transitions:
///     - { from: Closed, to: Opening, when: Open }
///     - { from: Opening, to: Open, exitTime: 1 }
/// </code>
/// </remarks>
/// <param name="spriteNamed">Told of each sprite a key names (a plan keeps the sprites its scene shows).</param>
internal sealed class AnimationYaml(ResourceStore resources, SceneErrors errors, TemplateUse? use, Action<SceneScalar>? spriteNamed = null)
{
    /// <summary>The "from" of a transition that may be taken whatever state plays.</summary>
    public const string AnyState = "any";

    /// <summary>
    /// Used twice: MapAnimator picks out these keys to move them under the controller, and
    /// Controller refuses any others. A new section of the state machine has to be listed here to
    /// pass either.
    /// </summary>
    private static readonly string[] MachineKeys = ["parameters", "states", "transitions", "default"];
    private static readonly string[] StateKeys = ["name", "clip", "speed", "loop"];
    private static readonly string[] TransitionKeys = ["from", "to", "when", "exitTime"];
    /// <summary>
    /// Only the wording of the fault message; the forms themselves are decided in Condition, so the
    /// two have to be changed together.
    /// </summary>
    private const string ConditionForms = "Open, not Open, Count == 2, Count != 2, Speed > 0.5 or Speed < 0.5";

    /// <summary>
    /// The lookup is case-sensitive: "bool" is found, "Bool" is reported as no parameter type.
    /// </summary>
    private static readonly Dictionary<string, AnimatorParameterType> ParameterTypes = new()
    {
        ["trigger"] = AnimatorParameterType.Trigger,
        ["bool"] = AnimatorParameterType.Bool,
        ["int"] = AnimatorParameterType.Int,
        ["float"] = AnimatorParameterType.Float,
    };

    /// <summary>Track kinds by key: the property's name in lower camel case ("localPosition", "groupAlpha").</summary>
    private static readonly Dictionary<string, TrackProperty> TrackKinds
        = Enum.GetValues<TrackProperty>().ToDictionary(p => char.ToLowerInvariant(p.ToString()[0]) + p.ToString()[1..]);

    /// <summary>
    /// Static fields are initialised from top to bottom, so this has to stay below TrackKinds,
    /// whose keys it joins.
    /// </summary>
    private static readonly string ClipKeys = $"one of {string.Join(", ", TrackKinds.Keys)}; or name, length, events, paths";

    // A template parameter without a value (a template checked on its own): nothing to build, nothing wrong.
    private bool _unbound;

    /// <summary>
    /// The short form "animator:": the state machine's keys (parameters, states, transitions, default) gather under
    /// the animator's controller; the other keys are the animator's own members (speed, updateMode).
    /// </summary>
    public static SceneNode? MapAnimator(SceneNode? value)
    {
        // Anything but a map, null included, goes back unchanged.
        if (value is not SceneMap map) return value;
        var machine = map.Entries.Where(e => MachineKeys.Contains(e.Key.Value)).ToList();
        if (machine.Count == 0) return map;
        // This method is static and has no error list, so the clash is thrown instead of being
        // reported through Fault.
        if (map["controller"] is not null) throw new FormatException("write the state machine under 'controller' or as parameters, states and transitions, not both");
        var members = map.Entries.Where(e => !MachineKeys.Contains(e.Key.Value)).ToList();
        // The added nodes stand nowhere in the source, so they borrow the mark of the first
        // machine key and a fault on them still points at a real place. For example { speed: 2,
        // states: [...] } becomes { speed: 2, controller: { states: [...] } }.
        SourceMark at = machine[0].Key.Mark;
        members.Add(new(new SceneScalar(at, "controller"), new SceneMap(at, machine)));
        return new SceneMap(map.Mark, members);
    }

    // ---- state machines ------------------------------------------------------------------------------------

    public AnimatorController? Controller(SceneNode node, string name)
    {
        if (Skip(node)) return null;
        if (node is not SceneMap map)
        {
            Fault(node, "an animator's state machine is written as a map of parameters, states and transitions");
            return null;
        }
        // The error list may already hold faults from elsewhere, so only its growth from here on
        // counts against this controller.
        int before = errors.Count;
        CheckKeys(map, MachineKeys, "animator key");
        var controller = new AnimatorController(name);
        Parameters(controller, map["parameters"]);
        if (map["states"] is { } states) States(controller, states);
        else Fault(map, "an animator needs states: a list of { name: ..., clip: ... }");
        // Looked up only after States has run, since before that no name would be found. A name
        // that is not found is reported by State.
        if (map["default"] is { } initial && State(controller, initial) is { } state) controller.defaultState = state;
        Transitions(controller, map["transitions"]);
        // A controller with a fault or an unbound value may lack states or transitions, so it is
        // dropped whole.
        return errors.Count > before || _unbound ? null : controller;
    }

    /// <summary>
    /// Adds each entry of the map as a parameter. A value is either a type alone (Count: int) or a
    /// pair of type and start value (Lit: [bool, true]); without a start value the parameter starts
    /// at 0.
    /// </summary>
    private void Parameters(AnimatorController controller, SceneNode? node)
    {
        if (IsEmpty(node)) return;
        if (node is not SceneMap map)
        {
            Fault(node!, "parameters are written as a map: { Open: trigger, Lit: [bool, true], Count: int, Speed: float }");
            return;
        }
        foreach ((SceneScalar key, SceneNode value) in map.Entries)
        {
            if (Skip(value)) continue;
            if (key.Value.Length == 0)
            {
                Fault(key, "a parameter needs a name");
                continue;
            }
            (SceneNode kind, SceneNode? start) = value is SceneSeq { Items.Count: 2 } pair ? (pair.Items[0], pair.Items[1]) : (value, null);
            // The type inside a pair can be unbound even though the pair itself is not, so it is
            // tested again here.
            if (Skip(kind)) continue;
            if (kind is not SceneScalar k || !ParameterTypes.TryGetValue(k.Value, out AnimatorParameterType type))
            {
                Fault(kind, $"{Quote(kind)} is not a parameter type (trigger, bool, int or float; with a start value: [bool, true])");
                continue;
            }
            float initial = 0f;
            if (start is not null)
            {
                // Each arm gives a boxed float or null, whatever the parameter's type: true
                // becomes 1, the int 3 becomes 3.0. The single float test below then catches every
                // failure.
                object? v = type switch
                {
                    AnimatorParameterType.Trigger => Fault(start, "a trigger has no start value"),
                    AnimatorParameterType.Bool => Scalar(start, typeof(bool)) is bool b ? (object)(b ? 1f : 0f) : null,
                    AnimatorParameterType.Int => Scalar(start, typeof(int)) is int i ? (object)(float)i : null,
                    _ => Scalar(start, typeof(float)),
                };
                // Nothing to report here: the reader that gave null has already added the fault or
                // noted the unbound value.
                if (v is not float f) continue;
                initial = f;
            }
            controller.AddParameter(key.Value, type, initial);
        }
    }

    /// <summary>
    /// Adds the states in the order written. A state with a bad name is still read to its end, so
    /// that faults in its clip, speed and loop show up in the same pass.
    /// </summary>
    private void States(AnimatorController controller, SceneNode node)
    {
        foreach (SceneNode item in Items(node, "states are written as a list: - { name: Closed, clip: ..., speed: 1, loop: false }"))
        {
            if (item is not SceneMap state)
            {
                Fault(item, "a state is written { name: Open, clip: ..., speed: 1, loop: false }");
                continue;
            }
            CheckKeys(state, StateKeys, "state key");
            // Tested before Text, which would otherwise hand back the value of an unbound scalar
            // as if it were a name.
            if (state["name"] is { } named && Skip(named)) continue;
            if (Text(state["name"]) is not { Length: > 0 } name)
            {
                Fault(state["name"] ?? state, "a state needs a name");
                continue;
            }
            // The reserved word is refused because a transition from it could not be told from one
            // that starts in any state.
            if (name == AnyState) Fault(state["name"]!, $"'{AnyState}' stands for every state in transitions; name the state otherwise");
            else if (controller.FindState(name) is not null) Fault(state["name"]!, $"duplicate state '{name}'");
            AnimationClip? clip = state["clip"] is { } c ? StateClip(c, name) : null;
            // A speed that is missing or cannot be read becomes 1; in the second case Scalar has
            // reported it or marked it unbound, so the controller is not returned anyway.
            float speed = state["speed"] is { } s && Scalar(s, typeof(float)) is float f ? f : 1f;
            if (speed < 0f) Fault(state["speed"]!, "a state's speed is not negative");
            bool loop = state["loop"] is { } l && Scalar(l, typeof(bool)) is true;
            // Repeats the name tests because the faults above do not leave the loop; a reserved or
            // duplicate name must not reach AddState.
            if (name != AnyState && controller.FindState(name) is null) controller.AddState(name, clip, speed, loop);
        }
    }

    /// <summary>
    /// Tells the three forms of a state's clip apart: a null scalar means no clip, another scalar
    /// is the path of a clip resource, and the rest is an inline clip that takes the state's name
    /// by default. An unbound scalar also falls through to Clip, whose Skip records it.
    /// </summary>
    private AnimationClip? StateClip(SceneNode node, string state)
    {
        if (node is SceneScalar { IsNull: true }) return null;
        if (node is SceneScalar { IsUnbound: false } path) return resources.Load(typeof(AnimationClip), path, errors, use) as AnimationClip;
        return Clip(node, state);
    }

    /// <summary>
    /// Needs the states to be in the controller already, as both ends are looked up by name. Having
    /// no transitions at all is allowed.
    /// </summary>
    private void Transitions(AnimatorController controller, SceneNode? node)
    {
        if (IsEmpty(node)) return;
        foreach (SceneNode item in Items(node!, "transitions are written as a list: - { from: Closed, to: Opening, when: Open, exitTime: 1 }"))
        {
            if (item is not SceneMap t || t["from"] is not { } fromNode || t["to"] is not { } toNode)
            {
                Fault(item, $"a transition is written {{ from: Closed, to: Opening, when: Open, exitTime: 1 }} (from: {AnyState} for any state)");
                continue;
            }
            CheckKeys(t, TransitionKeys, "transition key");
            // Only the unquoted word means any state. A quoted "any" is looked up as a state name,
            // which States never adds, so it ends as an unknown state.
            bool fromAny = fromNode is SceneScalar { Value: AnyState, IsPlain: true };
            AnimatorState? from = fromAny ? null : State(controller, fromNode);
            AnimatorState? to = State(controller, toNode);
            // A null source is fine only when it stands for any state; otherwise State has already
            // dealt with the fault or the unbound value.
            if (to is null || (from is null && !fromAny)) continue;
            AnimatorTransition transition = from is null ? controller.AddAnyStateTransition(to) : controller.AddTransition(from, to);
            if (t["when"] is { } when) Conditions(controller, transition, when);
            if (t["exitTime"] is { } exit && Scalar(exit, typeof(float)) is float n)
            {
                // Counted in lengths of the state, so 0.5 is halfway and 1 the end. Writing the
                // test as n >= 0 sends NaN to the fault as well.
                if (n >= 0f) transition.AfterExitTime(n);
                else Fault(exit, "an exit time is a part of the state's length (1 = its end), not negative");
            }
        }
    }

    /// <summary>
    /// Takes one condition or a list of them and adds each to the same transition. The parameters
    /// must have been read before, since names are checked against the controller.
    /// </summary>
    private void Conditions(AnimatorController controller, AnimatorTransition transition, SceneNode node)
    {
        foreach (SceneNode item in node is SceneSeq seq ? seq.Items : [node])
        {
            if (Skip(item)) continue;
            // A parameter's whole name stands for it even when the name has spaces ("Show Task").
            if (item is not SceneScalar s || (controller.parameters.Any(p => p.name == s.Value) ? (s.Value, ConditionMode.If, 0f) : Condition(s.Value)) is not var (parameter, mode, threshold))
            {
                Fault(item, $"a condition is written {ConditionForms}");
                continue;
            }
            // Condition looks only at the form of the text, so whether the parameter exists is
            // settled here, and the fault lists the names that do.
            if (controller.parameters.All(p => p.name != parameter))
            {
                Fault(item, $"unknown parameter '{parameter}'" + Known("parameters", controller.parameters.Select(p => p.name)));
                continue;
            }
            // When may refuse the combination by throwing; the exception is turned into a fault at
            // this condition, so reading goes on with the next one.
            try { transition.When(parameter, mode, threshold); }
            catch (ArgumentException e) { Fault(item, $"'{s.Value}': {e.Message}"); }
        }
    }

    /// <summary>
    /// Splits on spaces and goes by the number of words: "Open" gives If, "not Open" gives IfNot,
    /// and "Speed &gt; 0.5" gives Greater with threshold 0.5. The spaces matter: "Count==2" is a
    /// single word and so is taken for a parameter name. Null means that no form fits, as with
    /// empty text.
    /// </summary>
    private static (string Parameter, ConditionMode Mode, float Threshold)? Condition(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 1) return (words[0], ConditionMode.If, 0f);
        if (words.Length == 2 && words[0] == "not") return (words[1], ConditionMode.IfNot, 0f);
        // The invariant culture keeps the decimal point a point, whatever the language of the
        // machine.
        if (words.Length != 3 || !float.TryParse(words[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float threshold)) return null;
        ConditionMode? mode = words[1] switch
        {
            ">" => ConditionMode.Greater,
            "<" => ConditionMode.Less,
            "==" => ConditionMode.Equals,
            "!=" => ConditionMode.NotEqual,
            _ => null,
        };
        return mode is { } m ? (words[0], m, threshold) : null;
    }

    /// <summary>
    /// Finds a state that was added earlier. Null comes with a fault, or with the unbound flag set,
    /// so callers need not report anything themselves.
    /// </summary>
    private AnimatorState? State(AnimatorController controller, SceneNode node)
    {
        if (Skip(node)) return null;
        if (Text(node) is { } name && controller.FindState(name) is { } state) return state;
        Fault(node, $"unknown state {Quote(node)}" + Known("states", controller.states.Select(s => s.name)));
        return null;
    }

    // ---- clips ---------------------------------------------------------------------------------------------

    /// <summary>A clip written as a map of tracks and events; <paramref name="name"/> unless it says "name:".</summary>
    public AnimationClip? Clip(SceneNode node, string name)
    {
        if (Skip(node)) return null;
        if (node is not SceneMap map)
        {
            Fault(node, "a clip is written as a map: { length: 1, localPosition: [[0, [0, 0]], [1, [0, 120]]], events: [[1, OnOpened]] }");
            return null;
        }
        int before = errors.Count;
        // Stays -1 when no length is written. Negative lengths are refused below, so a written one
        // cannot be mistaken for it.
        float length = -1f;
        if (map["length"] is { } l && Scalar(l, typeof(float)) is float seconds)
        {
            if (seconds >= 0f) length = seconds;
            else Fault(l, "a clip's length is seconds, not negative");
        }
        // Name and length are constructor arguments, so they are read before the loop, which then
        // passes over their keys.
        var clip = new AnimationClip(Text(map["name"]) ?? name, length);
        foreach ((SceneScalar key, SceneNode value) in map.Entries)
        {
            switch (key.Value)
            {
                case "name" or "length":
                    continue;
                case "events":
                    Events(clip, value);
                    continue;
                case "paths":
                    Paths(clip, value);
                    continue;
            }
            // Tracks written directly in the clip get the empty path; those under "paths" get the
            // path they are listed by.
            if (TrackKinds.TryGetValue(key.Value, out TrackProperty property)) Track(clip, "", property, key.Value, value);
            else Fault(key, $"unknown track kind '{key.Value}' ({ClipKeys})");
        }
        return errors.Count > before || _unbound ? null : clip;
    }

    /// <summary><c>paths: { Lid: { rotation: [...] }, "Lid/Handle": { ... } }</c>: tracks of objects below the animator's.</summary>
    private void Paths(AnimationClip clip, SceneNode node)
    {
        if (Skip(node)) return;
        if (node is not SceneMap map)
        {
            Fault(node, "paths are written as a map from a path below the animator's object to its tracks: { Lid: { rotation: [[0, 0], [1, 90]] } }");
            return;
        }
        foreach ((SceneScalar path, SceneNode value) in map.Entries)
        {
            if (Skip(value)) continue;
            if (value is not SceneMap tracks)
            {
                Fault(value, $"the tracks of '{path.Value}' are written as a map: {{ rotation: [[0, 0], [1, 90]] }}");
                continue;
            }
            foreach ((SceneScalar key, SceneNode keys) in tracks.Entries)
            {
                // The message names track kinds only, because name, length, events and paths are
                // not accepted below a path.
                if (TrackKinds.TryGetValue(key.Value, out TrackProperty property)) Track(clip, path.Value, property, key.Value, keys);
                else Fault(key, $"unknown track kind '{key.Value}' (one of {string.Join(", ", TrackKinds.Keys)})");
            }
        }
    }

    /// <summary>A track: <c>[[time, value], ...]</c>, or <c>{ keys: [...], stepped: true }</c> to hold each value until the next key.</summary>
    private void Track(AnimationClip clip, string path, TrackProperty property, string kind, SceneNode node)
    {
        if (Skip(node)) return;
        bool stepped = false;
        SceneNode? keysNode = node;
        // The map form wraps the key list to make room for "stepped"; the bare list is never
        // stepped.
        if (node is SceneMap map)
        {
            CheckKeys(map, ["keys", "stepped"], "track key");
            keysNode = map["keys"];
            stepped = map["stepped"] is { } s && Scalar(s, typeof(bool)) is true;
        }
        if (keysNode is not SceneSeq { Items.Count: > 0 } seq)
        {
            Fault(keysNode ?? node, $"a track of {kind} is a list of keys [[time, value], ...] or {{ keys: [...], stepped: true }}");
            return;
        }
        // Counted anew for this track, so a fault in an earlier track does not keep this one from
        // being built and added.
        int before = errors.Count;
        var keys = new List<(float, Vector4, Sprite?)>(seq.Items.Count);
        foreach (SceneNode key in seq.Items)
        {
            if (Skip(key)) continue;
            if (key is not SceneSeq { Items.Count: 2 } pair)
            {
                Fault(key, $"keys of {kind} are written [time, value]");
                continue;
            }
            float? time = Time(pair.Items[0]);
            // The value is read before the time is tested, so a key with both wrong gets both
            // faults.
            if (KeyValue(property, kind, pair.Items[1]) is var (value, sprite) && time is { } t) keys.Add((t, value, sprite));
        }
        // A track missing some of its keys would play wrongly, so none is made unless all of them
        // were read.
        if (errors.Count > before || _unbound) return;
        AnimationTrack track = AnimationTrack.FromKeys(path, property, keys);
        clip.Add(stepped ? track.Stepped() : track);
    }

    /// <summary>
    /// Packs a value of any track kind into one Vector4, with the sprite beside it for sprite
    /// tracks. A null result means that the value could not be read; a result whose Sprite is null
    /// is a valid key.
    /// </summary>
    private (Vector4 Value, Sprite? Sprite)? KeyValue(TrackProperty property, string kind, SceneNode node)
    {
        if (Skip(node)) return null;
        switch (property)
        {
            case TrackProperty.Position or TrackProperty.LocalPosition:
                // With two numbers z is 0: [0, 120] becomes (0, 120, 0, 0).
                return Numbers(node, 2, 3, kind, "[x, y] or [x, y, z]") is { } p ? (new Vector4(p[0], p[1], p.Length > 2 ? p[2] : 0f, 0f), null) : null;
            case TrackProperty.AnchoredPosition:
                return Numbers(node, 2, 2, kind, "[x, y]") is { } a ? (new Vector4(a[0], a[1], 0f, 0f), null) : null;
            case TrackProperty.Rotation:
                // A lone number turns about z, so 90 becomes (0, 0, 90, 0).
                if (node is SceneScalar) return Scalar(node, typeof(float)) is float z ? (new Vector4(0f, 0f, z, 0f), null) : null;
                return Numbers(node, 3, 3, kind, "an angle about z or [x, y, z] in degrees") is { } r ? (new Vector4(r[0], r[1], r[2], 0f), null) : null;
            case TrackProperty.Scale:
                // A lone number scales all three axes: 2 becomes (2, 2, 2, 0). In the list form a
                // missing z is 1, not 0, so [2, 3] becomes (2, 3, 1, 0) and depth is left as it
                // is.
                if (node is SceneScalar) return Scalar(node, typeof(float)) is float u ? (new Vector4(u, u, u, 0f), null) : null;
                return Numbers(node, 2, 3, kind, "a number, [x, y] or [x, y, z]") is { } s ? (new Vector4(s[0], s[1], s.Length > 2 ? s[2] : 1f, 0f), null) : null;
            case TrackProperty.Color:
                return Scalar(node, typeof(Color)) is Color c ? (new Vector4(c.r, c.g, c.b, c.a), null) : null;
            case TrackProperty.Active:
                return Scalar(node, typeof(bool)) is bool on ? (new Vector4(on ? 1f : 0f, 0f, 0f, 0f), null) : null;
            case TrackProperty.Sprite:
                // A written null is a key without a picture, so it returns a value instead of
                // failing.
                if (node is SceneScalar { IsNull: true }) return (Vector4.Zero, null);
                if (node is not SceneScalar art)
                {
                    Fault(node, "values of sprite are sprite names");
                    return null;
                }
                // Load is handed the error list itself, so no fault is added here when it gives no
                // sprite.
                if (resources.Load(typeof(Sprite), art, errors, use) is not Sprite sprite) return null;
                // Called only once the sprite has loaded, so names that failed are not passed on.
                spriteNamed?.Invoke(art);
                return (Vector4.Zero, sprite);
            // The remaining kinds hold a single number, kept in X.
            default:
                return Scalar(node, typeof(float)) is float f ? (new Vector4(f, 0f, 0f, 0f), null) : null;
        }
    }

    /// <summary><c>events: [[0.5, OnOpened], [1, SetLevel, 3]]</c>: an operation of the animator's object, with an int, float or text argument.</summary>
    private void Events(AnimationClip clip, SceneNode node)
    {
        foreach (SceneNode item in Items(node, "events are written as a list: [[0.5, OnOpened], [1, SetLevel, 3]]"))
        {
            if (item is not SceneSeq { Items.Count: 2 or 3 } e || e.Items[1] is not SceneScalar { IsUnbound: false } operation || !IsName(operation.Value))
            {
                Fault(item, "an event is written [time, Operation] or [time, Operation, argument]");
                continue;
            }
            if (Time(e.Items[0]) is not { } time) continue;
            if (e.Items.Count == 2)
            {
                clip.AddEvent(time, operation.Value);
                continue;
            }
            // The order of the cases decides the argument's type: int is tried before float, so 3
            // is an int, while 3.5 and 3000000000, which is too large for an int, are floats.
            // Quoted numbers are not plain and stay text.
            switch (e.Items[2])
            {
                // Items passes over only entries that are unbound as a whole, so an unbound
                // argument inside an entry has to be noted here.
                case SceneScalar { IsUnbound: true }:
                    _unbound = true;
                    break;
                case SceneScalar { IsPlain: true } n when int.TryParse(n.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i):
                    clip.AddEvent(time, operation.Value, i);
                    break;
                case SceneScalar { IsPlain: true } n when float.TryParse(n.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float f):
                    clip.AddEvent(time, operation.Value, f);
                    break;
                case SceneScalar text:
                    clip.AddEvent(time, operation.Value, text.Value);
                    break;
                default:
                    Fault(e.Items[2], "an event's argument is a number or text");
                    break;
            }
        }
    }

    // ---- small readers -------------------------------------------------------------------------------------

    private float? Time(SceneNode node)
    {
        if (Scalar(node, typeof(float)) is not float t) return null;
        // Infinity and NaN are refused along with negative times.
        if (float.IsFinite(t) && t >= 0f) return t;
        Fault(node, "a time is seconds into the clip, not negative");
        return null;
    }

    /// <summary>
    /// Reads between min and max numbers. The array returned is exactly as long as the count read,
    /// which is how KeyValue tells [x, y] from [x, y, z]. A negative count from ReadNumbers means
    /// failure.
    /// </summary>
    private float[]? Numbers(SceneNode node, int min, int max, string kind, string form)
    {
        var values = new float[max];
        int count = ScenePlanner.ReadNumbers(node, min, max, values);
        if (count >= 0) return count == max ? values : values[..count];
        Fault(node, $"values of {kind} are written {form}");
        return null;
    }

    /// <summary>
    /// Gives the parsed value boxed, or null once the reason is recorded as a fault or in _unbound.
    /// Callers can therefore test the type alone and fall back quietly.
    /// </summary>
    private object? Scalar(SceneNode node, Type type)
    {
        if (Skip(node)) return null;
        if (node is SceneScalar s && ScenePlanner.ParseScalar(s.Value, type) is { } value) return value;
        return Fault(node, node is SceneScalar ? $"'{node}' is not a {ScenePlanner.Describe(type)}" : $"a {ScenePlanner.Describe(type)} is written as one value, not {node.Kind}");
    }

    /// <summary>The items of a list (those standing for a missing template value passed over), or none after reporting that it is not one.</summary>
    private IEnumerable<SceneNode> Items(SceneNode node, string form)
    {
        if (Skip(node)) return [];
        // The filter runs lazily, so _unbound is set only as the caller's loop reaches the unbound
        // item.
        if (node is SceneSeq seq) return seq.Items.Where(item => !Skip(item));
        Fault(node, form);
        return [];
    }

    /// <summary>
    /// Reports each unknown key at its own place but does not stop the caller, which goes on to
    /// read the keys it knows.
    /// </summary>
    private void CheckKeys(SceneMap map, string[] known, string what)
    {
        foreach (SceneScalar key in map.Entries.Select(e => e.Key))
            if (!known.Contains(key.Value)) Fault(key, $"unknown {what} '{key.Value}' (expected {string.Join(", ", known)})");
    }

    /// <summary>
    /// The single = is meant: for an unbound node it sets the flag and yields true, and for any
    /// other node the flag is left alone.
    /// </summary>
    private bool Skip(SceneNode node) => node is SceneScalar { IsUnbound: true } && (_unbound = true);

    /// <summary>
    /// A section that is missing, written as null or unbound has nothing to read; the last case
    /// also sets the flag through Skip.
    /// </summary>
    private bool IsEmpty(SceneNode? node) => node is null || node is SceneScalar { IsNull: true } || Skip(node);

    /// <summary>
    /// Accepts OnOpened and _open2, but not 2Fast, Door.Open or empty text. The length test comes
    /// first because text[0] would throw on an empty string.
    /// </summary>
    private static bool IsName(string text)
        => text.Length > 0 && (char.IsLetter(text[0]) || text[0] == '_') && text.All(c => char.IsLetterOrDigit(c) || c == '_');

    /// <summary>
    /// Null for a missing node, a list or map, and a written null, so callers can treat all of them
    /// as having no text.
    /// </summary>
    private static string? Text(SceneNode? node) => node is SceneScalar { IsNull: false } s ? s.Value : null;

    private static string Quote(SceneNode node) => node is SceneScalar s ? $"'{s.Value}'" : node.Kind;

    /// <summary>
    /// Ends a fault message with the names that would have worked, such as " (states: Closed,
    /// Open)", or says that there are none.
    /// </summary>
    private static string Known(string what, IEnumerable<string> names)
    {
        string list = string.Join(", ", names);
        return list.Length == 0 ? $" (there are no {what})" : $" ({what}: {list})";
    }

    /// <summary>Reports a fault; null, so a reader can fault and give nothing in one go.</summary>
    private object? Fault(SceneNode node, string message)
    {
        errors.Add(node.Mark, message, use);
        return null;
    }
}
