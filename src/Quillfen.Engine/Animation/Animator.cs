namespace Quillfen.Engine.Animation;

/// <summary>Which clock an animator follows.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled time: a time scale of 0 holds it.</summary>
    Normal,

    /// <summary>Real time: it plays on while the game is paused.</summary>
    UnscaledTime,
}

/// <summary>
/// Plays a <see cref="AnimatorController"/> on its object: the current state's clip poses the tracks' targets and
/// its events call operations by name on this object's components. It steps after Update and routines, before
/// LateUpdate.
/// </summary>
/// <remarks>
/// Each step first takes any transition whose conditions hold (and whose exit time has come), then plays the
/// state on; an exit time reached in the middle of a step switches there and the rest of the step plays in the
/// next state, so a long frame neither skips a state's last pose nor its events. Events fire exactly once per pass
/// over their time (a looping state fires them once per loop), also when a frame jumps past them; an event at
/// time 0 fires as the state begins. <see cref="Play"/> jumps without firing the events it jumps over.
/// Enabling the animator (again) starts it afresh in the default state with default parameters. Only layer 0
/// exists.
/// </remarks>
public sealed class Animator : Behaviour
{
    // State switches one frame may make (transitions that all hold at once would otherwise chase each other).
    private const int MaxStepsPerFrame = 8;

    // A frame never replays more passes of a looping state's events than this.
    private const int MaxLoopPassesPerFrame = 64;

    private readonly Dictionary<AnimationClip, TrackBinding[]> _bindings = new();
    private AnimatorController? _controller;
    private AnimatorState? _state;
    private float[] _values = [];
    private double _time;
    private bool _entering;
    private int _stateSerial;
    private float _speed = 1f;

    /// <summary>True while the runner lists this animator.</summary>
    internal bool Listed { get; set; }

