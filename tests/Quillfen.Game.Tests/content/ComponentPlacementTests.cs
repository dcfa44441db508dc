/*
 * Compares the components the game's assembly offers with those its shipped scenes and templates
 * place, so that none goes unplaced without a stated reason. Reflection gives the first set and a
 * scan of the content folder the second; the Unplaced table holds the exceptions. The test fails
 * both ways: for a component in neither the content nor the table, and for a table entry whose
 * type is placed. It looks up the table's keys alone, so the reasons, several of them shared
 * constants, are there for the reader.
 */
using System.Reflection;
using QF_Common;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;

namespace Quillfen.Game.Tests.Content;

/// <summary>
/// A new component needs a place in the content or an entry in the table, and the entry has to go
/// once its type is placed. Entries name types with typeof, so deleting or renaming a component
/// breaks the build here instead of leaving a dead name. They are set by index, so a type entered
/// twice keeps the later reason and raises no error.
/// </summary>
public class ComponentPlacementTests
{
    /// <summary>
    /// Shared by the zoom shot, inner panel and inventory managers. The first level scene that
    /// places one makes its entry stale, and the test then fails until that entry is removed.
    /// </summary>
    private const string Variant = "the variant a level scene may pick instead of the base manager; no level built so far picks it";
    private const string MenuWidget = "a small menu widget that no scene of the Parts names a place for";
    /// <summary>
    /// Being placed by a test does not count as placed, because the scan reads only the levels and
    /// packages folders of the content; these types therefore keep their entries however well they
    /// are tested.
    /// </summary>
    private const string TileKitFitting = "a screen-fitting, motion or spawning helper of the hex tile puzzle's template, which the puzzle's scene does not need: its test places it";
    private const string TileKitMap = "the hex tile puzzle template's level map, which the puzzle's own flow never opens: its test lays one out";
    /// <summary>
    /// Also given to parts that are not dialogs themselves, such as PictureLoader, ButtonOpenDialog
    /// and ButtonReplay; GiftDialog, by contrast, is entered under TileKitScreens.
    /// </summary>
    private const string TileKitDialogs = "a dialog of the hex tile puzzle's template that the puzzle's own flow never opens: its test's scene holds it (tests/Quillfen.Game.Tests/minigames/scenes)";
    private const string TileKitScreens = "a screen of the hex tile puzzle's template (its first scene, home and level choice), which the puzzle's own flow in the app never opens: its test's scenes hold it (tests/Quillfen.Game.Tests/minigames/scenes)";
    private const string TileKitWidgets = "a widget of the hex tile puzzle's template that the puzzle's scene has no use for: its test places it";
    /// <summary>
    /// Given to two Zarvo_Plim types; DisplayFPS, LOGCREATER and DevelopmentOnly carry their own
    /// wording, so a search for this constant does not find every development-only entry.
    /// </summary>
    private const string Development = "development-only: no operation of the game calls it, and no player control leads to it";
    /// <summary>
    /// Holds for PathFinder and Pointerholder until the level's scene places them; from then on the
    /// stale check fails until their entries are removed.
    /// </summary>
    private const string Level57Unscened = "level 57's path swap, which its scene does not place yet: its tests (tests/Quillfen.Game.Tests/levels/level_57) place it";
    /// <summary>
    /// Shares its name with the Promotion in typeof(Promotion.PromotionManager). Inside typeof the
    /// compiler looks for types and namespaces alone, so there the word is not this string; after
    /// the equals sign it is.
    /// </summary>
    private const string Promotion = "a part of the downloaded promotion templates, which come from the maker's promotion bundle (a placeholder host in this build)";

