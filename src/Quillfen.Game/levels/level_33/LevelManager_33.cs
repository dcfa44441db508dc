using Quillfen.Engine.Animation;

namespace QF_Common.QF2_Level_33;

/// <summary>
/// Level 33's story at the seaside arcade: the hall's colour lock, the crates, the office's cash box and its lucky
/// coin, the photo wall's lock, two gold coins for the slide door and a closing cutscene in four scenes. The scene
/// calls one handler per step; two generic handlers let the scene save and test any token of its own.
/// </summary>
public sealed partial class LevelManager_33 : LevelScript
{
    public const float TaskDelaySeconds = 0.5f;

    public BaseHintManager? BaseHintManager;
    public BaseNumberSolving? bg1Solving;
    public BaseNumberSolving? bg2BoxSolving;
    public BaseNumberSolving? bg2PhotoSolving;
    public CoinSolving? bg2SolvingClue;

    /// <summary>The first and the second gold coin have gone into the slide door.</summary>
    public bool[] goldCoinDropList = new bool[2];

    public GameObject? startBlockCanvas;
    public Cutscene cutsceneList = new();
    public GameObject? fiveYearsAgoTextObj;
    public GameObject? presentTextObj;
    public GameObject? finalCutscene;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;

    // The scene's own tokens

    public new void Save(string value) => base.Save(value);

    public bool Load(string value) => Has(value);

    public void SetFullBloackCanvas(bool canShowBlock) => Hub.SetFullScreenCanvasState(canShowBlock);

    // The tasks: the first two in either order, each handing over to the other until both are done

    public void ShowFirstTask() => Hub.TaskManager?.JustShowTask();

    public void ShowTaskOneCompleted()
    {
        Save(Tokens.TaskOneCompleted);
        Save(Tokens.FirstTaskEnded);
        Invoke(nameof(TaskOne), TaskDelaySeconds);
    }

    public void ShowTaskTwoCompleted()
    {
        Save(Tokens.TaskTwoCompleted);
        Invoke(nameof(TaskTwo), TaskDelaySeconds);
    }

    public void ShowTaskThreeCompleted()
    {
        Save(Tokens.TaskThreeCompleted);
        Invoke(nameof(TaskThree), TaskDelaySeconds);
    }

    public void TaskOne() => Hub.TaskManager?.ShowTaskCompleted(0, IsTaskDone(1) ? 2 : 1);

    public void TaskTwo() => Hub.TaskManager?.ShowTaskCompleted(1, IsTaskDone(0) ? 2 : 0);

    public void TaskThree() => Hub.TaskManager?.ShowTaskCompleted(2, -1);

    // The arcade hall

    public void BG1_SolvingClueViewed()
    {
        Save(Tokens.BG1SolvingClueViewed);
        bg1Solving?.ClueViewed(0);
    }

    /// <summary>The prize cabinet's colour lock: the cabinet opens on its inside and the hint stays with it.</summary>
    public void BG1_SolvingCompleted()
    {
        CompleteHint(20);
        ZoomShots?.RemoveClickToZoomShot(2);
        ZoomShots?.OpenNewZoomShot(3, false);
        Animations?.PlayAnimation(2, 0, false);
        if (BaseHintManager is { } hints)
        {
            hints.SelectedHint = hints.GetHintClueObject(18);
            PointNext(18, 21);
        }
    }

    public void BG1_PuzzleCompleted()
    {
        Save(Tokens.PuzzleCompleted);
        ZoomShots?.OpenNewZoomShot(4, false);
        Animations?.PlayAnimation(3, 0, false);
    }

    // The office: the slide door and its two gold coins

    public void BG2_OffFollowOrder()
    {
        Save(Tokens.OffFollowOrder);
        Animations?.SetFollowOrder(9, false);
    }

    public void BG2_SetCanPlayForCoinClue()
    {
        Save(Tokens.CanInteractWithSolvingClue);
        bg2SolvingClue?.SetCanPlay();
    }

    public void BG2_FirstCoinDropped() => CoinDropped(0, Tokens.FirstCoinDropped);

    public void BG2_SecondCoinDropped() => CoinDropped(1, Tokens.SecondCoinDropped);

