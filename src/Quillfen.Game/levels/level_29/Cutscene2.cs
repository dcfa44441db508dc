using T = QF_Common.QF_Level_29.LevelManager_29.Tokens;

namespace QF_Common.QF_Level_29;

/// <summary>
/// The ending's second and third cutscenes: the walk through the woods by torchlight (watched to its end, the third
/// follows three seconds later; skipped, at once), then the ranger's hut, where the ranger's words show and their
/// close ends the level. A reload resumes at the saved passage, and after the last one ends the level at once.
/// </summary>
public sealed class Cutscene2 : Behaviour
{
    public const float ThirdAfterSeconds = 3f;

    public GameObject? Cutscene_two;
    public GameObject? Cutscene_three;
    public GameObject? dialoguepanel;
    public BaseLevelManager? baseLevelManager;

    protected override void Start()
    {
        if (CutsceneRecord.Load(baseLevelManager) is not { Count: > 0 } saved) return;
        if (saved.Contains(T.Cutscene2End)) ToThird();
        if (saved.Contains(T.Cutscene3End)) StartCoroutine(CompleteOnceBound());
        if (saved.Contains(T.Dialogue)) dialoguepanel?.SetActive(true);
        if (saved.Contains(T.Cutscene2Skip)) ToThird();
    }

    public void Cutscene2_end()
    {
        Save(T.Cutscene2End);
        Invoke(nameof(thirdcutscenestart), ThirdAfterSeconds);
    }

    public void Cutscene2_Skip()
    {
        Save(T.Cutscene2Skip);
        Invoke(nameof(thirdcutscenestart), 0f);
    }

    public void thirdcutscenestart() => ToThird();

    public void dialoguepanel_enable()
    {
        Save(T.Dialogue);
        dialoguepanel?.SetActive(true);
    }

    public void Cutscene3_end()
    {
        Save(T.Cutscene3End);
        baseLevelManager?.OnLevelCompleted.Invoke();
    }

    /// <summary>
    /// A reload after the last cutscene replays while the level container is still binding to its gatekeeper, and a
    /// completion raised before it listens would be lost: the level ends as soon as it does.
    /// </summary>
    private System.Collections.IEnumerator CompleteOnceBound()
    {
        if (baseLevelManager is not { } hub) yield break;
        yield return new WaitUntil(() => hub.MainContainerLevelManager is null or { IsBound: true });
        hub.OnLevelCompleted.Invoke();
    }

    private void ToThird()
    {
        Cutscene_two?.SetActive(false);
        Cutscene_three?.SetActive(true);
    }

    private void Save(string token) => baseLevelManager?.AddCustomStringToSaveData(token);
}
