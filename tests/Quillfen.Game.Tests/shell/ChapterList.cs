using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

/// <summary>Where the chapter list keeps a chapter's card: in its genre row.</summary>
public static class ChapterList
{
    public static string Card(EnumLevelCategory chapter)
    {
        MainMenuUpdated list = MenuRun.Find("/Menu/Chapters").GetComponent<MainMenuUpdated>()!;
        List<MainMenuUpdated.CategorySort>[] rows = [list.DetectiveObjs, list.AdventureObjs, list.MysteryObjs, list.ThrillerObjs, list.FantacyObjs, list.ScienceFictionObjs, list.HistoricalObjs];
        GameObject card = rows.SelectMany(r => r).Single(c => c.levelCategory == chapter).obj!;
        return "/Menu/Chapters/Page/Scroll/Content/" + card.transform.parent!.parent!.name + "/Cards/" + card.name;
    }
}
