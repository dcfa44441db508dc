namespace QF_Common.QF_Level_35;

// Level 35's cut-scene relays: each is called by an animation event at the end of its clip.

/// <summary>The car scene's first part hands over to the second.</summary>
public sealed class L35CarCut : Behaviour
{
    public GameObject? cutScene;
    public GameObject? carCut2;

    public void StartCar2()
    {
        carCut2?.SetActive(true);
        cutScene?.SetActive(false);
    }
}

/// <summary>The car scene's second part hands over to the third.</summary>
public sealed class L35CarCut2 : Behaviour
{
    public GameObject? cutScene;
    public GameObject? carCut3;

    public void StartCar3()
    {
        carCut3?.SetActive(true);
        cutScene?.SetActive(false);
    }
}

/// <summary>The car scene's last part ends the level.</summary>
public sealed class L35CarCut3 : Behaviour
{
    public LevelManager_35? levelManager35;
    public GameObject? cutScene;

    public void CarEnd()
    {
        levelManager35?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_35.Tokens.EndCar);
        levelManager35?.LevelEnd();
    }
}

/// <summary>The lift ride: at its end the street shows with its caption.</summary>
public sealed class L35LiftCut : Behaviour
{
    public const string ArrivedText = "QF_L35_Close_Lift";

    public BaseLevelManager? baseLevelManager;
    public LevelManager_35? levelManager35;
    public GameObject? cutScene;

    public void LiftEnd()
    {
        levelManager35?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_35.Tokens.LiftEnd);
        baseLevelManager?.ChangeToBG(2, false);
        baseLevelManager?.ShowAlphaText(ArrivedText);
        cutScene?.SetActive(false);
    }
}

/// <summary>The phone call: its bubble opens and closes with the clip, and its end is saved.</summary>
public sealed class L35PhoneCut : Behaviour
{
    public LevelManager_35? levelManager35;
    public GameObject? dia;
    public GameObject? cutScene;

    public void OpenDia() => dia?.SetActive(true);

    public void CloseDia() => dia?.SetActive(false);

    public void PhoneEnd()
    {
        levelManager35?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_35.Tokens.PhoneEnd);
        dia?.SetActive(false);
        cutScene?.SetActive(false);
    }
}