    /// <summary>The game's components that no shipped scene or template places, each with why.</summary>
    private static readonly Dictionary<Type, string> Unplaced = new()
    {
        [typeof(NewZoomShotManager)] = Variant,
        [typeof(NewInnerPanelManager)] = Variant,
        [typeof(NewInventoryObjectManager)] = Variant,
        [typeof(NewBaseHintManager)] = "the base of level 0's hint manager, which is placed; never placed itself",
        [typeof(PuzzleManagerVarient)] = "no caller in the Parts: no code refers to it",
        [typeof(GraphicsManager)] = "no caller in the Parts: its switches are for designer-bound controls no Part places",
        [typeof(DisplayFPS)] = "development-only: a frame-rate label",
        [typeof(ScaleCamera)] = "the game's scenes are laid out for one landscape width, and the window letterboxes any other shape, so no camera needs its width kept",
        [typeof(TimerScript)] = "the built mini-games that show a clock keep it in their own managers (the hex puzzle's clock, the ball sorter's next-ball count)",
        [typeof(MakeLevelController)] = "the hex tile puzzle template's level editor, which no scene of the game opens",
        [typeof(QF_Common.Earned_Coins.P11.SelectLevel)] = "the roll-the-ball template's level page, which nothing in the puzzle's flow opens",
        [typeof(QF_Common.Earned_Coins.P11.SelectLevelPack)] = "the roll-the-ball template's level-pack page, which nothing in the puzzle's flow opens",
        [typeof(QF_Common.Earned_Coins.P11.LevelButtonScript)] = "a button of the roll-the-ball template's level grid, which nothing in the puzzle's flow opens",
        [typeof(CCamera)] = TileKitFitting,
        [typeof(UICamera)] = TileKitFitting,
        [typeof(MarginObject)] = TileKitFitting,
        [typeof(LimitPosition)] = TileKitFitting,
        [typeof(CopyCamera)] = TileKitFitting,
        [typeof(CRotate)] = TileKitFitting,
        [typeof(MoveOnCircle)] = TileKitFitting,
        [typeof(MultiPooler)] = TileKitFitting,
        [typeof(InstantiateObject)] = TileKitFitting,
        [typeof(FriendAvatars)] = TileKitMap,
        [typeof(FriendAvatar)] = TileKitMap,
        [typeof(QuitGameDialog)] = TileKitDialogs,
        [typeof(YesNoDialog)] = TileKitDialogs,
        [typeof(FirstSceneController)] = TileKitScreens,
        [typeof(QuitGame)] = TileKitScreens,
        [typeof(DonotDestroyOnLoad)] = TileKitScreens,
        [typeof(ScreenFader)] = TileKitScreens,
        [typeof(Music)] = TileKitScreens,
        [typeof(ButtonMusicToggle)] = TileKitScreens,
        [typeof(ButtonPlay)] = TileKitScreens,
        [typeof(ButtonGotoScene)] = TileKitScreens,
        [typeof(ButtonWorld)] = TileKitScreens,
        [typeof(ButtonLevel)] = TileKitScreens,
        [typeof(HomeController)] = TileKitScreens,
        [typeof(WorldController)] = TileKitScreens,
        [typeof(SelectLevelController)] = TileKitScreens,
        [typeof(ConfigController)] = TileKitScreens,
        [typeof(SnapScrollRect)] = TileKitScreens,
        [typeof(GiftDialog)] = TileKitScreens,
        [typeof(OkDialog)] = TileKitDialogs,
        [typeof(ShopDialog)] = TileKitDialogs,
        [typeof(TabDialog)] = TileKitDialogs,
        [typeof(InviteFriendsDialog)] = TileKitDialogs,
        [typeof(RowInviteFriends)] = TileKitDialogs,
        [typeof(PictureLoader)] = TileKitDialogs,
        [typeof(CompleteDialog)] = TileKitDialogs,
        [typeof(ButtonOpenDialog)] = TileKitDialogs,
        [typeof(ButtonReplay)] = TileKitDialogs,
        [typeof(ButtonRate)] = TileKitWidgets,
        [typeof(ButtonMoreGames)] = TileKitWidgets,
        [typeof(ToggleButton)] = TileKitWidgets,
        [typeof(CButton)] = TileKitWidgets,
        [typeof(CTextNumber)] = TileKitWidgets,
        [typeof(RadioGroup)] = TileKitWidgets,
        [typeof(ScrollViewContent)] = TileKitWidgets,
        [typeof(BackgroundChanger)] = TileKitWidgets,
        [typeof(NotificationAlert)] = TileKitWidgets,
        [typeof(CMonoBehaviour)] = TileKitWidgets,
        [typeof(ButtonSoundClips)] = TileKitWidgets,
        [typeof(OtherSound)] = TileKitWidgets,
        [typeof(Guide)] = TileKitWidgets,
        [typeof(GuideController)] = TileKitWidgets,
        [typeof(GotoScene)] = TileKitWidgets,
        [typeof(CanvasRefiner)] = TileKitFitting,
        [typeof(RefineCanvas)] = TileKitFitting,
        [typeof(Cover)] = TileKitFitting,
        [typeof(LimitRectSize)] = TileKitFitting,
        [typeof(GridTile)] = TileKitFitting,
        [typeof(CollisionTrigger)] = TileKitFitting,
        [typeof(MoveOnLine)] = TileKitFitting,
        [typeof(MoveOnPath)] = TileKitFitting,
        [typeof(Rb2DFollowTarget)] = TileKitFitting,
        [typeof(SpawnAndMoveObjects)] = TileKitFitting,
        [typeof(PathedProjectileSpawner)] = TileKitFitting,
        [typeof(PathedProjectile)] = TileKitFitting,
        [typeof(DevelopmentOnly)] = "development-only: the template's switches for trying its screens, which act only with the development tools on",
        [typeof(SellReadMe)] = "a note in the template's scenes with no behaviour",
        [typeof(Piece2)] = "the hex tile puzzle template's level-editor piece: no play path makes one",
        [typeof(UTF.Challange)] = "no code calls it and no built scene sets one up: the puzzles and mini-games keep their own moves and timers",
        [typeof(UTF.SceneOnOff)] = "the only level that plays a dialogue this way (level 27) carries its own runner of it, which its scene places",
        [typeof(UTF.LocalizedDropdown)] = "no scene of the game has a drop-down it fits: the chapter list's sort menu localises its options through its own listener",
        [typeof(Promotion.PromotionManager)] = Promotion,
        [typeof(Promotion.TextImageChanger)] = Promotion,
        [typeof(Promotion.TextManager)] = Promotion,
        [typeof(Zarvo_Plim.AdsForADBlockUser)] = Development,
        [typeof(Zarvo_Plim.AssetBundleLoader)] = Development,
        [typeof(Zarvo_Plim.LeaderboardManager)] = "the front of the other phone platform's native leaderboard bridge, which does nothing in this build: no reply ever comes",
        [typeof(Zarvo_Plim.ScrollingObjectSnap)] = MenuWidget,
        [typeof(Zarvo_Plim.TextImageChanger)] = "no page of the game carries artwork with English lettering: every label is text in the player's language",
        [typeof(Zarvo_Plim.UICollisionDetector)] = MenuWidget,
        [typeof(Zarvo_Plim.WeblinkManager)] = "the pages bind its links through their own parts: the level end's follow strip and the privacy page's contact",
        [typeof(Zarvo_Plim.PlaceBanner)] = "no caller in the Parts: a banner place with no behaviour",
        [typeof(Zarvo_Plim.LOGCREATER)] = "development-only: a label that shows the region test's answer",
        [typeof(Zarvo_Plim.BlackButton)] = MenuWidget,
        [typeof(Zarvo_Plim.TopDownEffectAnchorPos)] = MenuWidget,
        [typeof(Zarvo_Plim.MainMenuEffect)] = MenuWidget,
        [typeof(ColorSolving)] = "a scene script with no behaviour, which no level built needs",
        [typeof(NewBehaviourScript)] = "a scene script with no behaviour, which no level built needs",
        [typeof(QF_Common.QF_Level_44.Puzzle_1.DisableDropCondition)] = "a drop condition that refuses every piece; level 44's rope puzzle, the family's only member built, adds no condition",
        [typeof(Cutsceanmanager)] = "the cut-scene relay of level 68, whose scene is not authored yet: the level-script tests place it",
        [typeof(QF_Common.QF2_Level_57.TA.PathFinder)] = Level57Unscened,
        [typeof(QF_Common.QF2_Level_57.TA.Pointerholder)] = Level57Unscened,
    };

