using Quillfen.Engine.Audio;

namespace QF_Common.QF_Level_45;

/// <summary>
/// Level 45's ending dialogue: the common one, whose end ends the level through level 45's script, and whose lines start with the voice's audio source switched on as well.
/// </summary>
public sealed class EndingScene : QF_Common.EndingScene
{
    public override void EnableDialogue()
    {
        if (audioManager?.GetComponent<AudioSource>() is { } voice) voice.enabled = true;
        base.EnableDialogue();
    }
}
