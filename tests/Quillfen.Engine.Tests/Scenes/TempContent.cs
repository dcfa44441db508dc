/*
 * Gives a test a uniquely named folder under the system's temp path and points the current content
 * root at it. Writers put scenes and templates under the relative paths and suffixes used here and
 * return the full path; Load goes on to register and open the scene. Disposing deletes the folder.
 */
using Quillfen.Engine.Scenes;

namespace Quillfen.Engine.Tests.Scenes;

/// <summary>A content folder of its own for one test: scenes, templates and resources written from strings.</summary>
internal sealed class TempContent : IDisposable
{
    public TempContent()
    {
        Root = Path.Combine(Path.GetTempPath(), "quillfen-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        ContentFolder.Current.Root = Root;
    }

    public string Root { get; }

    public string Scene(string name, string yaml) => Write($"scenes/{name}.scene.yaml", yaml);

    public string Template(string name, string yaml) => Write($"templates/{name}.template.yaml", yaml);

    public string Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    public string Write(string relative, byte[] bytes)
    {
        string path = Path.Combine(Root, relative);
        // The relative path may name subfolders, which are made here; an existing folder is left
        // as it is.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>Registers and loads a scene written here.</summary>
    public void Load(string name, string yaml)
    {
        // Registering comes first because LoadScene is given just the name.
        Runtime.Current.Scenes.Register(new SceneFile(Scene(name, yaml)));
        SceneManager.LoadScene(name);
    }

    public void Dispose()
    {
        // A file still held open, or a folder already gone, must not fail a test whose checks have
        // passed.
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
