using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Hud;

/// <summary>The in-level HUD over an empty room, with the game's data manager from the title scene.</summary>
public static class HudRoom
{
    public const string Scene = "HudRoom";

    public static readonly string File = Path.Combine(AppContext.BaseDirectory, "hud", "HudRoom.scene.yaml");

    /// <summary>Starts the title scene (its data manager loads <paramref name="saved"/>), then opens the HUD room on the given level.</summary>
    public static GameManager Open(HeadlessHost host, int level = 30, GameData? saved = null)
    {
        TitleScene.Saved(saved);
        TitleScene.Start(host);
        ComponentCatalog.Current.RegisterAssembly(typeof(GameManager).Assembly);
        if (!host.Runtime.Scenes.IsRegistered(Scene)) host.Runtime.Scenes.Register(new SceneFile(File));
        GameData game = DataManager.Instance.gameData;
        game.CurrentLevel = level;
        game.CurrentLevelCategory = (UTF.EnumLevelCategory)UTF.UtilityClass.GetCategoryFromLevelNumber(level);
        host.LoadScene(Scene);
        host.RunFrames(1);
        return EngineObject.FindObjectOfType<GameManager>() ?? throw new InvalidOperationException("the HUD room has no HUD");
    }

    /// <summary>Waits for the level-end scene that a level end asked for, and gives its page.</summary>
    public static CongratulationPage LevelEndPage(HeadlessHost host)
    {
        TitleScene.RunUntilLoaded(host, () => EngineObject.FindObjectOfType<CongratulationPage>() is not null, "the level-end page");
        host.RunFrames(1);
        return EngineObject.FindObjectOfType<CongratulationPage>()!;
    }
}
