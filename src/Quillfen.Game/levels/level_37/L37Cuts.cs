namespace QF_Common.QF_Level_37;

/// <summary>The end of the opening scene (on its last frame): the current task shows.</summary>
public sealed class L37Cut1 : Behaviour
{
    public LevelManager_37? levelManager37;
    public BaseLevelManager? levelManager;
    public GameObject? cut;

    public void EndCut1()
    {
        levelManager?.AddCustomStringToSaveData(LevelManager_37.Tokens.CutEnd(1));
        levelManager?.TaskManager?.JustShowTask();
        cut?.SetActive(false);
    }
}

/// <summary>The end of the scene after the motel room: the first task done, the second shown.</summary>
public sealed class L37Cut2 : Behaviour
{
    public LevelManager_37? levelManager37;
    public GameObject? cut;

    public void EndCut2()
    {
        levelManager37?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_37.Tokens.CutEnd(2));
        levelManager37?.ShowTaskCompleted("0 1");
        cut?.SetActive(false);
    }
}

/// <summary>The end of the scene after the office: the second task done, the third shown.</summary>
public sealed class L37Cut3 : Behaviour
{
    public LevelManager_37? levelManager37;
    public GameObject? cut;

    public void EndCut3()
    {
        levelManager37?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_37.Tokens.CutEnd(3));
        levelManager37?.ShowTaskCompleted("1 2");
        cut?.SetActive(false);
    }
}

/// <summary>The car's cut-in ends: the car's interior shows.</summary>
public sealed class L37Cut4 : Behaviour
{
    public LevelManager_37? levelManager37;
    public GameObject? cut;
    public GameObject? carCutIn;
    public GameObject? carInter;

    public void EndCut4()
    {
        levelManager37?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_37.Tokens.CutEnd(4));
        carCutIn?.SetActive(false);
        carInter?.SetActive(true);
        cut?.SetActive(false);
    }
}

/// <summary>The car drives off: its interior goes.</summary>
public sealed class L37Cut5 : Behaviour
{
    public LevelManager_37? levelManager37;
    public GameObject? cut;
    public GameObject? carInter;

    public void EndCut5()
    {
        levelManager37?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_37.Tokens.CutEnd(5));
        carInter?.SetActive(false);
        cut?.SetActive(false);
    }
}

/// <summary>The ambulance arrives: its interior and the patient show.</summary>
public sealed class L37Cut6 : Behaviour
{
    public LevelManager_37? levelManager37;
    public GameObject? cut;
    public GameObject? ambCutEnter;
    public GameObject? ambInterior;
    public GameObject? lailaBody;

    public void EndCut6()
    {
        levelManager37?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_37.Tokens.CutEnd(6));
        ambCutEnter?.SetActive(false);
        ambInterior?.SetActive(true);
        lailaBody?.SetActive(true);
        cut?.SetActive(false);
    }
}

/// <summary>The last scene's end: the level ends.</summary>
public sealed class L37Cut7 : Behaviour
{
    public LevelManager_37? levelManager37;
    public GameObject? cut;

    public void EndCut7()
    {
        levelManager37?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_37.Tokens.CutEnd(7));
        levelManager37?.LevelOnEnd();
    }
}
