/*
 * Carries behaviours from Awake to OnDestroy, with flags on each one (AwakeCalled, EnableCalled,
 * StartPending, StartCalled) recording how far it has come. A new scene, SetActive, an enabled
 * change or an added component all lead to Activate, which registers the behaviour for per-frame
 * calls and queues its Start. RunStarts drains that queue, and the update passes skip whatever is
 * not both enabled and started. Destroy requests wait for RunDestroys, which also drops dead
 * entries from the call lists. Callbacks can re-enter this class, so those flags change before the
 * call they stand for.
 */
namespace Quillfen.Engine;

/// <summary>
/// Delivers the lifecycle calls and keeps the per-frame call lists. The order is documented on
/// <see cref="Runtime"/>; this class only carries it out.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Runtime _runtime;
    private readonly List<Behaviour> _updates = new();
    private readonly List<Behaviour> _lateUpdates = new();
    private readonly List<Behaviour> _fixedUpdates = new();
    private readonly List<Behaviour> _pendingStarts = new();
    private readonly List<EngineObject> _pendingDestroys = new();
    private readonly List<(EngineObject Target, double Deadline)> _delayedDestroys = new();
    /// <summary>
    /// Set when something is destroyed, so RunDestroys filters the three update lists once per
    /// batch instead of once per object.
    /// </summary>
    private bool _listsDirty;

    public Lifecycle(Runtime runtime) => _runtime = runtime;

    private static bool IsLive(GameObject go) => go.activeInHierarchy && go.scene.IsRunning;

    // ---- activation ------------------------------------------------------------------------------------

    /// <summary>Recomputes active-in-hierarchy below <paramref name="go"/> and delivers OnEnable/OnDisable.</summary>
    public void RefreshActivation(GameObject go)
    {
        Transform? parent = go.transform.parent;
        Refresh(go, parent is null || parent.gameObject.activeInHierarchy);
    }

    private void Refresh(GameObject go, bool parentActive)
    {
        bool now = go.activeSelf && parentActive;
        // An unchanged result ends the walk, since the children's parent state is unchanged too:
        // switching on a parent leaves a child with activeSelf false, and all below it, untouched.
        if (now == go.activeInHierarchy) return;
        // Must precede the callbacks, because Activate tests this flag through IsLive and would
        // otherwise skip every behaviour.
        go.activeInHierarchy = now;
        go.transform.OnActiveInHierarchyChanged();
        // In a scene that is not running only the flags are updated; ActivateScene delivers the
        // calls later.
        if (go.scene.IsRunning)
        {
            if (now) ActivateComponents(go);
            else DeactivateComponents(go);
        }
        List<Transform> children = go.transform.Children;
        for (int i = 0; i < children.Count; i++) Refresh(children[i].gameObject, now);
    }

    /// <summary>Awake and OnEnable for every active object of a freshly built scene, in document order.</summary>
    public void ActivateScene(Scene scene)
    {
        // An Awake may take its root out of the scene (survive-load objects) or add roots: walk the roots as built.
        Transform[] roots = scene.Roots.ToArray();
        foreach (Transform root in roots) ActivateSubtree(root.gameObject);
    }

    /// <summary>Delivers Awake/OnEnable to a subtree that has just come into a running scene.</summary>
    public void ActivateSubtree(GameObject go)
    {
        if (!IsLive(go)) return;
        ActivateComponents(go);
        List<Transform> children = go.transform.Children;
        for (int i = 0; i < children.Count; i++) ActivateSubtree(children[i].gameObject);
    }

    private void ActivateComponents(GameObject go)
    {
        List<Component> components = go.Components;
        // The count is read again on each turn because an Awake may add components. Those were
        // already activated by ComponentAdded, and the flags make the second visit harmless.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b) Activate(b);
    }

    private void DeactivateComponents(GameObject go)
    {
        List<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b) continue;
            Disable(b);
            // Routines stop when the object goes inactive, but not when only the behaviour is
            // disabled, as EnabledChanged calls Disable alone. Scheduled invokes are left pending
            // in both cases.
            _runtime.Routines.StopAll(b);
        }
    }

    /// <summary>Awake on first activation (enabled or not), then OnEnable if enabled.</summary>
    private void Activate(Behaviour b)
    {
        if (b.IsDestroyed || !IsLive(b.gameObject)) return;
        if (!b.AwakeCalled)
        {
            b.AwakeCalled = true;
            // Runs once per behaviour, guarded by AwakeCalled, so each list holds it at most once
            // and update order follows Awake order.
            Register(b);
            _runtime.Guard(b, static x => x.CallAwake());
            // Awake may have switched its own object off; OnEnable then waits for the next
            // activation.
            if (b.IsDestroyed || !IsLive(b.gameObject)) return;
        }
        Enable(b);
    }

    private void Enable(Behaviour b)
    {
        if (!b.enabled || b.EnableCalled) return;
        b.EnableCalled = true;
        _runtime.Guard(b, static x => x.CallOnEnable());
        // StartPending prevents a second entry when a behaviour is enabled, disabled and enabled
        // again before RunStarts.
        if (!b.StartCalled && !b.StartPending)
        {
            b.StartPending = true;
            _pendingStarts.Add(b);
        }
    }

    private void Disable(Behaviour b)
    {
        // Pairs OnDisable with an earlier OnEnable: a behaviour that was never enabled, or is
        // already disabled, gets no call.
        if (!b.EnableCalled) return;
        b.EnableCalled = false;
        _runtime.Guard(b, static x => x.CallOnDisable());
    }

    public void EnabledChanged(Behaviour b)
    {
        // On an object that is not live nothing is delivered; Enable reads the enabled flag when
        // the object is activated.
        if (!IsLive(b.gameObject)) return;
        if (b.enabled) Activate(b);
        else Disable(b);
    }

    public void ComponentAdded(Component c)
    {
        if (c is Behaviour b) Activate(b);
    }

    private void Register(Behaviour b)
    {
        BehaviourHooks hooks = b.Hooks;
        if (hooks.Update) _updates.Add(b);
        if (hooks.LateUpdate) _lateUpdates.Add(b);
        if (hooks.FixedUpdate) _fixedUpdates.Add(b);
    }

    // ---- per-frame calls -------------------------------------------------------------------------------

    /// <summary>Start for every behaviour enabled since the last pass, including ones enabled during the pass.</summary>
    public void RunStarts()
    {
        for (int i = 0; i < _pendingStarts.Count; i++)
        {
            Behaviour b = _pendingStarts[i];
            b.StartPending = false;
            // A behaviour disabled before its Start is dropped here with StartCalled still false,
            // so its next Enable queues it again.
            if (b.IsDestroyed || b.StartCalled || !b.EnableCalled) continue;
            b.StartCalled = true;
            _runtime.Guard(b, static x => x.CallStart());
        }
        _pendingStarts.Clear();
    }

    public void RunUpdates() => Run(_updates, UpdatePhase.Update);

    public void RunLateUpdates() => Run(_lateUpdates, UpdatePhase.Late);

    public void RunFixedUpdates() => Run(_fixedUpdates, UpdatePhase.Fixed);

    private enum UpdatePhase { Update, Late, Fixed }

    // Behaviours added during a pass (objects created in Update) wait for the next frame: they need Start first.
    private void Run(List<Behaviour> list, UpdatePhase phase)
    {
        // Only Compact shortens these lists, so RunDestroys must not run inside a pass or this
        // count could exceed the list.
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            Behaviour b = list[i];
            // Also skips behaviours destroyed earlier in the pass, whose entries remain until
            // Compact, because Forget clears EnableCalled.
            if (!b.EnableCalled || !b.StartCalled) continue;
            try
            {
                switch (phase)
                {
                    case UpdatePhase.Update: b.CallUpdate(); break;
                    case UpdatePhase.Late: b.CallLateUpdate(); break;
                    default: b.CallFixedUpdate(); break;
                }
            }
            catch (Exception e)
            {
                // Caught per behaviour, not around the loop, so one failure need not cost the
                // others their call.
                _runtime.ReportException(e);
            }
        }
    }

    // ---- destroying ------------------------------------------------------------------------------------

    public void RequestDestroy(EngineObject obj, float delay)
    {
        // With scaled time at 10, a delay of 2 is due at the first RunDestroys where the time has
        // reached 12. Zero and negative delays go straight to the queue.
        if (delay > 0f) _delayedDestroys.Add((obj, _runtime.Clock.ScaledTime + delay));
        else if (!_pendingDestroys.Contains(obj)) _pendingDestroys.Add(obj);
    }

    /// <summary>End of frame: due delayed destroys join the queue, then the queue is carried out in order.</summary>
    public void RunDestroys()
    {
        double now = _runtime.Clock.ScaledTime;
        // Walks backwards so that RemoveAt does not shift entries still to be checked. Targets due
        // in the same frame therefore join the queue latest request first.
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroys[i].Deadline > now) continue;
            _pendingDestroys.Add(_delayedDestroys[i].Target);
            _delayedDestroys.RemoveAt(i);
        }
        // An OnDestroy may request further destroys; undelayed ones are appended and carried out
        // in this same pass. Repeated targets are harmless, as both destroy methods return early
        // on IsDestroyed.
        for (int i = 0; i < _pendingDestroys.Count; i++)
        {
            EngineObject obj = _pendingDestroys[i];
            if (obj is GameObject go) DestroyNow(go);
            else if (obj is Component c) DestroyComponentNow(c);
        }
        _pendingDestroys.Clear();
        if (_listsDirty) Compact();
    }

    /// <summary>OnDisable for the whole subtree, then OnDestroy, then the objects are gone.</summary>
    public void DestroyNow(GameObject go)
    {
        if (go.IsDestroyed) return;
        var subtree = new List<GameObject>();
        CollectSubtree(go, subtree);
        // A separate pass, so the whole subtree is disabled before the first OnDestroy runs.
        foreach (GameObject g in subtree)
            foreach (Component c in g.Components)
                if (c is Behaviour b) Disable(b);
        // A behaviour that never had Awake, such as one on an object that was never active, gets
        // no OnDestroy.
        foreach (GameObject g in subtree)
            foreach (Component c in g.Components)
                if (c is Behaviour { AwakeCalled: true } b) _runtime.Guard(b, static x => x.CallOnDestroy());
        // Only the top object is unlinked; its descendants stay attached to their destroyed
        // parents.
        _runtime.Scenes.SiblingList(go.transform).Remove(go.transform);
        go.transform.parent?.OnChildrenChanged();
        foreach (GameObject g in subtree)
        {
            // Comes after the callbacks, so objects do not yet compare equal to null inside them,
            // and invokes scheduled by an OnDestroy are cancelled too.
            foreach (Component c in g.Components) Forget(c);
            g.IsDestroyed = true;
        }
        _listsDirty = true;
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Transform)
        {
            Debug.LogError($"[Lifecycle] the transform of {c.name} cannot be destroyed; destroy the object instead");
            return;
        }
        if (c is Behaviour b)
        {
            Disable(b);
            if (b.AwakeCalled) _runtime.Guard(b, static x => x.CallOnDestroy());
        }
        c.gameObject.RemoveComponent(c);
        Forget(c);
        _listsDirty = true;
    }

    private void Forget(Component c)
    {
        c.IsDestroyed = true;
        if (c is not Behaviour b) return;
        b.EnableCalled = false;
        _runtime.Routines.StopAll(b);
        _runtime.Invokes.Cancel(b, null);
    }

    /// <summary>
    /// Parents come before children: A with children B and D, where B holds C, gives A, B, C, D.
    /// DestroyNow delivers its calls in this order.
    /// </summary>
    private static void CollectSubtree(GameObject go, List<GameObject> result)
    {
        result.Add(go);
        foreach (Transform child in go.transform.Children) CollectSubtree(child.gameObject, result);
    }

    private static readonly Predicate<Behaviour> IsGone = static b => b.IsDestroyed;

    private void Compact()
    {
        _listsDirty = false;
        _updates.RemoveAll(IsGone);
        _lateUpdates.RemoveAll(IsGone);
        _fixedUpdates.RemoveAll(IsGone);
    }

    // ---- application events ----------------------------------------------------------------------------

    /// <summary>Sends an application event to every awake behaviour on an active object, in document order.</summary>
    public void Broadcast(Action<Behaviour> call)
    {
        var objects = new List<GameObject>();
        _runtime.Scenes.CollectObjects(objects);
        foreach (GameObject go in objects)
        {
            // Checked at delivery because an earlier handler may have deactivated or destroyed
            // objects in the snapshot.
            if (!IsLive(go)) continue;
            // Iterates over a copy so handlers can add or remove components. Disabled behaviours
            // are called as well, since only AwakeCalled is required.
            foreach (Component c in go.Components.ToArray())
                if (c is Behaviour { AwakeCalled: true, IsDestroyed: false } b) _runtime.Guard(b, call);
        }
    }
}
