namespace QF_Common.QF_Level_31;

/// <summary>
/// Level 31's ending: the last escape starts it, and the ending's animation events switch through its four scenes;
/// the fourth is saved, so a level reopened after it ends at once, and its end completes the level.
/// </summary>
public sealed class Cutscean : Behaviour
{
    public const float FirstSceneDelaySeconds = 2f;
    public const string play4Token = "play4";

    public Cutsceancontoller? contoller;
    public BaseLevelManager? levelManager;

    public void play1() => Invoke(nameof(lattercall), FirstSceneDelaySeconds);

    public void lattercall() => ShowFirstScene();

    /// <summary>The first scene and the skip button, at once.</summary>
    public void ShowFirstScene()
    {
        contoller?.scean1?.SetActive(true);
        contoller?.skip?.SetActive(true);
    }

    public void play2()
    {
        contoller?.scean1?.SetActive(false);
        contoller?.scean2?.SetActive(true);
    }

    public void play3()
    {
        contoller?.startingcanvaon?.SetActive(false);
        contoller?.scean2?.SetActive(false);
        contoller?.scean3?.SetActive(true);
    }

    public void play4()
    {
        if (contoller is { } scenes)
        {
            scenes.scean3?.SetActive(false);
            scenes.scean4?.SetActive(true);
            scenes.endscean = true;
        }
        levelManager?.AddCustomStringToSaveData(play4Token);
    }

    public void centerpart() => contoller?.startingcanvaon?.SetActive(true);

    public void cutsceancanva() => contoller?.dialogpannel?.SetActive(true);

    public void end() => levelManager?.OnLevelCompleted.Invoke();
}
