/*
 * Runs a table of malformed or deeply nested YAML texts through three paths: SceneFile.Check, a
 * synchronous load and an asynchronous one. Cases supplies the text, the file it belongs in and
 * the line the error must name. A template case is reached through a small scene that uses the
 * template, so the mark has to point into the template and not the scene. Repeat and Lines build
 * the long inputs.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Scenes;

/// <summary>Files a bad disk or a bad package could hold: each ends in the loader's error, with file and line, and nothing else breaks.</summary>
public class HostileYamlTests
{
    private const string SceneFile = "scenes/Hostile.scene.yaml";
    private const string TemplateFile = "templates/Hostile.template.yaml";
    private const int Deep = 50_000;

    private static string Repeat(string s, int times) => string.Concat(Enumerable.Repeat(s, times));

    private static string Lines(int from, int count, Func<int, string> line) => string.Concat(Enumerable.Range(from, count).Select(i => line(i) + "\n"));

    public static TheoryData<string, string, string, int> Cases => new()
    {
        { "deep flow lists", SceneFile, "objects: " + Repeat("[", Deep) + Repeat("]", Deep), 1 },
        { "deep flow maps", SceneFile, "objects: " + Repeat("{a: ", Deep) + "b" + Repeat("}", Deep), 1 },
        { "deep block lists", SceneFile, "objects:\n" + Repeat("- ", Deep) + "x", 2 },
        { "deep indented maps", SceneFile, "objects:\n" + Lines(1, 120, i => new string(' ', i) + "a:") + "  b: 1", 101 },
        { "deep template", TemplateFile, "objects: " + Repeat("[", Deep) + Repeat("]", Deep), 1 },
        // Flow maps over several lines go to the general parser, which throws InvalidOperationException here.
        { "NEL in a flow map", SceneFile, "objects:\n  - { name: A,\n      \u0085tag: x }", 3 },
        { "NEL in a template's flow map", TemplateFile, "objects:\n  - {\n    \u0085name: A }", 3 },
        { "empty verbatim tag", SceneFile, "%TAG ! tag:x,2026:\n--- !<>\nobjects: []", 2 },
        { "escape past the last character", SceneFile, "objects:\n  - name: \"\\UFFFFFFFF\"", 2 },
        { "deep alias chain", SceneFile, "objects:\n  - &x0 {name: a}\n" + Lines(1, 200, i => $"  - &x{i} {{name: a, children: [*x{i - 1}]}}"), 51 },
        { "aliases that double", SceneFile, "objects:\n  - &x0 {name: a}\n" + Lines(1, 40, i => $"  - &x{i} {{name: a, children: [*x{i - 1}, *x{i - 1}]}}"), 15 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_fault_ends_in_a_load_error_at_its_line_on_every_load_path(string what, string file, string text, int line)
    {
        using var host = new HeadlessHost { AllowExceptions = true };
        using var content = new TempContent();
        string scene = file == TemplateFile ? "objects:\n  - use: Hostile\n" : text;
        if (file == TemplateFile) content.Template("Hostile", text);
        var source = new SceneFile(content.Scene("Hostile", scene));
        Runtime.Current.Scenes.Register(source);
        string at = $"{file}:{line}:";

        SceneError error = Assert.Single(source.Check());
        Assert.True((error.Mark.File, error.Mark.Line) == (file, line), $"{what}: {error}");

        host.LoadScene("Hostile");
        // Exceptions must hold a single entry, so the Check above may not have added one; the
        // async load below is judged by op.error instead.
        SceneLoadException thrown = Assert.IsType<SceneLoadException>(Assert.Single(host.Exceptions));
        Assert.Contains(at, thrown.Message);

        SceneLoadOperation op = SceneManager.LoadSceneAsync("Hostile")!;
        host.RunUntilReal(() => op.isDone, "the async load");
        Assert.Contains(at, op.error);

        // The game carries on: a sound scene still loads.
        content.Load("Sound", "objects:\n  - name: Still here\n");
        Assert.NotNull(GameObject.Find("Still here"));
    }
}
