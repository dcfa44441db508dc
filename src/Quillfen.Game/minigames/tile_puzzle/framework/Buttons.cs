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
