using System.Reflection;
using Xunit.Sdk;

[assembly: Quillfen.Game.Tests.OwnRun]

namespace Quillfen.Game.Tests;

/// <summary>
/// Gives every test a run of the engine of its own from its first line, so that what a test does before it makes its
/// host (packing content, reading text sheets) never meets another test's doing the same at the same time. A host
/// made later replaces that run with its own; a host the test class made in its constructor keeps its run.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class OwnRunAttribute : BeforeAfterTestAttribute
{
    private static readonly AsyncLocal<Runtime?> Given = new();

    public override void Before(MethodInfo methodUnderTest) => Given.Value = Runtime.HasOwnRun ? null : Runtime.Reset();

    public override void After(MethodInfo methodUnderTest)
    {
        if (Given.Value is { } run && ReferenceEquals(Runtime.Current, run)) Runtime.Release();
        Given.Value = null;
    }
}
