using System.Numerics;

namespace Quillfen.Engine;

/// <summary>
/// Position, rotation and scale of an object, and its place in the hierarchy (parent and ordered children).
/// </summary>
/// <remarks>
/// The 2D pose is an affine map: scale, then the z rotation, then the translation, composed with the parent's.
/// Rotations are float degrees kept exactly as set and read back normalised to [0, 360). The x and y rotations
/// are the turns of a card flip: they do not move children, and a renderer squashes the drawing by their cosine
/// (<see cref="flipFactor"/>). World z is the sum of the local z values.
/// </remarks>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private bool _worldDirty = true;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    /// <summary>The top-most ancestor (this transform when it has no parent).</summary>
    public Transform root
    {
        get
        {
            Transform t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    internal List<Transform> Children => _children;

    public int childCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Set whenever the local pose or the parent changes; renderers and layout clear it.</summary>
    public bool hasChanged { get; set; } = true;

    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value) return;
            _localPosition = value;
            PoseChanged();
        }
    }

    public Vector3 position
    {
        get
        {
            Matrix3x2 w = worldMatrix;
            return new Vector3(w.Translation, WorldZ);
        }
        set
        {
            Vector2 local = new(value.X, value.Y);
            float z = value.Z;
            if (_parent is not null)
            {
                Matrix3x2.Invert(_parent.worldMatrix, out Matrix3x2 inverse);
                local = Vector2.Transform(local, inverse);
                z -= _parent.WorldZ;
            }
            localPosition = new Vector3(local, z);
        }
    }

    /// <summary>Local rotation in degrees, each axis normalised to [0, 360).</summary>
    public Vector3 localEulerAngles
    {
        get => new(Angles.Normalize(_localEuler.X), Angles.Normalize(_localEuler.Y), Angles.Normalize(_localEuler.Z));
        set
        {
            if (_localEuler == value) return;
            _localEuler = value;
            PoseChanged();
        }
    }

    /// <summary>World rotation in degrees (the sum of the chain's rotations), normalised to [0, 360).</summary>
    public Vector3 eulerAngles
    {
        get
        {
            Vector3 sum = RawWorldEuler();
            return new(Angles.Normalize(sum.X), Angles.Normalize(sum.Y), Angles.Normalize(sum.Z));
        }
        set
        {
            Vector3 parentEuler = _parent?.RawWorldEuler() ?? Vector3.Zero;
            localEulerAngles = value - parentEuler;
        }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            PoseChanged();
        }
    }

    /// <summary>The product of the chain's scales.</summary>
    public Vector3 lossyScale => _parent is null ? _localScale : _localScale * _parent.lossyScale;

    /// <summary>How much a card flip squashes the drawing horizontally (x) and vertically (y): cos of the turns.</summary>
    public Vector2 flipFactor
    {
        get
        {
            Vector3 e = RawWorldEuler();
            return new Vector2(MathF.Cos(e.Y * MathF.PI / 180f), MathF.Cos(e.X * MathF.PI / 180f));
        }
    }

    /// <summary>The 2D local-to-world map (row vectors, as <see cref="Vector2.Transform(Vector2, Matrix3x2)"/>).</summary>
    public Matrix3x2 worldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                Matrix3x2 local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                                  * Matrix3x2.CreateRotation(_localEuler.Z * MathF.PI / 180f)
                                  * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
                _world = _parent is null ? local : local * _parent.worldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    private float WorldZ => _parent is null ? _localPosition.Z : _localPosition.Z + _parent.WorldZ;

    private Vector3 RawWorldEuler() => _parent is null ? _localEuler : _localEuler + _parent.RawWorldEuler();

    /// <summary>
    /// Sets the world x and y and, when given, the world z turn in degrees, keeping z and the x and y turns, with
    /// one pose change. Physics writes bodies back through it every step.
    /// </summary>
    internal void SetWorldPose2D(Vector2 position, float? degreesZ)
    {
        Vector2 local = position;
        if (_parent is not null)
        {
            Matrix3x2.Invert(_parent.worldMatrix, out Matrix3x2 inverse);
            local = Vector2.Transform(local, inverse);
        }
        _localPosition = new Vector3(local, _localPosition.Z);
        if (degreesZ is float z) _localEuler.Z = z - (_parent?.RawWorldEuler().Z ?? 0f);
        PoseChanged();
    }

    public Vector3 TransformPoint(Vector3 local)
        => new(Vector2.Transform(new Vector2(local.X, local.Y), worldMatrix), WorldZ + local.Z);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix3x2.Invert(worldMatrix, out Matrix3x2 inverse);
        return new Vector3(Vector2.Transform(new Vector2(world.X, world.Y), inverse), world.Z - WorldZ);
    }

    public void Translate(Vector3 delta) => localPosition += delta;

    /// <summary>Adds degrees to the local rotation, keeping the raw value (so 350 + 20 reads back as 10).</summary>
    public void Rotate(float degreesZ) => localEulerAngles = _localEuler with { Z = _localEuler.Z + degreesZ };

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null: a root of its scene), appended as the last
    /// child. With <paramref name="worldPositionStays"/> the world pose is kept; otherwise the local pose is.
    /// A parent inside this transform's own subtree is refused.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, _parent)) return;
        if (newParent is not null && newParent.IsDestroyed)
        {
            Debug.LogError($"[Transform] cannot parent {name} under a destroyed object");
            return;
        }
        if (newParent is not null && (ReferenceEquals(newParent, this) || newParent.IsChildOf(this)))
        {
            Debug.LogError($"[Transform] cannot parent {name} under its own child {newParent.name}");
            return;
        }
        Vector3 worldPos = position;
        Vector3 worldEuler = RawWorldEuler();
        Vector3 worldScale = lossyScale;

        Runtime.Current.Scenes.Reparent(this, newParent);
        Runtime.Current.HierarchyVersion++;

        if (worldPositionStays)
        {
            Vector3 parentScale = newParent?.lossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(worldScale.X, parentScale.X), Div(worldScale.Y, parentScale.Y), Div(worldScale.Z, parentScale.Z));
            _localEuler = worldEuler - (newParent?.RawWorldEuler() ?? Vector3.Zero);
            MarkWorldDirty();
            position = worldPos;
        }
        PoseChanged();
        OnParentChanged(worldPositionStays);
        Runtime.Current.Lifecycle.RefreshActivation(gameObject);
        // Moving out of a scene that was not running (a template, a scene being built) wakes what is now live.
        Runtime.Current.Lifecycle.ActivateSubtree(gameObject);
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;

    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t is not null; t = t._parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public int GetSiblingIndex() => Runtime.Current.Scenes.SiblingList(this).IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        List<Transform> siblings = Runtime.Current.Scenes.SiblingList(this);
        int current = siblings.IndexOf(this);
        index = Math.Clamp(index, 0, siblings.Count - 1);
        if (current == index) return;
        siblings.RemoveAt(current);
        siblings.Insert(index, this);
        _parent?.OnChildrenChanged();
        hasChanged = true;
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a relative path of names ("Panel/Button"); inactive ones too.</summary>
    public Transform? Find(string path)
    {
        Transform current = this;
        foreach (string part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (Transform child in current._children)
                if (child.name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Called after the parent changed (the new parent is already set), with how the pose was kept.</summary>
    protected virtual void OnParentChanged(bool worldPositionStays) { }

    /// <summary>Called after a child was added, removed or reordered.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Called after the local pose changed.</summary>
    protected virtual void OnPoseChanged() { }

    /// <summary>Called after the object became active or inactive in the hierarchy.</summary>
    protected internal virtual void OnActiveInHierarchyChanged() { }

    /// <summary>Called when this transform has just replaced another one and taken over its pose and place.</summary>
    protected virtual void OnAdopted() { }

    internal void SetParentRaw(Transform? parent) => _parent = parent;

    /// <summary>Takes over another transform's pose and hierarchy place (used when a rect transform replaces it).</summary>
    internal void AdoptFrom(Transform old)
    {
        _localPosition = old._localPosition;
        _localEuler = old._localEuler;
        _localScale = old._localScale;
        _parent = old._parent;
        _children.AddRange(old._children);
        foreach (Transform child in _children) child._parent = this;
        old._children.Clear();
        List<Transform>? siblings = _parent?._children;
        if (siblings is not null) siblings[siblings.IndexOf(old)] = this;
        else old.gameObject.scene?.ReplaceRoot(old, this);
        // The new transform starts dirty, which would stop the children's caches from being marked.
        _worldDirty = false;
        MarkWorldDirty();
        old.IsDestroyed = true;
        OnAdopted();
    }

    /// <summary>Copies the local pose of a cloned transform.</summary>
    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Transform)source;
        _localPosition = s._localPosition;
        _localEuler = s._localEuler;
        _localScale = s._localScale;
        MarkWorldDirty();
    }

    private void PoseChanged()
    {
        MarkWorldDirty();
        Runtime.Current.PoseVersion++;
        OnPoseChanged();
    }

    private void MarkWorldDirty()
    {
        hasChanged = true;
        // A dirty transform's descendants are dirty already: a cache is only filled after the parent's.
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (Transform child in _children) child.MarkWorldDirty();
    }
}

/// <summary>Degree helpers shared by transforms and motion code.</summary>
public static class Angles
{
    /// <summary>Maps any angle in degrees to [0, 360).</summary>
    public static float Normalize(float degrees)
    {
        float r = degrees % 360f;
        if (r < 0f) r += 360f;
        return r >= 360f ? 0f : r;
    }
}
