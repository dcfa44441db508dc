using Quillfen.Engine.Scenes;

namespace Zarvo_Plim;

/// <summary>The game's scenes: every scene file under content/scenes, which may name the game's own components.</summary>
public static class GameScenes
{
    public static void Register()
    {
        ComponentCatalog.Current.RegisterAssembly(typeof(GameScenes).Assembly);
        SceneFiles.Register();
    }
}
