using System.Globalization;
using Quillfen.Engine.UI;

/// <summary>
/// A level on the template's level choice: its number from its place (20 to a page), drawn as passed, current or
/// locked by the world's unlocked level; a tap plays it.
/// </summary>
public sealed class ButtonLevel : MyButton
{
    public const int LevelsPerPage = 20;

    public GameObject? page;
    public int level;
    public Text? levelText;
    public Sprite? pass, current, locked;

    protected override void Awake()
    {
        Transform? parent = transform.parent;
        level = transform.GetSiblingIndex() + LevelsPerPage * (parent?.GetSiblingIndex() ?? 0) + 1;
        if (levelText is not null) levelText.text = level.ToString(CultureInfo.InvariantCulture);
        int unlocked = LevelController.GetUnlockLevel(GameState.getCurrentWorld());
        Image? image = GetComponent<Image>();
        if (level < unlocked) SetSprite(image, pass);
        else if (level == unlocked) SetSprite(image, current);
        else
        {
            SetSprite(image, locked);
            levelText?.gameObject.SetActive(false);
            if (GetComponent<Button>() is { } control) control.interactable = false;
        }
    }

    public override void OnButtonClick()
    {
        GameState.setLevel(level);
        CUtils.LoadScene(3, true);
        base.OnButtonClick();
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is not null && sprite is not null) image.sprite = sprite;
    }
}

/// <summary>A world on the home screen, with how many of its levels are done; a tap opens its level choice.</summary>
public sealed class ButtonWorld : MyButton
{
    public Text? progressText;
    public int world;

    protected override void Awake()
    {
        world = transform.GetSiblingIndex() + 1;
        if (progressText is not null) progressText.text = (LevelController.GetUnlockLevel(world) - 1) + "/" + Const.MAX_LEVEL;
    }

    public override void OnButtonClick()
    {
        GameState.setWorld(world);
        CUtils.LoadScene(2, true);
        base.OnButtonClick();
    }
}

/// <summary>The level choice: the world's title, and the pages open on the page of the world's unlocked level.</summary>
public sealed class SelectLevelController : BaseController
{
    public Text? worldText;
    public SnapScrollRect? scroll;

    protected override void Start()
    {
        base.Start();
        int world = GameState.getCurrentWorld();
        if (worldText is not null && world >= 1 && world <= Const.WORLD_NAME.Length) worldText.text = Const.WORLD_NAME[world - 1];
        scroll?.SetPage((LevelController.GetUnlockLevel(world) - 1) / ButtonLevel.LevelsPerPage);
    }
}

/// <summary>The home screen's world choice; the daily gift shows half a second after it is reached.</summary>
public sealed class WorldController : BaseController
{
    public void OnDailyGiftReached() => Timer.Schedule(this, 0.5f, () => DialogController.instance?.ShowDialog(DialogType.DailyGift, DialogShow.REPLACE_CURRENT));
}

/// <summary>The template's home screen: its social button opens the game's page.</summary>
public sealed class HomeController : BaseController
{
    public const int FACEBOOK = 0;

    public void OnClick(int index)
    {
        if (index == FACEBOOK && ConfigController.Config is { } config) CUtils.LikeFacebookPage(config.facebookPageID);
        Sound.PlayButton(Sound.Button.Default);
    }
}

/// <summary>The template's level complete: replay the board, or go on (to the home screen after a world's last level).</summary>
public sealed class CompleteDialog : Dialog
{
    public static CompleteDialog? instance;

    public void OnReplayClick()
    {
        Close();
        Sound.PlayButton(Sound.Button.Default);
        MainController.instance?.Replay();
    }

    public void OnNextClick()
    {
        Close();
        Sound.PlayButton(Sound.Button.Default);
        int level = GameState.getCurrentLevel();
        if (level == Const.MAX_LEVEL) CUtils.LoadScene(1, true);
        else
        {
            GameState.setLevel(level + 1);
            CUtils.LoadScene(3, true);
        }
        Debug.Log("on Next Called");
    }
}
