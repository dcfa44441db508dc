using Quillfen.Engine.Content;

namespace Zarvo_Plim;

/// <summary>The scenes held by a plain bundle file: read one by its name and register it, so it loads like any other scene.</summary>
public static class BundleScene
{
    private const string SceneFileSuffix = ".scene.yaml";

    /// <summary>The registered name of the bundle's scene <paramref name="sceneName"/>, or null (logged) when the bundle has no readable scene of that name.</summary>
    public static string? Register(ContentBundle bundle, string sceneName)
    {
        string? address = bundle.GetAllAssetNames().FirstOrDefault(name => name.EndsWith(SceneFileSuffix, StringComparison.Ordinal)
            && Path.GetFileName(name) == sceneName + SceneFileSuffix);
        if (address is null || Runtime.Current.Service<ContentService>().SceneReader is not { } reader || bundle.LoadText(address) is not { } text)
        {
            Debug.Log("The bundle holds no scene " + sceneName + ".");
            return null;
        }
        ISceneSource source;
        try
        {
            source = reader(text, address, bundle);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.Log("The bundle's scene " + sceneName + " does not read: " + e.Message);
            return null;
        }
        if (!Runtime.Current.Scenes.IsRegistered(source.Name)) Runtime.Current.Scenes.Register(source);
        return source.Name;
    }
}
