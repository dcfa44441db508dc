using System.Numerics;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.UI;
using Zarvo_Plim;

namespace QF_Common;

// The level's development shortcuts: four buttons beside the walkthrough button that open the level's puzzles,
// hidden-object games and mini-games in turn and show the finished-task phone. They are made only while the title
// scene's data manager asks for them and the development tools are switched on.
public sealed partial class MainContainerLevelManager
{
    public const string ShortcutTemplatePath = "copyprefabs/copyprefeb";

    /// <summary>Where the four shortcuts stand, from the top-left corner of their parent.</summary>
    public static readonly Vector2[] ShortcutPositions = [new(591f, -172f), new(711f, -172f), new(831f, -172f), new(951f, -172f)];

    public GameObject? copyPrefab;
    public Button? CopyTextButton;
    public Button? HiddenGameButton;
    public Button? MiniGameButton;
    public Button? TaskButton;
    public Text? CopiedPopUpText;
    public Text? HiddenGamePopUpText;
    public Text? MiniGamePopUpText;

    private int puzzleIndex;
    private int hiddenGameIndex;
    private int miniGameIndex;

    private static bool ShortcutsWanted
        => BaseQFCommonClass.IsDevelopmentBuild && DataManager.HasInstance && DataManager.Instance.IsAllShortCut;

    private void CreateShortcutButtons()
    {
        if (!ShortcutsWanted || CopyTextButton is not null || WalkthroughButton?.transform.parent is not { } parent) return;
        copyPrefab = Resources.Load<GameObject>(ShortcutTemplatePath);
        if (copyPrefab is null) return;
        CopyTextButton = Shortcut(parent, 0f, "Puzzle");
        HiddenGameButton = Shortcut(parent, 120f, "Hidden");
        MiniGameButton = Shortcut(parent, 240f, "Mini game");
        TaskButton = Shortcut(parent, 360f, "Task");
    }

    private Button? Shortcut(Transform parent, float right, string label)
    {
        GameObject made = Instantiate(copyPrefab!, parent);
        made.transform.SetAsLastSibling();
        if (made.transform is RectTransform rect && CopyTextButton?.transform is RectTransform first)
            rect.anchoredPosition = first.anchoredPosition + new Vector2(right, 0f);
        if (made.GetComponentInChildren<Text>() is { } text) text.text = label;
        return made.GetComponent<Button>();
    }

    private void PlaceShortcutButtons()
    {
        CopiedPopUpText = FirstLabel(CopyTextButton);
        HiddenGamePopUpText = FirstLabel(HiddenGameButton);
        MiniGamePopUpText = FirstLabel(MiniGameButton);
        Button?[] buttons = [CopyTextButton, HiddenGameButton, MiniGameButton, TaskButton];
        for (int i = 0; i < buttons.Length; i++)
        {
            if (buttons[i]?.transform is not RectTransform rect) continue;
            rect.anchorMin = rect.anchorMax = new Vector2(0f, 1f);
            rect.anchoredPosition = ShortcutPositions[i];
        }
    }

    private static Text? FirstLabel(Button? button)
        => button is not null && button.transform.childCount > 0 ? button.transform.GetChild(0).GetComponent<Text>() : null;

    /// <summary>Binds each shortcut that exists.</summary>
    public void SetupButtons()
    {
        CopyTextButton?.onClick.AddListener(OpenPuzzleManager);
        HiddenGameButton?.onClick.AddListener(OpenHiddenGameManager);
        MiniGameButton?.onClick.AddListener(OpenMiniGameManager);
        TaskButton?.onClick.AddListener(OpenTaskManager);
    }

    public void OpenPuzzleManager() => OpenNext(PuzzleManagers, ref puzzleIndex, static p => p.PuzzleOpen());

    public void OpenHiddenGameManager() => OpenNext(HiddenGameManagers, ref hiddenGameIndex, static h => h.HiddenGameOpen());

    public void OpenMiniGameManager() => OpenNext(MiniGameManagers, ref miniGameIndex, static m => m.MiniGameOpen());

    public void OpenTaskManager() => BaseLevelManager?.TaskManager?.Debug_ShowCompletedTask();

    /// <summary>Opens the entry at the index and moves the index on, back to the first after the last.</summary>
    private static void OpenNext<T>(List<T> list, ref int index, Action<T> open)
    {
        if (list.Count == 0) return;
        if (index >= list.Count) index = 0;
        open(list[index]);
        index = (index + 1) % list.Count;
    }
}
