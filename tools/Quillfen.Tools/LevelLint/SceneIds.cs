using System.Collections;
using System.Reflection;
using QF_Common;
using Quillfen.Engine;
using Quillfen.Engine.Animation;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.UI;

namespace Quillfen.Tools.LevelLint;

/// <summary>A close-up of the scene: how messages name it and the object that holds its content.</summary>
internal sealed record CloseUp(string Name, GameObject Content);

/// <summary>
/// What a level scene holds, by id and kind, read from the scene built where nothing runs: its hint clues, close-ups,
/// animations, inventory objects, sub-games, tasks and rooms; the ids its own records name; and the operations its
/// events and clip events call.
/// </summary>
internal sealed class SceneIds
{
    private readonly SceneReading _scene;

    public SceneIds(SceneReading scene)
    {
        _scene = scene;
        Hints = scene.All<BaseHintManager>().FirstOrDefault();
        foreach (HintClueObjects clue in Hints?.HintClueObjects ?? []) Clues.TryAdd(clue.UniqueID, clue);
        foreach (ZoomShots shot in scene.All<ZoomShotManager>().SelectMany(m => m.ZoomShots)) ZoomShots.TryAdd(shot.UniqueID, shot);
        foreach (InnerPanels panel in scene.All<InnerPanelManager>().SelectMany(m => m.InnerPanels)) InnerPanels.TryAdd(panel.UniqueID, panel);
        foreach (Animations animation in scene.All<AnimationManager>().SelectMany(m => m.Animations)) Animations.TryAdd(animation.UniqueID, animation);
        foreach (InventoryObjects item in scene.All<InventoryObjectManager>().SelectMany(m => m.InventoryObject))
        {
            Items.TryAdd(item.UniqueID, item);
            // A scene lists one object's pieces in several entries of one id; the game merges them into one object.
            if (!Pieces.TryGetValue(item.UniqueID, out HashSet<int>? pieces)) Pieces[item.UniqueID] = pieces = new();
            pieces.UnionWith(item.Collectables.Select(c => c.UniqueID));
        }
        Puzzles = scene.All<PuzzleManager>().Select(p => p.PuzzleUniqueID).ToHashSet();
        MiniGames = scene.All<MiniGameManager>().Select(m => m.MiniGameUniqueID).ToHashSet();
        Solvings = scene.All<SolvingManager>().Select(s => s.SolvingUniqueID).ToHashSet();
        HiddenGames = scene.All<HiddenGameManager>().Select(h => h.HiddenGameUniqueID).ToHashSet();
        Tasks = scene.All<TaskManager>().Select(t => t.TaskTexts.Count).DefaultIfEmpty(0).Max();
        Backgrounds = scene.All<BaseLevelManager>().Select(h => h.BGs.Count).DefaultIfEmpty(0).Max();
        foreach (ZoomShots shot in ZoomShots.Values)
            if (shot.ZoomShotObject is { } content) _closeUps.TryAdd(content, $"zoom shot {shot.UniqueID}");
        foreach (InnerPanels panel in InnerPanels.Values)
            if (panel.InnerPanel is { } content) _closeUps.TryAdd(content, $"inner panel {panel.UniqueID}");
        IEnumerable<Animations> receivers = Animations.Values.Concat(scene.All<OnPlayAnimation>().Select(o => o.Animations));
        DropSteps = receivers.SelectMany(a => a.AnimationTypes).Where(s => s.AnimationTriggerType == AnimationTriggerType.DragDrop)
            .ToLookup(s => s.InventoryUniqueID);
        ReadRecords();
    }

    private readonly Dictionary<GameObject, string> _closeUps = new();

    public BaseHintManager? Hints { get; }
    public Dictionary<int, HintClueObjects> Clues { get; } = new();
    public Dictionary<int, ZoomShots> ZoomShots { get; } = new();
    public Dictionary<int, InnerPanels> InnerPanels { get; } = new();
    public Dictionary<int, Animations> Animations { get; } = new();
    public Dictionary<int, InventoryObjects> Items { get; } = new();

    /// <summary>Every piece id of each inventory object, over all the entries that give the object.</summary>
    public Dictionary<int, HashSet<int>> Pieces { get; } = new();
    public HashSet<int> Puzzles { get; }
    public HashSet<int> MiniGames { get; }
    public HashSet<int> Solvings { get; }
    public HashSet<int> HiddenGames { get; }
    /// <summary>How many puzzles, mini-games, solvings, number locks and hidden-object games the scene holds.</summary>
    public int SubGames => _scene.All<PuzzleManager>().Count() + _scene.All<MiniGameManager>().Count() + _scene.All<SolvingManager>().Count()
        + _scene.All<BaseNumberSolving>().Count() + _scene.All<HiddenGameManager>().Count();

