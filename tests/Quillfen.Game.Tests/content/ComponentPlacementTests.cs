using System.Reflection;
using QF_Common;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;

namespace Quillfen.Game.Tests.Content;

public class ComponentPlacementTests
{
    /// <summary>The game's components that no shipped scene or template places, each with why.</summary>
    private static readonly Dictionary<Type, string> Unplaced = new()
    {
    };

    [Fact]
    public void Every_component_the_game_registers_is_placed_in_shipped_content_or_says_why_not()
    {
        using var host = new HeadlessHost();
        Assembly game = typeof(BaseLevelManager).Assembly;
        ComponentCatalog.Current.RegisterAssembly(game);
        string root = ContentFolder.Current.Root;
        IReadOnlySet<Type> placed = SceneLint.PlacedComponentTypes(Path.Combine(root, "levels"), Path.Combine(root, "packages"));

        Type[] registered = game.GetExportedTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.IsGenericTypeDefinition && t.GetConstructor(Type.EmptyTypes) is not null)
            .ToArray();
        string[] missing = registered.Where(t => !placed.Contains(t) && !Unplaced.ContainsKey(t)).Select(t => t.FullName!).Order().ToArray();
        string[] stale = Unplaced.Keys.Where(placed.Contains).Select(t => t.FullName!).Order().ToArray();

        Assert.True(missing.Length == 0, "placed in no scene or template, and not in the table:\n" + string.Join("\n", missing));
        Assert.True(stale.Length == 0, "placed now, so no longer in the table:\n" + string.Join("\n", stale));
    }
}