    [Fact]
    public void Every_component_the_game_registers_is_placed_in_shipped_content_or_says_why_not()
    {
        using var host = new HeadlessHost();
        // One assembly feeds both the catalog and the list of exported types, so the two sides
        // compare the same Type objects.
        Assembly game = typeof(BaseLevelManager).Assembly;
        // Comes before the scan, so that the game's component names in the content can be matched
        // to types.
        ComponentCatalog.Current.RegisterAssembly(game);
        string root = ContentFolder.Current.Root;
        // A component that only a test's scene holds, or that code adds at run time, is still
        // unplaced by this measure and needs an entry.
        IReadOnlySet<Type> placed = SceneLint.PlacedComponentTypes(Path.Combine(root, "levels"), Path.Combine(root, "packages"));

        // Keeps what can be created from its type alone: public, derived from Component, concrete,
        // not an open generic, and with a public constructor that takes nothing. An abstract base
        // or an internal helper therefore needs neither a place nor an entry.
        Type[] registered = game.GetExportedTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.IsGenericTypeDefinition && t.GetConstructor(Type.EmptyTypes) is not null)
            .ToArray();
        // Types are matched exactly, so a placed subclass does not cover its base:
        // NewBaseHintManager has an entry although level 0's manager, built on it, is placed. Full
        // names tell apart types that share a short name, such as the two TextImageChanger
        // classes, and sorting keeps the message steady from run to run.
        string[] missing = registered.Where(t => !placed.Contains(t) && !Unplaced.ContainsKey(t)).Select(t => t.FullName!).Order().ToArray();
        // The reverse check keeps the table from outliving its reasons. If a level scene begins to
        // use ScaleCamera, that type is both in the placed set and in the table, so it is listed
        // here.
        string[] stale = Unplaced.Keys.Where(placed.Contains).Select(t => t.FullName!).Order().ToArray();

        // A failure here ends the test, so stale entries are reported only once nothing is
        // missing.
        Assert.True(missing.Length == 0, "placed in no scene or template, and not in the table:\n" + string.Join("\n", missing));
        Assert.True(stale.Length == 0, "placed now, so no longer in the table:\n" + string.Join("\n", stale));
    }
}
