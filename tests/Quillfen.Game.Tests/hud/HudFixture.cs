using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level;
using Quillfen.Game.Tests.Level.Walkthrough;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Hud;

/// <summary>
/// The fixture room with the in-level HUD in its hud slot in place of the recording one, and the game's data manager;
/// the player owns no-ads, so a finished task's phone plays as in the room without the data manager.
/// </summary>
public static class HudFixture
{
    private const string RecordingHudEntry = "{ name: RecordingHud, RecordingHud: {} }";

    public static LevelWalkthrough Open(HeadlessHost host)
    {
        GameData game = TitleScene.Start(host).gameData;
        game.noAds = true;
        (game.CurrentLevel, game.CurrentLevelCategory) = (3, UTF.EnumLevelCategory.QF1);   // the fixture plays level 3 of the first chapter
        string text = File.ReadAllText(WalkthroughTests.FixtureRoom);
        Assert.Contains(RecordingHudEntry, text);
        string folder = Directory.CreateDirectory(Path.Combine(host.DataPath, "hud-fixture")).FullName;
        string file = Path.Combine(folder, Path.GetFileName(WalkthroughTests.FixtureRoom));
        File.WriteAllText(file, text.Replace(RecordingHudEntry, "{ use: LevelHud }"));
        return new LevelWalkthrough(host, file);
    }
}