    public AnimatorController? controller
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            _bindings.Clear();
            _values = value is null ? [] : new float[value.parameters.Count];
            ResetState();
        }
    }

    /// <summary>Multiplies playback speed (0 holds the animation where it is; negative values count as 0).</summary>
    public float speed
    {
        get => _speed;
        set
        {
            if (value < 0f || float.IsNaN(value)) Debug.LogWarning($"[Animator] {name}: speed {value} is not supported; 0 is used");
            _speed = value > 0f ? value : 0f;
        }
    }

    public AnimatorUpdateMode updateMode { get; set; }

    private AnimationRunner Runner => Runtime.Current.Service<AnimationRunner>();

    protected override void OnEnable()
    {
        ResetState();
        Runner.Register(this);
    }

    protected override void OnDisable() => Runner.Unregistered();

    // ---- parameters ------------------------------------------------------------------------------------

    public void SetTrigger(string parameter) => Set(parameter, AnimatorParameterType.Trigger, 1f);

    public void ResetTrigger(string parameter) => Set(parameter, AnimatorParameterType.Trigger, 0f);

    public void SetBool(string parameter, bool value) => Set(parameter, AnimatorParameterType.Bool, value ? 1f : 0f);

    public bool GetBool(string parameter) => Get(parameter, AnimatorParameterType.Bool) != 0f;

    public void SetInteger(string parameter, int value) => Set(parameter, AnimatorParameterType.Int, value);

    public int GetInteger(string parameter) => (int)Get(parameter, AnimatorParameterType.Int);

    public void SetFloat(string parameter, float value) => Set(parameter, AnimatorParameterType.Float, value);

    public float GetFloat(string parameter) => Get(parameter, AnimatorParameterType.Float);

    private void Set(string parameter, AnimatorParameterType type, float value)
    {
        int i = IndexOf(parameter, type);
        if (i >= 0) _values[i] = value;
    }

    private float Get(string parameter, AnimatorParameterType type)
    {
        int i = IndexOf(parameter, type);
        return i >= 0 ? _values[i] : 0f;
    }

    private int IndexOf(string parameter, AnimatorParameterType type)
    {
        if (_controller is null)
        {
            Debug.LogWarning($"[Animator] {name} has no controller (parameter \"{parameter}\")");
            return -1;
        }
        int i = _controller.ParameterIndex(parameter);
        if (i < 0)
        {
            Debug.LogWarning($"[Animator] {name}: parameter \"{parameter}\" does not exist");
            return -1;
        }
        if (_controller.parameters[i].type != type)
        {
            Debug.LogWarning($"[Animator] {name}: parameter \"{parameter}\" is a {_controller.parameters[i].type}, not a {type}");
            return -1;
        }
        return i;
    }

    // ---- playing ---------------------------------------------------------------------------------------

    /// <summary>
    /// Jumps to <paramref name="stateName"/> at <paramref name="normalizedTime"/> (0 its start, 1 its end pose) and
    /// shows that pose at once. Events between are not fired; from 0 the state's start events fire on its next step.
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        if (layer != 0 && layer != -1)
        {
            Debug.LogWarning($"[Animator] {name}: only layer 0 exists (Play \"{stateName}\" on layer {layer})");
            return;
        }
        AnimatorState? state = _controller?.FindState(stateName);
        if (state is null)
        {
            Debug.LogWarning($"[Animator] {name}: no state \"{stateName}\" to play");
            return;
        }
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning($"[Animator] {name} is not active; Play \"{stateName}\" ignored");
            return;
        }
        float n = float.IsFinite(normalizedTime) ? MathF.Max(0f, normalizedTime) : 0f;
        Enter(state, n * state.length);
        _entering = n == 0f;
        Sample();
    }

    /// <summary>The playing state (only layer 0 exists; other layers report an empty state).</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0)
    {
        if (_state is null || layer != 0) return new AnimatorStateInfo("", 0f, 0f, 0f, false);
        return new AnimatorStateInfo(_state.name, (float)Normalized(_state), _state.length, _state.speed, _state.loop);
    }

    private void ResetState()
    {
        if (_controller is not null)
            for (int i = 0; i < _values.Length; i++) _values[i] = _controller.parameters[i].defaultValue;
        Enter(_controller?.defaultState, 0.0);
    }

    private void Enter(AnimatorState? state, double time)
    {
        _state = state;
        _time = time;
        _entering = true;
        _stateSerial++;
    }

    private double Normalized(AnimatorState state) => state.length > 0f ? _time / state.length : 1.0;

    /// <summary>Plays <paramref name="deltaTime"/> seconds (before the animator's speed).</summary>
    internal void Tick(float deltaTime)
    {
        if (_state is null) return;
        double remaining = deltaTime * (double)_speed;
        for (int step = 0; step < MaxStepsPerFrame; step++)
        {
            if (TryTransition()) continue;
            AnimatorState state = _state!;
            double threshold = NextExitTime(state);
            double goal = _time + remaining * state.speed;
            bool reaches = threshold <= goal;
            double from = _time;
            double to = reaches ? threshold : goal;
            bool entering = _entering;
            _time = to;
            _entering = false;
            // An event that jumped elsewhere (Play) has shown its own pose; one that disabled us ends the step.
            if (!FireEvents(state, from, to, entering)) return;
            remaining = state.speed > 0f ? remaining - (to - from) / state.speed : 0.0;
            if (!reaches) break;
        }
        Sample();
    }

    private bool TryTransition()
    {
        AnimatorState state = _state!;
        double n = Normalized(state);
        // Indexed loops: enumerating through the read-only interfaces would allocate every frame.
        IReadOnlyList<AnimatorTransition> any = _controller!.anyStateTransitions;
        for (int i = 0; i < any.Count; i++)
            if (Ready(any[i], state, n)) return Take(any[i]);
        IReadOnlyList<AnimatorTransition> own = state.transitions;
        for (int i = 0; i < own.Count; i++)
            if (Ready(own[i], state, n)) return Take(own[i]);
        return false;
    }

    private bool Ready(AnimatorTransition t, AnimatorState state, double normalized)
    {
        // From any state, only a trigger may restart the state that plays (a bool would restart it every frame).
        if (t.from is null && ReferenceEquals(t.to, state) && !t.UsesTrigger) return false;
        if (t.hasExitTime && normalized < t.exitTime - 1e-6) return false;
        return t.ConditionsHold(_values);
    }

    private bool Take(AnimatorTransition t)
    {
        Sample();
        t.ConsumeTriggers(_values);
        Enter(t.to, 0.0);
        return true;
    }

    /// <summary>The soonest state time after now at which an exit time opens a transition whose conditions hold.</summary>
    private double NextExitTime(AnimatorState state)
    {
        double best = double.PositiveInfinity;
        if (state.length <= 0f) return best;
        IReadOnlyList<AnimatorTransition> any = _controller!.anyStateTransitions;
        for (int i = 0; i < any.Count; i++) Consider(any[i]);
        IReadOnlyList<AnimatorTransition> own = state.transitions;
        for (int i = 0; i < own.Count; i++) Consider(own[i]);
        return best;

        void Consider(AnimatorTransition t)
        {
            if (!t.hasExitTime) return;
            double at = t.exitTime * (double)state.length;
            if (at > _time && at < best && (t.from is not null || !ReferenceEquals(t.to, state) || t.UsesTrigger) && t.ConditionsHold(_values))
                best = at;
        }
    }

    /// <summary>Fires the state's events in (from, to] ([from, to] as the state begins); false when an event moved us away.</summary>
    private bool FireEvents(AnimatorState state, double from, double to, bool inclusive)
    {
        AnimationClip? clip = state.clip;
        if (clip is null || clip.events.Count == 0) return true;
        IReadOnlyList<AnimationEvent> events = clip.events;
        double length = clip.length;
        int serial = _stateSerial;
        long first = 0, last = 0;
        if (state.loop && length > 0)
        {
            first = (long)Math.Floor(from / length);
            last = (long)Math.Floor(to / length);
            first = Math.Max(first, last - MaxLoopPassesPerFrame);
        }
        else to = Math.Min(to, length);
        for (long pass = first; pass <= last; pass++)
        {
            double passStart = pass * length;
            for (int i = 0; i < events.Count; i++)
            {
                AnimationEvent e = events[i];
                double at = passStart + e.time;
                if (at > to) break;
                if (inclusive ? at < from : at <= from) continue;
                if (!NamedOperation.Send(gameObject, e.functionName, e.argument))
                    Debug.LogError($"[Animator] {name}: no component has \"{e.functionName}\" for the event of clip \"{clip.name}\"");
                if (serial != _stateSerial || !isActiveAndEnabled || IsDestroyed) return false;
            }
        }
        return true;
    }

    private void Sample()
    {
        AnimationClip? clip = _state?.clip;
        if (clip is null) return;
        double length = clip.length;
        float t = (float)(_state!.loop && length > 0 ? _time % length : Math.Min(_time, length));
        if (!_bindings.TryGetValue(clip, out TrackBinding[]? bindings))
        {
            bindings = new TrackBinding[clip.tracks.Count];
            for (int i = 0; i < bindings.Length; i++) bindings[i] = TrackBinding.Resolve(this, clip, clip.tracks[i]);
            _bindings[clip] = bindings;
        }
        for (int i = 0; i < bindings.Length; i++) bindings[i].Apply(t);
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Animator)source;
        controller = s._controller;
        _speed = s._speed;
        updateMode = s.updateMode;
    }
}
