/*
 * Finds chapter cards for the menu tests and brings them into view. Card turns a chapter into its
 * scene path by looking through the menu's genre lists, and ScrollTo takes such a path and turns
 * the wheel until the card can be tapped. Both need a host whose menu is already built.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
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
        // Single throws unless the chapter stands in exactly one genre row, so a missing or
        // doubled entry fails here.
        GameObject card = rows.SelectMany(r => r).Single(c => c.levelCategory == chapter).obj!;
        // The card's grandparent is the genre row, with the Cards holder between them, so the
        // row's name comes from the scene and not from a table.
        return "/Menu/Chapters/Page/Scroll/Content/" + card.transform.parent!.parent!.name + "/Cards/" + card.name;
    }

    /// <summary>Turns the wheel over the chapter list until the card is wholly in view.</summary>
    public static void ScrollTo(HeadlessHost host, string card)
    {
        RectTransform view = MenuRun.Find("/Menu/Chapters/Page/Scroll").GetComponent<RectTransform>()!;
        Vector2 over = host.ScreenPointOf("/Menu/Chapters/Page/Scroll");
        // Sixty notches bound the search: a card that can't be reached, or is taller than the
        // view, ends in the exception instead of an endless loop.
        for (int notch = 0; notch < 60; notch++)
        {
            // Measured anew on each pass, because the last notch may have moved the card.
            Rect seen = Corners(view), target = Corners(MenuRun.Find(card).GetComponent<RectTransform>()!);
            if (target.yMin >= seen.yMin && target.yMax <= seen.yMax) return;
            // A card whose lower edge is under the view's needs -1. With a view from 100 to 900, a
            // card starting at 40 gives -1 and one spanning 850 to 950 gives 1.
            host.Scroll(over, new Vector2(0, target.yMin < seen.yMin ? -1 : 1));
        }
        throw new InvalidOperationException(card + " never came into view");
    }

    private static Rect Corners(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        // Corners 0 and 2 are opposite ones, lower left and upper right, which is enough for the
        // bounds of an unrotated rectangle.
        return Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }
}
