using System.Numerics;
using Quillfen.Engine.Device;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The game's scenes built in code, until the scene files under content/scenes load: for now the title scene with
/// the data manager (as "PlimAnimation.scene.yaml" has it) and a plain title card, the game's name in the middle
/// and its version in a corner, standing in for the logo animation until that is built.
/// </summary>
public static class GameScenes
{
    public const string GameTitle = "Quillfen";

    public static void Register(SceneSet scenes) => scenes.Register(UtilityData.PlimAnimationPage, BuildTitleScene);

    private static void BuildTitleScene()
    {
        new GameObject(nameof(DataManager)).AddComponent<DataManager>();

        var canvas = new GameObject("TitleCanvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        Label(canvas.transform, "GameName", GameTitle, 140, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1600f, 260f), TextAnchor.MiddleCenter);
        Label(canvas.transform, "Version", "v" + AppInfo.version, 30, new Vector2(1f, 0f), new Vector2(-32f, 24f),
            new Vector2(500f, 60f), TextAnchor.LowerRight, pivot: new Vector2(1f, 0f));
    }

    private static void Label(Transform parent, string name, string text, int size, Vector2 anchor, Vector2 position, Vector2 box,
        TextAnchor alignment, Vector2? pivot = null)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.sizeDelta = box;
        rt.anchoredPosition = position;
        Text label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.alignment = alignment;
        label.raycastTarget = false;
    }
}
