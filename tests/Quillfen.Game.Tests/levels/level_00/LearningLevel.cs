using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_0;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Levels.Level00;

/// <summary>
/// The learning level opened from the content folder with the game's data manager and the in-level HUD, and the
/// player's moves through it, one table row each, stage by stage.
/// </summary>
public static class LearningLevel
{
    public const string Panels = "/LevelCanvas/InnerPanels";
    public const string Puzzle = "/LevelCanvas/SubGames/Puzzle1/Canvas/Frame/Board/SwipePuzzle/Tiles/Tile";
    public const string ToyBasket = "/LevelCanvas/CloseUps/HiddenGame1";

    public static string Room(int index) => "/LevelCanvas/Rooms/Room" + index;

    public static string ZoomShots(int room) => "/LevelCanvas/CloseUps/ZoomShots" + room;

    public static LevelWalkthrough Open(HeadlessHost host)
    {
        GameData game = TitleScene.Start(host).gameData;
        game.noAds = true;
        game.CurrentLevel = 0;
        // The level's texts, as the loading page merges them.
        for (var texts = UTF.LocalizationManager.LoadDictionaryCoroutine(1, 0); texts.MoveNext();) { }
        return new LevelWalkthrough(host, Path.Combine(ContentFolder.Current.Root, "levels", "level_00", "QF_0.scene.yaml"));
    }

    public static LevelManager_0 Script => EngineObject.FindObjectOfType<LevelManager_0>()!;

    /// <summary>A drag from the bar's first slot onto a door: the door swings open and the next room shows.</summary>
    public static WalkStep KeyToDoor(string item, int room, params string[] tokens) => Drag(Bar + "/Anchor0/" + item, Room(room) + "/Door", tokens);

    /// <summary>Types a code on a keypad in an open inner panel (its enter key last).</summary>
    public static WalkStep TypeCode(int panel, string board, string code, params string[] tokens) => new($"type {code} on {board}", h =>
    {
        foreach (char digit in code) h.Tap($"{Panels}/InnerPanel{panel}/{board}/Keys/K{digit}");
        h.Tap($"{Panels}/InnerPanel{panel}/{board}/Keys/Enter");
    }, tokens);

    public static readonly Vector2 Up = new(0, 120), Down = new(0, -120), Left = new(-120, 0), Right = new(120, 0);

    private static void Swipe(HeadlessHost host, string tile, Vector2 offset)
    {
        Vector2 from = host.ScreenPointOf(Puzzle + tile);
        host.Drag(from, from + offset, 8);
        host.RunFor(L0_Puzzle_1_Manager.SwapSeconds + 0.1f);
    }

    /// <summary>The tile puzzle from 3 1 / 4 2 to 1 2 / 3 4 in three swipes; the frame closes and the door opens.</summary>
    public static WalkStep SolveTiles(params string[] tokens) => new("open the tile puzzle and swipe 1 left, 3 down, 4 right", h =>
    {
        h.Tap(ZoomShots(5) + "/ZoomShot4/Tiles");
        Swipe(h, "1", Left);
        Swipe(h, "3", Down);
        Swipe(h, "4", Right);
        h.RunFor(5f);
    }, tokens);

    /// <summary>Opens the toy basket, finds its three objects and collects the golden key.</summary>
    public static WalkStep SearchToyBasket(params string[] tokens) => new("search the toy basket and collect", h =>
    {
        h.Tap(Room(8) + "/ToyBasket");
        foreach (string toy in new[] { "Teddy", "Ball", "Kite" })
        {
            h.Tap(ToyBasket + "/Picture/Objects/" + toy);
            h.RunFor(HiddenGameManager.CheckDelaySeconds + 0.1f);
        }
        h.RunFor(1f);
        h.Tap(ToyBasket + "/Collect/Collect");
        h.RunFor(2f);
    }, tokens);
}
