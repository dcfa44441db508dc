using System.Collections;
using System.Reflection;
using QF_Common;
using Quillfen.Engine;

namespace Quillfen.Tools.LevelLint;

/// <summary>
/// Every sub-game's completion completes something of the level. A paid skip takes the same path as the right answer,
/// so a sub-game whose completion changes nothing would charge for a skip that changes nothing. A sub-game is its
/// frame and its play logic (the components that refer to the frame or bind it); it completes
/// something when it saves a step token, when an event of the frame or of the play logic calls out of the sub-game,
/// or when the level's script and the play logic hold one another (they then tell each other in code).
/// </summary>
internal static class CompletionCheck
{
    public static IEnumerable<SceneFault> Check(SceneIds scene)
    {
        Component[] all = scene.AllComponents().ToArray();
        BaseNumberSolving[] locks = scene.All<BaseNumberSolving>().ToArray();
        var frames = new List<(Component Frame, string What, bool Token)>();
        frames.AddRange(scene.All<PuzzleManager>().Select(p => ((Component)p, $"puzzle {p.PuzzleUniqueID}", false)));
        frames.AddRange(scene.All<MiniGameManager>().Select(m => ((Component)m, $"mini-game {m.MiniGameUniqueID}", false)));
        frames.AddRange(scene.All<HiddenGameManager>().Select(h => ((Component)h, $"hidden-object game {h.HiddenGameUniqueID}", h.HiddenGameCompletedSaveString.Length > 0)));
        frames.AddRange(locks.Select(l => ((Component)l, $"number lock {l.SolvingName}", l.SaveCompleteString.Length > 0)));
        // A lock's frame completes with the lock, which is checked on its own.
        frames.AddRange(scene.All<SolvingManager>().Where(s => !locks.Any(l => l.SideSolvingManager == s)).Select(s => ((Component)s, $"solving {s.SolvingUniqueID}", false)));

        foreach ((Component frame, string what, bool token) in frames)
            if (!token && !ReachesOut(frame, all))
                yield return new(scene.Where(frame, frame.gameObject), LintRule.CompletionCompletesSomething,
                    $"{what} completes nothing: it saves no step token, no event of it or of its play logic calls out of it, and its play logic holds no level script, so its paid skip would change nothing");
    }

    private static bool ReachesOut(Component frame, Component[] all)
    {
        var inside = new HashSet<Component>(ReferenceEqualityComparer.Instance) { frame };
        if (frame is BaseNumberSolving { SideSolvingManager: { } own }) inside.Add(own);
        foreach (Component c in all)
        {
            if (c is BaseLevelManager or MainContainerLevelManager or BaseHintManager) continue;
            bool refers = Values(c).Any(v => v is Component other && inside.Contains(other)) || Calls(c).Any(call => call.target is Component t && inside.Contains(t));
            if (!refers) continue;
            if (IsLevelScript(c)) return true;   // the level's script holds the sub-game and hears it in code
            inside.Add(c);
        }

        foreach (Component c in inside)
        {
            foreach (PersistentCall call in Calls(c))
                if (!Inside(call.target, inside)) return true;
            if (Values(c).Any(v => v is Component other && IsLevelScript(other))) return true;
        }
        return false;
    }

    private static bool Inside(EngineObject target, HashSet<Component> inside)
        => target switch
        {
            Component c => inside.Contains(c) || inside.Any(i => c.gameObject == i.gameObject),
            GameObject o => inside.Any(i => o.transform.IsChildOf(i.transform)),
            _ => false,
        };

    /// <summary>The level's own script: a level script, or a component of the level's own on an object of the scene's top (where a level scene puts its scripts).</summary>
    private static bool IsLevelScript(Component c)
        => c is LevelScript || (c.transform.parent is null && c is Behaviour and not BaseHintManager && c.GetType().Namespace is not ("QF_Common" or null) && !c.GetType().Namespace!.StartsWith("Quillfen.Engine", StringComparison.Ordinal));

    private static IEnumerable<PersistentCall> Calls(Component c)
    {
        foreach (object? value in Values(c))
            if (value is EngineEventBase e)
                for (int i = 0; i < e.GetPersistentEventCount(); i++) yield return e.GetPersistentCall(i);
    }

    /// <summary>The component's own fields' values, list items one by one.</summary>
    private static IEnumerable<object?> Values(Component c)
    {
        for (Type? type = c.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                object? value = field.GetValue(c);
                if (value is IList list and not EngineObject) foreach (object? item in list) yield return item;
                else yield return value;
            }
    }
}
