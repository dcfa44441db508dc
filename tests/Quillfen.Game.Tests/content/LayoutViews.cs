using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Game.Tests.Content;

/// <summary>
/// The views a layout check looks at (a room, a close-up, a page, a pop-up), each shown for a frame in the window
/// shapes players use and checked with <see cref="ControlLayout"/>; the faults read "WINDOW VIEW: what is wrong".
/// </summary>
public static class LayoutViews
{
    public static readonly (int Width, int Height)[] Windows = [(1280, 720), (900, 600), (1200, 450)];

    /// <summary>How deep under a scene's root a page or pop-up that opens on its own may lie.</summary>
    private const int PageDepth = 3;

    private const string Templates = "Templates";

    /// <summary>
    /// The faults of what a scene shows as it stands, then of every page and pop-up under its roots that is shut now,
    /// opened on its own: a page over the whole scene with every control on the screen (a pop-up may cover the scene,
    /// but not only part of a button), a part of a page with its own controls only (it may stand in for what it covers).
    /// </summary>
    public static List<string> Pages(HeadlessHost host, string window, IEnumerable<GameObject> roots)
    {
        var faults = new List<string>(Shown(host, window));
        foreach (GameObject root in roots)
            foreach ((Transform page, int depth) in Shut(root.transform, 1))
                faults.AddRange(With(host, $"{window} {page.name}", [.. Opened(page)], depth == 1 ? null : c => c.transform.IsChildOf(page)));
        return faults;
    }

    // The shut objects under a root with their depth below it, each before those under it.
    private static IEnumerable<(Transform Page, int Depth)> Shut(Transform parent, int depth)
    {
        if (depth > PageDepth) yield break;
        foreach (Transform child in Children(parent))
        {
            // Rows a page copies as it fills are never shown where they are kept.
            if (child.name.EndsWith(Templates, StringComparison.Ordinal)) continue;
            if (!child.gameObject.activeSelf && child is RectTransform) yield return (child, depth);
            foreach ((Transform, int) below in Shut(child, depth + 1)) yield return below;
        }
    }

    // The object and the shut objects above it, top-most first, so that it shows.
    private static IEnumerable<GameObject> Opened(Transform page)
    {
        var chain = new List<GameObject>();
        for (Transform? t = page; t is not null; t = t.parent)
            if (!t.gameObject.activeSelf) chain.Add(t.gameObject);
        chain.Reverse();
        return chain;
    }

    public static IEnumerable<Transform> Children(Transform t)
    {
        for (int i = 0; i < t.childCount; i++) yield return t.GetChild(i);
    }

    /// <summary>The faults while the objects show (switched on for the look, back as they were after).</summary>
    public static List<string> With(HeadlessHost host, string view, params GameObject[] shown) => With(host, view, shown, null);

    public static List<string> With(HeadlessHost host, string view, GameObject[] shown, Func<GameObject, bool>? checks)
    {
        bool[] before = [.. shown.Select(g => g.activeSelf)];
        foreach (GameObject g in shown) g.SetActive(true);
        host.RunFrames(1);
        List<string> faults = ControlLayout.Faults(view, checks);
        for (int i = shown.Length - 1; i >= 0; i--) shown[i].SetActive(before[i]);
        return faults;
    }

    public static List<string> Shown(HeadlessHost host, string view)
    {
        host.RunFrames(1);
        return ControlLayout.Faults(view);
    }

    /// <summary>One line a fault, in the first view it shows in (a control under the wallet is under it in every view).</summary>
    // A fault reads "WINDOW VIEW: what is wrong"; the window and what is wrong make it one.
    public static List<string> Once(List<string> faults)
    {
        var seen = new HashSet<string>();
        return [.. faults.Where(f => seen.Add(f[..f.IndexOf(' ')] + f[f.IndexOf(": ", StringComparison.Ordinal)..]))];
    }
}
