using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The game's scenes built in code, until the scene files under content/scenes load: for now the title scene with
/// the data manager ("PlimAnimation.scene.yaml" holds the same).
/// </summary>
public static class GameScenes
{
    public static void Register(SceneSet scenes) => scenes.Register(UtilityData.PlimAnimationPage, BuildTitleScene);

    private static void BuildTitleScene() => new GameObject(nameof(DataManager)).AddComponent<DataManager>();
}
