/*
 * Shows notices as a stack of at most three on one canvas, which is built at the first notice and
 * kept across scene loads. Show makes room through DropOldest, adds the new notice to the column
 * and leaves its removal to NoticeFade, which takes it away after 3.5 seconds.
 */
using System.Numerics;
using Quillfen.Engine.UI;
using Quillfen.Platform.Overlay;
using static Quillfen.Platform.Overlays.OverlayLook;

namespace Quillfen.Platform.Overlays;

/// <summary>
/// Notices stack at the top of the screen, the newest lowest, and each fades out by itself. They never take a
/// tap. When more arrive than fit, the oldest goes at once.
/// </summary>
internal sealed class NoticeColumn(OverlayKit kit)
{
    private const int MostShown = 3;
    private static readonly Vector2 Size = new(1000f, 150f);

    private RectTransform? _column;

    public void Show(OverlayNotice notice)
    {
        RectTransform column = Column();
        DropOldest(column);
        RectTransform toast = OverlayKit.Rect("Notice", column, OverlayKit.Top, Vector2.Zero, Size);
        // The picture would otherwise catch taps; labels already have this off.
        kit.Image(toast, Strip).raycastTarget = false;
        if (notice.Title.Length == 0)
        {
            OverlayKit.Label(OverlayKit.Stretch("Text", toast, 24f), notice.Text, BodySize, OnDark);
        }
        else
        {
            // The anchors span the notice's width, so -48 makes the title 952 wide. It covers 16
            // to 72 units from the top, and the text below runs from 72 to 132 of the 150.
            RectTransform title = OverlayKit.Rect("Title", toast, new Vector2(0f, 1f), Vector2.One, OverlayKit.Top, new Vector2(0f, -16f), new Vector2(-48f, 56f));
            OverlayKit.Label(title, notice.Title, BodySize, OnDark).fontStyle = FontStyle.Bold;
            RectTransform text = OverlayKit.Rect("Text", toast, Vector2.Zero, new Vector2(1f, 0f), OverlayKit.Bottom, new Vector2(0f, 18f), new Vector2(-48f, 60f));
            OverlayKit.Label(text, notice.Text, SmallSize, OnDark);
        }
        toast.gameObject.AddComponent<NoticeFade>();
    }

    private RectTransform Column()
    {
        if (_column) return _column!;
        RectTransform root = kit.Canvas("Notices", NoticeOrder, modal: false);
        EngineObject.DontDestroyOnLoad(root);
        _column = OverlayKit.Rect("Column", root, new Vector2(0f, 1f), Vector2.One, OverlayKit.Top, new Vector2(0f, -40f), new Vector2(0f, MostShown * (Size.Y + 20f)));
        VerticalLayoutGroup layout = _column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 20f;
        layout.childAlignment = TextAnchor.UpperCenter;
        layout.childControlWidth = layout.childControlHeight = false;
        layout.childForceExpandWidth = layout.childForceExpandHeight = false;
        return _column;
    }

    /// <summary>
    /// Runs before the new notice is added, so it leaves at most two. It walks from the newest
    /// child to the oldest: with three showing, the count reaches 3 at the oldest, which is
    /// removed.
    /// </summary>
    private static void DropOldest(RectTransform column)
    {
        int shown = 0;
        for (int i = column.childCount - 1; i >= 0; i--)
        {
            GameObject toast = column.GetChild(i).gameObject;
            // A removed notice is inactive at once but stays a child until the end of the frame;
            // counting it would push out a visible one too early.
            if (!toast.activeSelf) continue;
            if (++shown >= MostShown) OverlayKit.Remove(toast);
        }
    }
}
