/*
 * Keeps the sound switch in three places that must agree: GameManager's running flag, the stored
 * setting (1 for on, 0 for off) and the button's picture. Start seeds a missing setting as on and
 * draws the stored state; each toggle updates all three.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.UI;

namespace QF_Common.Earned_Coins.P11;

/// <summary>The puzzle's sound switch, kept in the stored settings.</summary>
public sealed class SoundButton : Behaviour
{
    public const string DefaultSetting = "SoundSettings";

    public Sprite? soundButtonEnabled, soundButtonDisabled;
    public string soundSetting = DefaultSetting;

    protected override void Start()
    {
        if (!StoredSettings.Current.HasKey(soundSetting))
        {
            StoredSettings.Current.SetInt(soundSetting, 1);
            GameManager.soundEnabled = true;
        }
        ShowState(StoredSettings.Current.GetInt(soundSetting) == 1);
    }

    public void ToggleSoundButton()
    {
        // The new state comes from the running flag, not from the stored value, which is only
        // written here.
        bool on = !GameManager.soundEnabled;
        GameManager.soundEnabled = on;
        StoredSettings.Current.SetInt(soundSetting, on ? 1 : 0);
        // Music is started and stopped directly, since PlaySound checks the switch only when a
        // sound begins.
        if (on) SoundManager.instance?.music?.Play();
        else SoundManager.instance?.music?.Stop();
        ShowState(on);
    }

    private void ShowState(bool on)
    {
        if (GetComponent<Image>() is { } image) image.sprite = on ? soundButtonEnabled : soundButtonDisabled;
    }
}
