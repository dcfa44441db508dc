namespace Quillfen.Engine;

/// <summary>
/// A component with an <see cref="enabled"/> flag and the lifecycle calls. The engine calls them in the order
/// documented on <see cref="Runtime"/>; override only the ones you need (the engine calls Update, LateUpdate and
/// FixedUpdate only on types that override them).
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    /// <summary>Disabling stops Update and calls OnDisable; it does not stop routines or delayed calls.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed) return;
            _enabled = value;
            Runtime.Current.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>True between OnEnable and OnDisable: enabled, on an active object, in a running scene.</summary>
    public bool isActiveAndEnabled => EnableCalled;

    internal void SetEnabledSilently(bool value) => _enabled = value;

    internal bool AwakeCalled { get; set; }
    internal bool StartCalled { get; set; }
    internal bool EnableCalled { get; set; }
    internal bool StartPending { get; set; }
    internal BehaviourHooks Hooks => BehaviourHooks.Of(GetType());

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void CallApplicationFocus(bool focused) => OnApplicationFocus(focused);
    internal void CallApplicationQuit() => OnApplicationQuit();

    /// <summary>
    /// Starts a routine and runs it at once up to its first yield. Returns null (and logs) when the object is
    /// inactive. The routine ends when this object is deactivated or destroyed.
    /// </summary>
    public Coroutine? StartCoroutine(System.Collections.IEnumerator routine)
        => Runtime.Current.Routines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => Runtime.Current.Routines.Stop(routine);

    /// <summary>Stops the routine that was started from this enumerator object.</summary>
    public void StopCoroutine(System.Collections.IEnumerator? routine) => Runtime.Current.Routines.Stop(this, routine);

    public void StopAllCoroutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>
    /// Calls the parameterless instance method <paramref name="methodName"/> after <paramref name="delay"/> scaled
    /// seconds. Several pending calls of one name all fire; equal deadlines fire in the order they were scheduled.
    /// Pending calls survive disabling and deactivation and are cancelled when the behaviour is destroyed.
    /// </summary>
    public void Invoke(string methodName, float delay) => Runtime.Current.Invokes.Schedule(this, methodName, delay, -1f);

    /// <summary>Calls <paramref name="methodName"/> after <paramref name="delay"/>, then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate)
        => Runtime.Current.Invokes.Schedule(this, methodName, delay, rate);

    public void CancelInvoke() => Runtime.Current.Invokes.Cancel(this, null);

    public void CancelInvoke(string methodName) => Runtime.Current.Invokes.Cancel(this, methodName);

    public bool IsInvoking() => Runtime.Current.Invokes.IsPending(this, null);

    public bool IsInvoking(string methodName) => Runtime.Current.Invokes.IsPending(this, methodName);
}