    public int Tasks { get; }
    public int Backgrounds { get; }

    /// <summary>The scene's component of type <typeparamref name="T"/>, in document order.</summary>
    public IEnumerable<T> All<T>() where T : Component => _scene.All<T>();

    /// <summary>Every component of the scene, in document order.</summary>
    public IEnumerable<Component> AllComponents() => _scene.Objects.SelectMany(o => o.GetComponents<Component>());

    /// <summary>The drop steps of the scene's animations (the animation manager's and the self-contained ones), by the inventory object each takes.</summary>
    public ILookup<int, AnimationType> DropSteps { get; }

    /// <summary>The close-up (a zoom shot's or an inner panel's content) that holds the object, or null for one that stands in a room.</summary>
    public CloseUp? CloseUpHolding(GameObject held)
    {
        for (Transform? t = held.transform.parent; t is not null; t = t.parent)
            if (_closeUps.TryGetValue(t.gameObject, out string? name)) return new CloseUp(name, t.gameObject);
        return null;
    }

    /// <summary>The close-up the control opens (a zoom shot's or an inner panel's trigger), or null.</summary>
    public CloseUp? CloseUpOpenedBy(Button? control)
    {
        if (control is null) return null;
        foreach (ZoomShots shot in ZoomShots.Values)
            if (shot.TriggerButton == control && shot.ZoomShotObject is { } content) return new CloseUp($"zoom shot {shot.UniqueID}", content);
        foreach (InnerPanels panel in InnerPanels.Values)
            if (panel.TriggerButton == control && panel.InnerPanel is { } content) return new CloseUp($"inner panel {panel.UniqueID}", content);
        return null;
    }

    /// <summary>Whether the clue stands in the hint order: between the first room's start and the end of the last room's clues.</summary>
    public bool InHintOrder(HintClueObjects clue)
    {
        if (Hints is not { HintBGStartIndex: { Length: > 0 } starts } hints) return false;
        int at = hints.HintClueObjects.IndexOf(clue);
        return at >= starts.Min() && at < starts[^1];
    }

    /// <summary>A scene path of the object, for messages.</summary>
    public static string PathOf(GameObject o)
    {
        var names = new Stack<string>();
        for (Transform? t = o.transform; t is not null; t = t.parent) names.Push(t.gameObject.name);
        return "/" + string.Join('/', names);
    }

    /// <summary>The ids the scene's own records name (a step's clue, a panel's item …), each with where it was written.</summary>
    public List<(LevelIdKind Kind, int Id, int? Owner, SourceMark Mark)> RecordIds { get; } = new();

    /// <summary>The names of the operations the scene's events and clip events call.</summary>
    public HashSet<string> BoundOperations { get; } = new(StringComparer.Ordinal);

    public SourceMark Where(object made, GameObject? fallback = null)
        => _scene.MarkOf(made) ?? (fallback is null ? null : _scene.MarkOf(fallback)) ?? new SourceMark(_scene.Origin, 0, 0);

    /// <summary>Why <paramref name="id"/> is not a <paramref name="kind"/> of this scene, or null when it is one.</summary>
    public string? Missing(LevelIdKind kind, int id, int? owner)
    {
        switch (kind)
        {
            case LevelIdKind.Clue or LevelIdKind.CompletedClue:
                return Clues.ContainsKey(id) ? null : Hints is null ? "the scene has no hint manager" : "no hint clue has this id";
            case LevelIdKind.ZoomShotClue:
                return ClueOpening(id, "zoom shot", c => ZoomShots.Values.Any(z => z.TriggerButton is { } b && b == c.Button));
            case LevelIdKind.InnerPanelClue:
                return ClueOpening(id, "inner panel", c => InnerPanels.Values.Any(p => p.TriggerButton is { } b && b == c.Button));
            case LevelIdKind.ZoomShot: return ZoomShots.ContainsKey(id) ? null : "no zoom shot has this id";
            case LevelIdKind.InnerPanel: return InnerPanels.ContainsKey(id) ? null : "no inner panel has this id";
            case LevelIdKind.Animation: return Animations.ContainsKey(id) ? null : "no scene animation has this id";
            case LevelIdKind.AnimationStep:
                if (owner is not { } animation || !Animations.TryGetValue(animation, out Animations? steps)) return null;
                return steps.AnimationTypes.Any(s => s.UniqueID == id) ? null : $"animation {animation} has no step with this id";
            case LevelIdKind.InventoryObject: return Items.ContainsKey(id) ? null : "no inventory object has this id";
            case LevelIdKind.InventoryPiece:
                if (owner is not { } item || !Pieces.TryGetValue(item, out HashSet<int>? pieces)) return null;
                return pieces.Contains(id) ? null : $"inventory object {item} has no piece with this id";
            case LevelIdKind.Puzzle: return Puzzles.Contains(id) ? null : "no puzzle has this id";
            case LevelIdKind.MiniGame: return MiniGames.Contains(id) ? null : "no mini-game has this id";
            case LevelIdKind.Solving: return Solvings.Contains(id) ? null : "no solving has this id";
            case LevelIdKind.HiddenGame: return HiddenGames.Contains(id) ? null : "no hidden-object game has this id";
            case LevelIdKind.Task: return (uint)id < (uint)Tasks ? null : $"the level has {Tasks} tasks";
            case LevelIdKind.Background: return (uint)id < (uint)Backgrounds ? null : $"the level has {Backgrounds} rooms";
            default: return null;
        }
    }

