using Quillfen.Engine.Animation;
namespace QF_Common.QF2_Level_42.MiniGame_1;

/// <summary>
/// The rules of level 42's climb: whether the climb control is live, the lost and won ends, and the reset that
/// mends every brittle step. The frame's reset, skip, stop and continue reach it through the scene.
/// </summary>
public sealed class Manager : Behaviour
{
    public bool canPlay = true;
    public Character? cha;
    public GameObject? ButtonTimer;
    public GameObject? winButton;
    public GameObject[] BrokenStep = [];
    public Animator? winAnimation;
    public GameObject? winText;
    public GameObject? loseText;
    public MiniGameManager? minigame;

    public void lose()
    {
        loseText?.SetActive(true);
        minigame?.OnMiniGameLost.Invoke();
    }

    public void win()
    {
        winAnimation?.SetTrigger("win");
        winText?.SetActive(true);
        minigame?.OnMiniGameCompleted.Invoke();
    }

    public void resetGame()
    {
        cha?.resetPlayer();
        winAnimation?.SetTrigger("reset");
        resetBrokenStep();
        foreach (GameObject? shown in new[] { ButtonTimer, winButton, winText, loseText }) shown?.SetActive(false);
        canPlay = true;
    }

    public void resetBrokenStep()
    {
        foreach (GameObject step in BrokenStep)
        {
            step.GetComponent<Animator>()?.SetTrigger("reset");
            if (step.GetComponent<Quillfen.Engine.Physics.Collider2D>() is { } collider) collider.enabled = true;
        }
    }

    public void skipGame()
    {
        cha?.skipPlayer();
        winAnimation?.SetTrigger("win");
        canPlay = false;
        minigame?.OnMiniGameCompleted.Invoke();
    }

    public void canplay(bool can) => canPlay = can;
}
