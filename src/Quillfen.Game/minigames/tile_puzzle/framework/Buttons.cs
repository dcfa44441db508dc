using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

/// <summary>The tile puzzle template's button base: a click plays the click sound, then the button's own reaction.</summary>
public abstract class MyButton : Behaviour
{
    public Button? button;

    protected override void Start()
    {
        button ??= GetComponent<Button>();
        button?.onClick.AddListener(OnButtonClick);
    }

    public virtual void OnButtonClick() => Sound.PlayButton(Sound.Button.Default);
}

/// <summary>Opens the pause dialog in place of any other.</summary>
public sealed class ButtonPause : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        DialogController.instance?.ShowDialog(DialogType.Pause, DialogShow.REPLACE_CURRENT);
    }
}

/// <summary>A two-state button drawn with its on or off picture.</summary>
public abstract class TButton : MyButton
{
    public bool isOn;
    public Sprite? on, off;

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            UpdateButton();
        }
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        IsOn = !isOn;
    }

    protected void UpdateButton()
    {
        if (GetComponent<Image>() is { } image) image.sprite = isOn ? on : off;
    }
}

/// <summary>Sound effects on or off, kept in the template's settings.</summary>
public sealed class ButtonSoundToggle : TButton
{
    protected override void Start()
    {
        base.Start();
        IsOn = Sound.IsEnabled();
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Sound.SetEnabled(isOn);
    }
}

/// <summary>Music on or off, kept in the template's settings and applied at once.</summary>
public sealed class ButtonMusicToggle : TButton
{
    protected override void Start()
    {
        base.Start();
        IsOn = Music.IsEnabled();
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Music.instance?.SetEnabled(isOn, true);
    }
}

/// <summary>Goes to a scene of the template by number (the level choice, by default).</summary>
public sealed class ButtonPlay : MyButton
{
    public int gotoIndex = 1;
    public bool useScreenFader;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        CUtils.LoadScene(gotoIndex, useScreenFader);
    }
}

/// <summary>Starts the scene again, asking first when told to.</summary>
public sealed class ButtonReplay : MyButton
{
    public const string ConfirmText = "Do you want to replay the game ?";

    public bool showConfirmDialog, useScreenFader;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (!showConfirmDialog) Replay();
        else DialogController.instance?.ShowYesNoDialog("", ConfirmText, Replay, null, DialogShow.STACK);
    }

    public void Replay() => CUtils.ReloadScene(useScreenFader);
}

/// <summary>Opens the game's store page to rate it.</summary>
public sealed class ButtonRate : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        CUtils.RateGame();
    }
}

/// <summary>Opens the publisher's page of games in the store.</summary>
public sealed class ButtonMoreGames : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Quillfen.Engine.Device.AppInfo.OpenURL(UTF.UtilityData.moreGamesUrl);
    }
}

/// <summary>Opens a dialog of the given kind, meeting the one on top by the given rule.</summary>
public sealed class ButtonOpenDialog : MyButton
{
    public DialogType dialogType;
    public DialogShow dialogShow;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        DialogController.instance?.ShowDialog(dialogType, dialogShow);
    }
}

/// <summary>Goes to a scene of the template by number; a key may press it while no dialog is open.</summary>
public sealed class ButtonGotoScene : MyButton
{
    public int sceneIndex;
    public bool useScreenFader, useKeyCode;
    public KeyCode keyCode = KeyCode.Escape;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        CUtils.LoadScene(sceneIndex, useScreenFader);
    }

    protected override void Update()
    {
        if (useKeyCode && Input.GetKeyDown(keyCode) && DialogController.instance?.IsDialogShowing() != true) OnButtonClick();
    }
}
