namespace Quillfen.Engine;

/// <summary>An asynchronous scene load; yield or await it. See <see cref="SceneManager.LoadSceneAsync"/>.</summary>
public sealed class SceneLoadOperation : AsyncOperation
{
    internal SceneLoadOperation(ISceneSource source, LoadSceneMode mode, bool synchronous)
    {
        Source = source;
        Mode = mode;
        Synchronous = synchronous;
    }

    /// <summary>Set when the scene could not be prepared; the operation is done and no scene was created.</summary>
    public string? error { get; internal set; }

    /// <summary>While false the load holds at progress 0.9 with the new scene not yet created.</summary>
    public bool allowSceneActivation { get; set; } = true;

    internal ISceneSource Source { get; }
    internal LoadSceneMode Mode { get; }
    internal bool Synchronous { get; }
    internal Task? Preparation { get; set; }

    /// <summary>The first frame at whose end the scene may be created: never the frame that asked for it.</summary>
    internal int FirstApplyFrame { get; set; }

    internal Scene? Result { get; set; }

    internal void SetProgress(float value) => progress = value;
}

/// <summary>An asynchronous scene unload.</summary>
public sealed class SceneUnloadOperation : AsyncOperation
{
    internal SceneUnloadOperation(Scene scene) => Scene = scene;

    internal Scene Scene { get; }
}

public sealed partial class SceneSet
{
    private readonly List<AsyncOperation> _pending = new();
    private bool _applying;

    internal SceneLoadOperation? RequestLoad(string name, LoadSceneMode mode, bool synchronous)
    {
        if (!_registry.TryGetValue(name, out ISceneSource? source))
        {
            Debug.LogError($"[SceneSet] scene \"{name}\" is not registered");
            return null;
        }
        var op = new SceneLoadOperation(source, mode, synchronous);
        if (synchronous)
        {
            _runtime.Guard(() => PrepareNow(source));
            op.SetProgress(0.9f);
        }
        else
        {
            op.Preparation = Task.Run(() => PrepareNow(source));
            op.FirstApplyFrame = _runtime.Clock.FrameCount + 1;
        }
        _pending.Add(op);
        if (synchronous && !_runtime.InFrame) ApplyPending();
        return op;
    }

    internal SceneUnloadOperation? RequestUnload(Scene? scene)
    {
        if (scene is null || !scene.isLoaded || scene.Kind != SceneKind.Regular)
        {
            Debug.LogWarning($"[SceneSet] cannot unload scene \"{scene?.name}\": it is not a loaded scene");
            return null;
        }
        int unloading = 0;
        foreach (AsyncOperation pending in _pending)
            if (pending is SceneUnloadOperation u && u.Scene.isLoaded) unloading++;
        if (_loaded.Count - unloading <= 1)
        {
            Debug.LogWarning($"[SceneSet] cannot unload \"{scene.name}\": it is the last loaded scene");
            return null;
        }
        var op = new SceneUnloadOperation(scene);
        _pending.Add(op);
        return op;
    }

    /// <summary>
    /// Blocks until every load asked for so far has been prepared, or <paramref name="timeout"/> has passed: a
    /// headless host calls it between frames, so that how many frames a load spans does not hang on the worker's speed.
    /// </summary>
    internal void WaitForPreparations(TimeSpan timeout)
    {
        foreach (AsyncOperation op in _pending)
            if (op is SceneLoadOperation { Preparation: { IsCompleted: false } preparation }) Task.WaitAny([preparation], timeout);
    }

    /// <summary>Runs at the end of every frame: applies finished loads and unloads in request order.</summary>
    internal void ApplyPending()
    {
        if (_applying) return;
        _applying = true;
        try
        {
            for (int i = 0; i < _pending.Count;)
            {
                AsyncOperation op = _pending[i];
                if (op is SceneLoadOperation load)
                {
                    if (!load.Synchronous)
                    {
                        // However fast the worker prepares, the load spans frames, so what a frame shows does not hang on its speed.
                        if (load.Preparation is { IsCompleted: false } || _runtime.Clock.FrameCount < load.FirstApplyFrame) { i++; continue; }
                        if (load.Preparation is { IsFaulted: true } failed)
                        {
                            Exception cause = failed.Exception!.GetBaseException();
                            Debug.LogException(cause);
                            load.error = $"scene \"{load.Source.Name}\" could not be prepared: {cause.Message}";
                            _pending.RemoveAt(i);
                            load.Finish();
                            continue;
                        }
                        load.SetProgress(0.9f);
                        if (!load.allowSceneActivation) { i++; continue; }
                    }
                    _pending.RemoveAt(i);
                    Apply(load);
                    load.Finish();
                }
                else if (op is SceneUnloadOperation unload)
                {
                    _pending.RemoveAt(i);
                    if (unload.Scene.isLoaded && _loaded.Count > 1) UnloadNow(unload.Scene);
                    else if (unload.Scene.isLoaded) Debug.LogWarning($"[SceneSet] kept \"{unload.Scene.name}\": it is the last loaded scene");
                    unload.Finish();
                }
            }
        }
        finally
        {
            _applying = false;
        }
    }

    private void Apply(SceneLoadOperation op)
    {
        // The new scene exists (still being built) before the old ones go, so objects that their OnDestroy or the
        // unloaded handlers create land in it and wake with it.
        Scene scene = NewScene(op.Source.Name);
        scene.Building = true;
        Scene? previousBuilding = _building;
        _building = scene;
        try
        {
            if (op.Mode == LoadSceneMode.Single)
            {
                Scene[] old = _loaded.ToArray();
                for (int i = old.Length - 1; i >= 0; i--) UnloadNow(old[i]);
                _runtime.Clock.LevelLoadTime = _runtime.Clock.ScaledTime;
            }
            _loaded.Add(scene);
            _runtime.Guard(op.Source.Build);
        }
        finally
        {
            _building = previousBuilding;
            scene.Building = false;
        }
        if (op.Mode == LoadSceneMode.Single || !_active.isLoaded) SetActiveScene(scene);
        op.Result = scene;
        _runtime.Lifecycle.ActivateScene(scene);
        Raise(SceneLoaded, scene, op.Mode);
    }

    private void UnloadNow(Scene scene)
    {
        // Destroy callbacks may add roots; they go too.
        while (scene.Roots.Count > 0)
        {
            Transform root = scene.Roots[^1];
            _runtime.Lifecycle.DestroyNow(root.gameObject);
            if (scene.Roots.Count > 0 && ReferenceEquals(scene.Roots[^1], root)) scene.Roots.RemoveAt(scene.Roots.Count - 1);
        }
        scene.isLoaded = false;
        _loaded.Remove(scene);
        if (ReferenceEquals(scene, _active) && _loaded.Count > 0) SetActiveScene(_loaded[0]);
        if (SceneUnloaded is { } handler) _runtime.Guard(() => handler(scene));
    }
}
