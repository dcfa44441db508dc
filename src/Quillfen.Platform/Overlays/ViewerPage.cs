/*
 * Builds the modal page that lists a viewer session's rows. Build lays out the dialog, a masked
 * scroll view and a content column that grows with its rows, then has AddRow fill the column. The
 * session's rows are read once, so a later change to them does not show on an open page. The close
 * button only closes the session; UiOverlay removes the returned object when the session raises
 * Closed.
 */
using System.Numerics;
using Quillfen.Engine.UI;
using Quillfen.Platform.GameServices;
using static Quillfen.Platform.Overlays.OverlayLook;

namespace Quillfen.Platform.Overlays;

/// <summary>The game services' page of a board or of the achievements: a list of rows to scroll, and a close button.</summary>
internal static class ViewerPage
{
    private const float RowHeight = 84f;
    private const float RowGap = 12f;

    public static GameObject Build(OverlayKit kit, ViewerSession session)
    {
        RectTransform root = kit.Canvas("Viewer", DialogOrder, modal: true);
        RectTransform panel = kit.Dialog(root, new Vector2(1300f, 940f), session.Title);
        string icon = session.Kind == ViewerKind.Leaderboard ? TrophyIcon : StarIcon;
        kit.Image(OverlayKit.Rect("Icon", panel, new Vector2(0f, 1f), new Vector2(40f, -40f), new Vector2(110f)), icon);
        kit.IconButton("Close", panel, Vector2.One, new Vector2(-30f, -30f), 100f, CloseIcon, session.Close);

        // The list fills the panel below the title; its shade is what takes the drags between rows.
        RectTransform view = OverlayKit.Rect("Rows", panel, Vector2.Zero, Vector2.One, OverlayKit.Centre, new Vector2(0f, -50f), new Vector2(-80f, -260f));
        // In the 1300 by 940 panel the insets leave a well of 1220 by 680.
        kit.Image(view, Backdrop, Well);
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;

        RectTransform content = OverlayKit.Rect("Content", view, new Vector2(0f, 1f), Vector2.One, OverlayKit.Top, Vector2.Zero, Vector2.Zero);
        VerticalLayoutGroup column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(12, 12, 12, 12);
        column.spacing = RowGap;
        // The rows keep the height AddRow gives them, and the fitter sizes the content from that:
        // three rows take 3 * 84 + 2 * 12 + 24 of padding, 300 in all.
        column.childControlHeight = false;
        column.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;

        for (int i = 0; i < session.Rows.Count; i++) AddRow(kit, content, $"Row{i + 1}", session.Rows[i]);
        // The label hangs on the view, not the content, so the column's layout does not move it.
        if (session.Rows.Count == 0)
            OverlayKit.Label(OverlayKit.Stretch("Empty", view), "Nothing here yet.", BodySize, Ink);
        return root.gameObject;
    }

    private static void AddRow(OverlayKit kit, RectTransform content, string name, ViewerRow row)
    {
        RectTransform rt = OverlayKit.Rect(name, content, OverlayKit.Top, Vector2.Zero, new Vector2(0f, RowHeight));
        kit.Image(rt, Row);
        // Both labels cover the same rect; only their alignment sets them apart.
        OverlayKit.Label(OverlayKit.Stretch("Label", rt, 28f), row.Label, BodySize, Ink, TextAnchor.MiddleLeft);
        OverlayKit.Label(OverlayKit.Stretch("Value", rt, 28f), row.Value, BodySize, Ink, TextAnchor.MiddleRight);
    }
}
