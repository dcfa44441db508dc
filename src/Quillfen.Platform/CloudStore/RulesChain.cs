using System.Runtime.CompilerServices;

namespace Quillfen.Platform.CloudStore;

/// <summary>
/// Rule sets that each guard their own paths and pass the rest on. Each kind is put in front of a store's rules
/// once, so every part of the game that needs one finds the same instance however many kinds were added since.
/// </summary>
public static class RulesChain
{
    private static readonly ConditionalWeakTable<IDocumentStore, List<IDocumentRules>> Added = new();

    public static T Add<T>(IDocumentStore store, Func<IDocumentRules, T> make) where T : class, IDocumentRules
    {
        lock (Added)
        {
            List<IDocumentRules> added = Added.GetOrCreateValue(store);
            if (added.OfType<T>().FirstOrDefault() is { } found) return found;
            T made = make(store.Rules);
            store.Rules = made;
            added.Add(made);
            return made;
        }
    }
}
