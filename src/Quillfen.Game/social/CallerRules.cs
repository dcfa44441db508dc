using System.Runtime.CompilerServices;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;

namespace Zarvo_Plim;

/// <summary>
/// Document-store rules that know which player this device acts as. Each kind is put in front of the rules already
/// in place, once per store, and keeps its own caller. Runs on the store's worker, so it reads only its own fields.
/// </summary>
public abstract class CallerRules : IDocumentRules
{
    private volatile string _caller = "";

    protected CallerRules(IDocumentRules others) => Others = others;

    /// <summary>The rules this kind hands other paths to.</summary>
    protected IDocumentRules Others { get; }

    /// <summary>The player this device acts as (empty: none yet, so nothing of this kind may be written).</summary>
    public string Caller
    {
        get => _caller;
        set => _caller = value ?? "";
    }

    public abstract bool Allows(DocumentWrite write);

    /// <summary>The rules of kind <typeparamref name="T"/> on the run's local store, acting as <paramref name="caller"/>; nothing when the store is not the local one.</summary>
    public static void ActAs<T>(string caller, Func<IDocumentRules, T> make) where T : CallerRules
    {
        if (PlatformServices.Current.Documents is not LocalDocumentStore store) return;
        T rules = Installed<T>.OnStore.GetValue(store, s =>
        {
            T made = make(s.Rules);
            s.Rules = made;
            return made;
        });
        rules.Caller = caller;
    }

    protected static string? Text(IReadOnlyDictionary<string, object?>? fields, string name)
        => fields is not null && fields.TryGetValue(name, out object? value) ? value as string : null;

    private static class Installed<T> where T : CallerRules
    {
        public static readonly ConditionalWeakTable<LocalDocumentStore, T> OnStore = new();
    }
}
