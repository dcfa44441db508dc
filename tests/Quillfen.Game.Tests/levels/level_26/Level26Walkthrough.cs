using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using Zarvo_Plim;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Levels.Level26;

/// <summary>Level 26 opened as the game opens it, over the game's data manager, for its walkthrough.</summary>
public static class Level26Walkthrough
{
    public const string Kitchen = "/LevelCanvas/Rooms/Room0";
    public const string Parlour = "/LevelCanvas/Rooms/Room1";
    public const string KitchenZoomShots = "/LevelCanvas/CloseUps/ZoomShots0";
    public const string ParlourZoomShots = "/LevelCanvas/CloseUps/ZoomShots1";

    public static readonly string SceneFile = Path.Combine(ContentFolder.Current.Root, "levels", "level_26", "Level26.scene.yaml");

    public static LevelWalkthrough Open(HeadlessHost host)
    {
        GameData game = TitleScene.Start(host).gameData;
        game.noAds = true;                       // a finished task's phone plays without an advert
        (game.CurrentLevel, game.CurrentLevelCategory) = (26, UTF.EnumLevelCategory.QF2);
        return new LevelWalkthrough(host, SceneFile);
    }

    /// <summary>Game time passes until the level holds the token.</summary>
    public static WalkStep Until(string token, params string[] tokens)
        => new($"wait for {token}", h => h.RunUntil(() => Has(token), 60f, token), tokens);
}
