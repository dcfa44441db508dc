using Quillfen.Engine.Scenes;

namespace Quillfen.Engine.Tests.Scenes
{
    public class ComponentCatalogTests
    {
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
