namespace Quillfen.Engine.Scenes;

/// <summary>Builds templates from game code: <c>Templates.Instantiate("Collectable", panel, ("id", 12), ("label", "Brass key"))</c>.</summary>
public static class Templates
{
    /// <inheritdoc cref="TemplateLibrary.Instantiate"/>
    public static GameObject? Instantiate(string name, Transform? parent = null, params (string Name, object? Value)[] args)
        => TemplateLibrary.Current.Instantiate(name, parent, args);
}
