using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Level.Fixture;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;

namespace Quillfen.Game.Tests.Level.HiddenObject;

/// <summary>The fixture room's cabinet game, open, with what its player sees and a count of its completions.</summary>
public sealed class CabinetProbe
{
    public const string Canvas = "/LevelCanvas/CloseUps/HiddenGame1";
    public const string Objects = Canvas + "/Picture/Objects";

    public readonly LevelWalkthrough Level;
    public int Completions;

    private CabinetProbe(HeadlessHost host, int gold)
    {
        Level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        FixtureRoomScript.SitThroughOpening(host);
        QFDataManager data = Data;
        data.QFGameData.GoldCoinCount = gold;
        data.QFGameData.NeedHintConfirmation = false;
        data.SaveGameData();
        Game.OnCompleted.AddListener(() => Completions++);
        EngineObject.FindObjectOfType<FixtureRoomScript>()!.OnCabinet();
    }

    /// <summary>The fixture room opened from an empty save with some gold, the cabinet game opened by the script.</summary>
    public static CabinetProbe Open(HeadlessHost host, int gold = 0) => new(host, gold);

    public HiddenGameManager Game => Level.Hub.MainContainerLevelManager!.FindHiddenGameManager(1)!;

    public static QFDataManager Data => EngineObject.FindObjectOfType<QFDataManager>()!;

    public static RecordingHud Hud => EngineObject.FindObjectOfType<RecordingHud>()!;

    public static bool Shown(string path) => GameObject.Find(Canvas + "/" + path) is { activeInHierarchy: true };

    public static string Label(string path) => GameObject.Find(Canvas + "/" + path)!.GetComponent<Text>()!.text;

    /// <summary>Which objects are still in the picture and which slots show their picture, e.g. "picture Teapot Violin | list Lantern".</summary>
    public static string Found()
    {
        string[] names = ["Lantern", "Teapot", "Violin"];
        return "picture " + string.Join(" ", names.Where(n => GameObject.Find(Objects + "/" + n) is not null))
               + " | list " + string.Join(" ", names.Where((n, i) => Shown($"List/Slot{i}/{n}")));
    }
}
