using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

/// <summary>The game-manager template on its own, with a recording HUD (or none: its own pages), playing one level of a 20-level chapter.</summary>
public static class Gatekeeper
{
    public static (QFGameManager Gate, RecordingHud Hud) Load(HeadlessHost host, int level, bool withHud = true)
    {
        ComponentCatalog.Current.RegisterAssembly(typeof(QFGameManager).Assembly);
        RecordingHud hud = EngineObject.FindObjectOfType<RecordingHud>() ?? new GameObject("HUD").AddComponent<RecordingHud>();
        hud.gameObject.SetActive(withHud);   // an inactive HUD is not found: the gatekeeper uses its own pages
        hud.Requests.Clear();
        GameObject template = Resources.Load<GameObject>(BaseQFCommonClass.GameManagerTemplatePath)!;
        QFGameManager gate = EngineObject.Instantiate(template).GetComponent<QFGameManager>()!;
        QFGameData record = gate.QFDataManager!.QFGameData;
        record.numTotalLevels = 20;
        record.GoldCoinCount = 100;
        gate.QFDataManager.SetQFGameData();
        foreach (string[]? markers in new[] { record.PuzzleSkip, record.PuzzlePaidHint, record.PuzzleVideo, record.SolvingSkip, record.MiniGamePaidHint, record.MiniGameSkip, record.HiddenGameSkip })
            Array.Fill(markers!, QFGameData.FreshMarkers);
        gate.InitiateGameManager();
        gate.SetCurrentLevel(level);
        gate.CheckIsLevelFree();
        host.RunFrames(1);
        hud.Requests.Clear();
        return (gate, hud);
    }

    public static QFGameData OnDisk()
    {
        EncryptedSaveFile.Read("QF1/QF1" + QFDataManager.GameDataFileSuffix, "", out QFGameData? record);
        return record ?? new QFGameData();
    }
}
