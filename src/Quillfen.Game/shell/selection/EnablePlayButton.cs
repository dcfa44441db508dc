using Quillfen.Engine.Animation;
using UTF;

namespace Zarvo_Plim;

/// <summary>Shows the animated play button once the menu's intro has played this run.</summary>
public sealed class EnablePlayButton : Behaviour
{
    public GameObject? playButton;
    public Animator? playButtonAnimator;

    protected override void Start()
    {
        if (UtilityData.MainMenuAnimShown) ShowPlayButton();
    }

    public void ShowPlayButton()
    {
        playButton.SetShown(true);
        playButtonAnimator?.SetTrigger("0");
    }
}
