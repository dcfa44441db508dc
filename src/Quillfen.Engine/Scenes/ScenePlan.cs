namespace Quillfen.Engine.Scenes;

/// <summary>
/// A scene or template read and checked, ready to build: its objects in document order, their components and
/// the member values to set, and the records templates add to lists elsewhere. Made off the main thread; building
/// it only creates objects and assigns prepared values.
/// </summary>
internal sealed class ScenePlan(string name, ObjectPlan[] roots, ObjectPlan[] objects, AppendPlan[] appends, SpriteUse[] sprites)
{
    public string Name { get; } = name;

    public ObjectPlan[] Roots { get; } = roots;

    /// <summary>Every object, parents before children, in document order (<see cref="ObjectPlan.Index"/>).</summary>
    public ObjectPlan[] Objects { get; } = objects;

    public AppendPlan[] Appends { get; } = appends;

    /// <summary>Every sprite the plan's values name, in the order they were read (a name may repeat).</summary>
    public SpriteUse[] Sprites { get; } = sprites;
}

/// <summary>A sprite a scene or template names: its name, where the name stands and, for template output, where the template was used.</summary>
public sealed class SpriteUse
{
    private readonly TemplateUse? _use;

    internal SpriteUse(string name, SourceMark mark, TemplateUse? use)
    {
        Name = name;
        Mark = mark;
        _use = use;
    }

    public string Name { get; }

    public SourceMark Mark { get; }

    /// <summary>Where the template that named it was used ("" for a name the file writes itself); said only when asked, as faults are.</summary>
    public string Via => _use?.Describe() ?? "";

    public override string ToString() => Via.Length == 0 ? $"{Mark}: {Name}" : $"{Mark}: {Name} ({Via})";
}

internal sealed class ObjectPlan(string name, SourceMark mark, TemplateUse? use)
{
    public string Name { get; set; } = name;
    public SourceMark Mark { get; } = mark;

    /// <summary>The template use that made this object (null for objects written in the file itself).</summary>
    public TemplateUse? Use { get; } = use;

    public string? Id { get; set; }
    public bool Active { get; set; } = true;
    public string? Tag { get; set; }
    public int? Layer { get; set; }
    public ObjectPlan? Parent { get; set; }
    public List<ObjectPlan> Children { get; } = new();
    public List<ComponentPlan> Components { get; } = new();
    public int Index { get; set; }

    /// <summary>Whether the built object will carry a component that a member of type <paramref name="type"/> can hold.</summary>
    public bool Provides(Type type)
    {
        if (type == typeof(GameObject) || type == typeof(Transform)) return true;
        foreach (ComponentPlan c in Components)
            if (type.IsAssignableFrom(c.Type)) return true;
        return false;
    }

    public string Path => Parent is null ? "/" + Name : Parent.Path + "/" + Name;
}

internal sealed class ComponentPlan(Type type, SourceMark mark)
{
    public Type Type { get; } = type;
    public SourceMark Mark { get; } = mark;
    public List<MemberAssign> Assigns { get; } = new();
}

/// <summary>A member to set on a built component or record.</summary>
internal sealed record MemberAssign(MemberSlot Slot, ValuePlan Value, SourceMark Mark);

/// <summary>A record a template adds to a list member of a component elsewhere in the scene.</summary>
internal sealed record AppendPlan(ObjectPlan Target, Type ComponentType, MemberSlot Slot, ValuePlan Item, SourceMark Mark, TemplateUse? Use);

/// <summary>One use of a template, for "~/" paths (its own objects) and for saying where a fault came from.</summary>
internal sealed class TemplateUse(string name, SourceMark at, TemplateUse? outer, bool onItsOwn = false)
{
    public string Name { get; } = name;
    public SourceMark At { get; } = at;
    public TemplateUse? Outer { get; } = outer;

    /// <summary>The objects this use made at its top level (before any were placed elsewhere).</summary>
    public List<ObjectPlan> Roots { get; } = new();

    public int Depth => Outer is null ? 1 : Outer.Depth + 1;

    public bool Uses(string template) => Name == template || (Outer?.Uses(template) ?? false);

    /// <summary>Built or checked by itself: its file's marks say all there is to say.</summary>
    public bool OnItsOwn { get; } = onItsOwn;

    /// <summary>The innermost use written in <paramref name="file"/>: the line of that file that made what this use made.</summary>
    public SourceMark? SiteIn(string file) => At.File == file ? At : Outer?.SiteIn(file);

    public string Describe()
    {
        if (OnItsOwn) return "";
        string outer = Outer?.Describe() ?? "";
        return $"in template '{Name}' used at {At}" + (outer.Length == 0 ? "" : "; " + outer);
    }
}
