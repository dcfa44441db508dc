using System.Globalization;
using Quillfen.Desktop.Text;
using Quillfen.Engine;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Desktop.TextFit;

/// <summary>
/// Lays out every label of every page and level scene in a window of 1280×720, in each language, with the desktop's
/// own text shaper and the labels' own fitting, and measures the text against the label's box. The scenes are
/// built without running (hidden pages and pop-ups count as much as what shows first); a label shows its key's
/// text in the language (the common and the level tables as the game builds them), or the text its scene gives it.
/// A box that a layout group sizes at run time is measured at the size its scene gives it; one that only the layout
/// gives a size (none in its scene) is left out, and so is a label that is switched off (it never draws).
/// </summary>
public static class TextFitCheck
{
    public const int WindowWidth = 1280;
    public const int WindowHeight = 720;

    /// <summary>The templates the game instantiates from its resources at run time, outside any scene.</summary>
    private static readonly string[] ResourceTemplates = [BaseQFCommonClass.GameManagerTemplatePath, BaseQFCommonClass.EarnedCoinsPuzzleManagerPath];

    /// <summary>Each label in each of <paramref name="languages"/> (the game's names); all scenes unless <paramref name="scenes"/> names some.</summary>
    public static List<LabelFit> Run(IReadOnlyList<string> languages, IReadOnlyCollection<string>? scenes = null)
    {
        using var host = new HeadlessHost { AllowExceptions = true };
        host.Runtime.Screen.Resize(WindowWidth, WindowHeight);
        GameScenes.Register();
        int[] levels = RegisterDownloadedLevels();
        List<Label> labels = Collect(host, scenes);

        using var text = new TextSystem();
        host.Runtime.TextMeasurer = text;
        var fits = new List<LabelFit>();
        foreach (string language in languages)
        {
            text.SetLanguage(language);
            Dictionary<string, string> table = Table(language, levels);
            foreach (Label label in labels)
                if (label.TextIn(table) is { Length: > 0 } shown) fits.Add(label.Fit(language, shown));
        }
        return fits;
    }

    /// <summary>Every level folder's scene under the name the loading page opens it by; the built-in ones are registered already.</summary>
    private static int[] RegisterDownloadedLevels()
    {
        var levels = new List<int>();
        foreach ((int level, string folder) in LevelPackages.LevelFolders(Path.Combine(ContentFolder.Current.Root, GameScenes.LevelsFolder)))
        {
            levels.Add(level);
            string name = UtilityData.sceneName + level;
            if (!Runtime.Current.Scenes.IsRegistered(name)) Runtime.Current.Scenes.Register(new SceneFile(LevelPackages.SceneFileOf(folder), name));
        }
        return [.. levels];
    }

    private static List<Label> Collect(HeadlessHost host, IReadOnlyCollection<string>? scenes)
    {
        var labels = new List<Label>();
        foreach (string scene in host.Runtime.Scenes.RegisteredNames.Order(StringComparer.Ordinal).ToList())
        {
            if (scenes is { Count: > 0 } && !scenes.Contains(scene)) continue;
            foreach (GameObject root in host.Runtime.Scenes.BuildInert(scene)) Label.AddAll(scene, root, labels);
        }
        foreach (string template in ResourceTemplates)
        {
            if (scenes is { Count: > 0 } && !scenes.Contains(template)) continue;
            if (Resources.Load<GameObject>(template) is { } root) Label.AddAll(template, root, labels);
        }
        return labels;
    }

    /// <summary>The texts of a language as a player meets them: the common table, then each level's.</summary>
    private static Dictionary<string, string> Table(string language, int[] levels)
    {
        int index = LocalizationManager.GetLanguageList().IndexOf(language) + 1;
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        string? common = Resources.Load<TextAsset>(DataManager.CommonTableResource)?.text;
        if (common is not null) Merge(table, LocalizationScriptableObject.FromJson(common, DataManager.CommonTableResource)?.GetLanguageData(index.ToString(CultureInfo.InvariantCulture)));
        foreach (int level in levels) Merge(table, LocalizationManager.LoadLanguageData(level.ToString(CultureInfo.InvariantCulture))?.GetLanguageData(index));
        return table;
    }

    private static void Merge(Dictionary<string, string> into, Dictionary<string, string>? table)
    {
        if (table is null) return;
        foreach ((string key, string value) in table) into.TryAdd(key, value);
    }

    /// <summary>A label of a built scene, the key it shows (if any) and the text its scene gave it.</summary>
    private sealed class Label(string scene, string path, Engine.UI.Text text, string? key)
    {
        private readonly string _written = text.text;