    private string? ClueOpening(int id, string closeUp, Func<HintClueObjects, bool> opens)
    {
        if (!Clues.TryGetValue(id, out HintClueObjects? clue)) return Hints is null ? "the scene has no hint manager" : "no hint clue has this id";
        if (clue.Button is null) return $"clue {id} points at no control, so no {closeUp} selects it";
        return opens(clue) ? null : $"clue {id}'s control opens no {closeUp}";
    }

    // The scene's records: every field marked with a level id kind, every designer event and clip event.

    private void ReadRecords()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (GameObject o in _scene.Objects)
            foreach (Component c in o.GetComponents<Component>())
            {
                // A bag item's drop target names bag items, not inventory objects, by the same field.
                _inBagTarget = c is HiddenObjectItemPlayAnimation;
                Walk(c, o, c, seen, 0);
            }
        _inBagTarget = false;
    }

    private bool _inBagTarget;

    private void Walk(object holder, GameObject owner, object record, HashSet<object> seen, int depth)
    {
        if (depth > 6 || !seen.Add(holder)) return;
        for (Type? type = holder.GetType(); type is not null && type != typeof(object) && type != typeof(Component); type = type.BaseType)
            foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                object? value = field.GetValue(holder);
                if (value is null) continue;
                if (field.GetCustomAttribute<LevelIdAttribute>() is { } id) AddRecordIds(id.Kind, value, holder, owner, record);
                Visit(value, owner, holder is Component ? value : record, seen, depth);
            }
    }

    private void Visit(object value, GameObject owner, object record, HashSet<object> seen, int depth)
    {
        switch (value)
        {
            case EngineEventBase e:
                for (int i = 0; i < e.GetPersistentEventCount(); i++)
                {
                    PersistentCall call = e.GetPersistentCall(i);
                    BoundOperations.Add(call.method.Name);
                    // A fixed id bound to a marked parameter (a clue the event completes, say) is one the scene names.
                    if (call.argument is int id && call.method.GetParameters() is [var only] && only.GetCustomAttribute<LevelIdAttribute>() is { } marked)
                        AddRecordIds(marked.Kind, id, e, owner, record);
                }
                return;
            case AnimatorController controller:
                foreach (AnimatorState state in controller.states)
                    if (state.clip is { } clip) Visit(clip, owner, record, seen, depth);
                return;
            case AnimationClip clip:
                foreach (AnimationEvent e in clip.events) BoundOperations.Add(e.functionName);
                return;
            case Animator animator:
                if (animator.controller is { } own) Visit(own, owner, record, seen, depth);
                return;
            case EngineObject or string or Delegate:
                return;
            case IList list:
                foreach (object? item in list)
                    if (item is not null && IsRecord(item.GetType())) Walk(item, owner, item, seen, depth + 1);
                return;
        }
        if (IsRecord(value.GetType())) Walk(value, owner, record, seen, depth + 1);
    }

    private static bool IsRecord(Type type) => type.IsClass && type.IsDefined(typeof(SerializableAttribute), false) && !typeof(EngineObject).IsAssignableFrom(type);

    private void AddRecordIds(LevelIdKind kind, object value, object holder, GameObject owner, object record)
    {
        if (_inBagTarget && kind == LevelIdKind.InventoryObject) return;
        SourceMark mark = Where(record, owner);
        IEnumerable<int> ids = value switch
        {
            int one => [one],
            IEnumerable<int> many => many,
            _ => [],
        };
        int? itemOwner = holder is InventoryObjectCollectable piece ? piece.InventoryObjectUniqueID : null;
        foreach (int id in ids)
            if (id != -1) RecordIds.Add((kind, id, itemOwner, mark));
    }
}
