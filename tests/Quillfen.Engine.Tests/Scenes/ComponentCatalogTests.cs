/*
 * Checks how a ComponentCatalog turns a type name into a component type. One test registers chosen
 * types singly, the other a whole assembly, and both then resolve simple and full names. The
 * Runner classes further down give that simple name four meanings: a base, two types derived from
 * it and one unrelated. Another public Runner or Inside component in this assembly could change
 * what the second test sees.
 */
using Quillfen.Engine.Scenes;

namespace Quillfen.Engine.Tests.Scenes
{
    public class ComponentCatalogTests
    {
        /// <summary>
        /// In the third case the base Variants.Runner is not registered, and neither Level.Runner
        /// nor Unrelated.Runner derives from the other, so the name stays ambiguous. The second
        /// case puts the base in the middle: registration order must not decide.
        /// </summary>
        [Theory]
        [InlineData(new[] { typeof(Variants.Runner), typeof(Variants.Level.Runner) }, typeof(Variants.Runner))]
        [InlineData(new[] { typeof(Variants.Level.Runner), typeof(Variants.Runner), typeof(Variants.Other.Runner) }, typeof(Variants.Runner))]
        [InlineData(new[] { typeof(Variants.Level.Runner), typeof(Variants.Unrelated.Runner) }, null)]
        public void A_simple_name_shared_by_a_component_and_its_variants_means_the_component(Type[] registered, Type? expected)
        {
            var catalog = new ComponentCatalog();
            foreach (Type type in registered) catalog.Register(type);

            Type? found = catalog.Resolve("Runner", out string error);

            Assert.Equal(expected, found);
            if (expected is null) Assert.Contains("ambiguous", error);
            foreach (Type type in registered) Assert.Equal(type, catalog.Resolve(type.FullName!, out _));
        }

        [Theory]
        // however a type is first named, a simple name still weighs every type of that name
        [InlineData("Runner")]
        [InlineData("Quillfen.Engine.Tests.Scenes.Variants.Level.Runner")]
        public void An_assembly_registered_whole_resolves_its_components_by_need_as_if_each_were_registered(string first)
        {
            var catalog = new ComponentCatalog();
            catalog.RegisterAssembly(typeof(ComponentCatalogTests).Assembly);

            // A full name asked for here must not leave Level.Runner as the sole known Runner; the
            // next lookup still has to be ambiguous.
            catalog.Resolve(first, out _);

            Assert.Null(catalog.Resolve("Runner", out string error));
            Assert.Contains("Variants.Unrelated.Runner", error);
            Assert.Equal(typeof(Variants.Level.Runner), catalog.Resolve(typeof(Variants.Level.Runner).FullName!, out _));
            Assert.Equal(typeof(LooseHolder), catalog.Resolve(nameof(LooseHolder), out _));
            // Only components resolve: a public class that is none, and a nested component of a hidden class, do not.
            Assert.Null(catalog.Resolve(nameof(ComponentCatalogTests), out error));
            Assert.Equal("unknown component type 'ComponentCatalogTests'", error);
            // Inside is public but its container is private, so even the full name fails, and the
            // simple name Inside has one match instead of two.
            Assert.Null(catalog.Resolve(typeof(Hidden.Inside).FullName!, out _));
            Assert.Equal(typeof(Shown.Inside), catalog.Resolve(nameof(Shown.Inside), out _));
        }

        private sealed class Hidden
        {
            public sealed class Inside : Behaviour { }
        }

        public static class Shown
        {
            public sealed class Inside : Behaviour { }
        }
    }
}

namespace Quillfen.Engine.Tests.Scenes.Variants
{
    public class Runner : Behaviour { }
}

namespace Quillfen.Engine.Tests.Scenes.Variants.Level
{
    public class Runner : Variants.Runner { }
}

namespace Quillfen.Engine.Tests.Scenes.Variants.Other
{
    public class Runner : Variants.Runner { }
}

namespace Quillfen.Engine.Tests.Scenes.Variants.Unrelated
{
    public class Runner : Behaviour { }
}