        public static void AddAll(string scene, GameObject root, List<Label> into)
        {
            var keys = new Dictionary<Engine.UI.Text, string>();
            foreach (LocalizeText bound in root.GetComponentsInChildren<LocalizeText>(true))
                if ((bound.TextUI ?? bound.GetComponent<Engine.UI.Text>()) is { } label) keys[label] = bound.localizationKey;
            foreach (LocalizedText bound in root.GetComponentsInChildren<LocalizedText>(true))
                if (bound.GetComponent<Engine.UI.Text>() is { } label) keys[label] = bound.LocalizationKey;
            foreach (Engine.UI.Text label in root.GetComponentsInChildren<Engine.UI.Text>(true))
                if (label.enabled && label.rectTransform is { rect: { width: > 0f, height: > 0f } })
                    into.Add(new Label(scene, PathOf(label.transform), label, keys.TryGetValue(label, out string? key) && key.Length > 0 ? key : null));
        }

        /// <summary>The key's text in the table (nothing when the table lacks it), else what the scene wrote.</summary>
        public string? TextIn(Dictionary<string, string> table) => key is null ? _written : table.GetValueOrDefault(key);

        public LabelFit Fit(string language, string shown)
        {
            // Emptied first: the same text measured in the previous language's fonts must be fitted again.
            text.text = "";
            text.text = shown;
            Canvas? canvas = text.GetComponentInParent<Canvas>(true);
            float pixels = canvas is not null ? canvas.scaleFactor : 1f;
            if (GrowingPlate(text) is { } plate) return FitGrowing(language, shown, plate, canvas, pixels);
            int size = text.resolvedFontSize;
            TextExtent extent = text.Extent(size, text.wrapWidth);
            return new LabelFit(scene, path, key, language, shown, text.rectTransform?.rect.size ?? default,
                text.resizeTextForBestFit ? text.resizeTextMaxSize : text.fontSize, size, extent.Size, extent.BreaksWord, pixels);
        }

        /// <summary>
        /// A label on a plate that grows to its text (a caption: a layout group on an object fitted to its preferred
        /// width) never spills its plate; what can go wrong is the plate reaching past the screen's edge.
        /// </summary>
        private LabelFit FitGrowing(string language, string shown, RectTransform plate, Canvas? canvas, float pixels)
        {
            TextExtent extent = text.Extent(text.fontSize, 0f);
            var padding = plate.GetComponent<HorizontalOrVerticalLayoutGroup>()?.padding;
            float width = extent.Size.X + (padding is { } p ? p.left + p.right : 0f);
            return new LabelFit(scene, path, key, language, shown, extent.Size, text.fontSize, text.fontSize, extent.Size, extent.BreaksWord, pixels)
            {
                OffScreen = Screen(plate, canvas) is { } screen ? PastEdges(plate, width, screen) : 0f,
            };
        }

        private static RectTransform? GrowingPlate(Engine.UI.Text label)
        {
            Transform? parent = label.transform.parent;
            return parent?.GetComponent<ContentSizeFitter>() is { horizontalFit: ContentSizeFitter.FitMode.PreferredSize }
                && parent.GetComponent<HorizontalOrVerticalLayoutGroup>() is not null ? parent as RectTransform : null;
        }

        // What shows as the whole screen around a plate: the nearest panel as wide as the canvas (a room, a close-up),
        // which the level shows in place wherever its scene keeps it.
        private static RectTransform? Screen(RectTransform plate, Canvas? canvas)
        {
            if (canvas is null) return null;
            float wide = canvas.referenceResolution.X - 0.5f;
            for (Transform? t = plate.parent; t is not null; t = t.parent)
                if (t is RectTransform panel && panel.rect.width >= wide) return panel;
            return null;
        }

        // How far, in canvas units, a plate of this width centred where the plate stands reaches past the screen's sides.
        private static float PastEdges(RectTransform plate, float width, RectTransform screen)
        {
            var corners = new System.Numerics.Vector3[4];
            screen.GetWorldCorners(corners);
            float left = corners[0].X, right = corners[2].X, canvasWidth = screen.rect.width;
            plate.GetWorldCorners(corners);
            float middle = (corners[0].X + corners[2].X) / 2f;
            float half = width / 2f * (right - left) / (canvasWidth > 0f ? canvasWidth : 1f);
            float past = MathF.Max(left - (middle - half), middle + half - right);
            return past > 0f ? past * canvasWidth / (right - left) : 0f;
        }

        private static string PathOf(Transform t) => t.parent is null ? t.name : PathOf(t.parent) + "/" + t.name;
    }
}