    private void CoinDropped(int coin, string token)
    {
        Save(token);
        goldCoinDropList[coin] = true;
        BG2_CanPlaySlideDoor();
    }

    /// <summary>Both coins in: the door slides and the door's steps follow their order again.</summary>
    public void BG2_CanPlaySlideDoor()
    {
        if (!BothCoins) return;
        Animations?.PlayAnimation(9, 3, true);
        Animations?.SetFollowOrder(9, true);
    }

    private bool BothCoins => goldCoinDropList.Length >= 2 && goldCoinDropList[0] && goldCoinDropList[1];

    public void BG2_WallButtonPress()
    {
        ZoomShots?.CloseCurrentZoomShot();
        Animations?.PlayAnimation(14, 0, true);
        ZoomShots?.RemoveClickToZoomShot(16);
    }

    // The office: the cash box and the photo wall

    public void BG2_BoxSolvingClueViewed()
    {
        Save(Tokens.BG2BoxSolvingClueViewed);
        bg2BoxSolving?.ClueViewed(0);
    }

    public void BG2_BoxSolvingCompleted()
    {
        Hub.InventoryObjectManager?.RemoveInventoryObject(8);
        ZoomShots?.OpenNewZoomShot(18, true);
        Animations?.PlayAnimation(13, 0, false);
    }

    public void BG2_PhotoSolvingClueViewed() => Save(Tokens.BG2PhotoSolvingClueViewed);

    public void BG2_RedClicked() => PhotoClicked(Tokens.RedClicked, 0);

    public void BG2_GreenClicked() => PhotoClicked(Tokens.GreenClicked, 1);

    public void BG2_BlueClicked() => PhotoClicked(Tokens.BlueClicked, 2);

    public void BG2_RoseClicked() => PhotoClicked(Tokens.RoseClicked, 3);

    private void PhotoClicked(string token, int clue)
    {
        Save(token);
        bg2PhotoSolving?.ClueViewed(clue);
    }

    public void BG2_WallSolvingCompleted()
    {
        ZoomShots?.RemoveClickToZoomShot(15);
        Animations?.PlayAnimation(9, 4, false);
        ZoomShots?.OpenNewZoomShot(16);
    }

    // The closing cutscene, in the three parts the scene starts

    public void EndCutscene_Started() => RunCutscenePart(FirstPart());

    public void AfterFiveYearsStarted() => RunCutscenePart(MiddlePart());

    public void EndedCutsceneEnded() => RunCutscenePart(LastPart());

    private void RunCutscenePart(System.Collections.IEnumerator part) => StartCoroutine(part);

    private System.Collections.IEnumerator FirstPart()
    {
        CutsceneScene(0)?.SetActive(true);
        yield return new WaitForSeconds(CutsceneSeconds(0));
        fiveYearsAgoTextObj?.SetActive(true);
    }

    private System.Collections.IEnumerator MiddlePart()
    {
        CutsceneScene(1)?.SetActive(true);
        yield return new WaitForSeconds(CutsceneSeconds(1));
        CutsceneScene(1)?.SetActive(false);
        CutsceneScene(2)?.SetActive(true);
        yield return new WaitForSeconds(CutsceneSeconds(2));
        presentTextObj?.SetActive(true);
    }

    private System.Collections.IEnumerator LastPart()
    {
        CutsceneScene(3)?.SetActive(true);
        yield return new WaitForSeconds(CutsceneSeconds(3));
        LevelComplete();
    }

    private GameObject? CutsceneScene(int scene) => scene < cutsceneList.sceneObject.Length ? cutsceneList.sceneObject[scene] : null;

    private float CutsceneSeconds(int scene) => scene < cutsceneList.animationClips.Length ? cutsceneList.animationClips[scene]?.length ?? 0f : 0f;

    public void LevelComplete()
    {
        Save(Tokens.EndCutsceneEnded);
        OnLevelCompleted();
    }
}

/// <summary>The closing cutscene: its four scenes and the clips whose lengths time them.</summary>
[Serializable]
public sealed class Cutscene
{
    public GameObject?[] sceneObject = [];
    public AnimationClip?[] animationClips = [];
}
