/*
 * Turns lifecycle callbacks into text that engine tests can compare. The overrides append to one
 * static list, so the order across several probes shows; that list outlives a single test, so a
 * test that compares it clears it first. Start, Update and OnDisable record their entry before
 * they run the test's hook.
 */
namespace Quillfen.Engine.Tests.Core;

/// <summary>Records every lifecycle call as "name.Call" into a shared trace.</summary>
public class Probe : Behaviour
{
    public static readonly List<string> Trace = new();

    public Action<Probe>? OnStart;
    public Action<Probe>? OnUpdate;
    public Action<Probe>? OnDisabled;

    private void Log(string call) => Trace.Add($"{name}.{call}");

    protected override void Awake() => Log("Awake");
    protected override void OnEnable() => Log("OnEnable");

    protected override void Start()
    {
        Log("Start");
        OnStart?.Invoke(this);
    }

    protected override void Update()
    {
        Log("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Log("LateUpdate");
    protected override void OnDisable()
    {
        Log("OnDisable");
        OnDisabled?.Invoke(this);
    }
    protected override void OnDestroy() => Log("OnDestroy");
    protected override void OnApplicationPause(bool paused) => Log($"Pause({paused})");
    protected override void OnApplicationQuit() => Log("Quit");

    /// <summary>
    /// Sets the active state and the parent before adding the component, so the first recorded
    /// calls already reflect both.
    /// </summary>
    public static Probe Make(string name, Transform? parent = null, bool active = true)
    {
        var go = new GameObject(name);
        if (!active) go.SetActive(false);
        if (parent is not null) go.transform.SetParent(parent, false);
        return go.AddComponent<Probe>();
    }
}
