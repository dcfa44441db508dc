using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;

/// <summary>A switch drawn as two buttons: the "on" one shows while on, the "off" one otherwise.</summary>
public sealed class ToggleButton : Behaviour
{
    public Button? on, off;
    public bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            UpdateButtons();
        }
    }

    public void Toggle() => IsOn = !isOn;

    private void UpdateButtons()
    {
        on?.gameObject.SetActive(isOn);
        off?.gameObject.SetActive(!isOn);
    }
}

/// <summary>A button that can be greyed out: its pictures and label colour follow whether it may be pressed.</summary>
public sealed class CButton : Behaviour
{
    public List<Image> images = new();
    public List<Sprite> activeSprites = new(), inactiveSprites = new();
    public Color activeTextColor, inActiveTextColor;
    public Button? button;
    public GameObject? buttonText;
    public bool isActive = true;

    public bool IsActive() => isActive;

    public void SetText(string text) => buttonText?.SetText(text);

    public void SetActiveSprite(bool active)
    {
        isActive = active;
        if (button is not null) button.interactable = active;
        if (buttonText?.GetComponent<Text>() is { } label && !IsBlank(activeTextColor) && !IsBlank(inActiveTextColor))
            label.color = active ? activeTextColor : inActiveTextColor;
        List<Sprite> sprites = active ? activeSprites : inactiveSprites;
        for (int i = 0; i < images.Count && i < sprites.Count; i++) images[i].sprite = sprites[i];
    }

    private static bool IsBlank(Color c) => c.r == 0f && c.g == 0f && c.b == 0f && c.a == 0f;
}

/// <summary>A label that shows a whole number, redrawn whenever the number changes.</summary>
public sealed class CTextNumber : Behaviour
{
    public int defaultValue, number;

    public int Number
    {
        get => number;
        set
        {
            number = value;
            if (GetComponent<Text>() is { } label) label.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    protected override void Awake() => Number = defaultValue;
}

/// <summary>One highlighted choice among several, remembered under its settings key.</summary>
public sealed class RadioGroup : Behaviour
{
    public List<Image> highlights = new();
    public string preferenceKey = "";
    public int selectedIndex;

    protected override void Start() => OnItemClick(TilePuzzleSettings.GetInt(preferenceKey));

    public void OnItemClick(int index)
    {
        for (int i = 0; i < highlights.Count; i++) highlights[i].gameObject.SetActive(i == index);
        selectedIndex = index;
    }

    public void SaveChanged() => TilePuzzleSettings.SetInt(preferenceKey, selectedIndex);

    public int GetSelectedIndex() => selectedIndex;
}

/// <summary>The background picture of the current level's band: the last band whose first level has been reached.</summary>
public sealed class BackgroundChanger : Behaviour
{
    public Image? image;
    public List<Sprite> sprites = new();
    public List<int> levelIndexes = new();

    protected override void Start()
    {
        int level = LevelController.GetCurrentLevel(), k = 0;
        for (int i = 0; i < levelIndexes.Count; i++)
            if (levelIndexes[i] <= level) k = i;
        if (image is not null && k < sprites.Count) image.sprite = sprites[k];
    }
}

/// <summary>The template's base component: destroys a child object it may or may not have.</summary>
public class CMonoBehaviour : Behaviour
{
    public void DestroyIfExist(Transform? t)
    {
        if (t is not null) Destroy(t.gameObject);
    }
}

/// <summary>A badge that pops up for a while to tell of something done (a task complete).</summary>
public class NotificationAlert : CMonoBehaviour
{
    public enum Type
    {
        taskComplete = 0,
    }

    public GameObject? notificationObj;
    public Animator? anim;
    public Type alertType;
    public float showAnimationTime = 5f;

    protected override void Start()
    {
        anim ??= GetComponent<Animator>();
        notificationObj?.SetActive(IsNotificationAlertVisible());
    }

    public virtual bool IsNotificationAlertVisible() => false;

    public void OnAlertNotification()
    {
        notificationObj?.SetActive(true);
        anim?.SetBool("show", true);
        Invoke(nameof(OnAlertComplete), showAnimationTime);
    }

    public void OnAlertComplete()
    {
        if (anim is not null && anim.isActiveAndEnabled) anim.SetBool("show", false);
    }

    public void OnHideNotification() => notificationObj?.SetActive(false);
}
