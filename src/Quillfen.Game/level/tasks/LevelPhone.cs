using System.Numerics;
using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;
using UTF;

namespace QF_Common;

/// <summary>The phone overlay that slides in with the open or the finished task, and its spot-the-difference page.</summary>
[Serializable]
public sealed class LevelPhone
{
    public const string ShowTaskTrigger = "Show Task";
    public const string HideTaskTrigger = "Hide Task";

    public GameObject? LevelPhoneCanvas;
    public Button? PhoneUpButton;
    public Button? PhoneDownButton;
    public Animator? animator;
    public LocalizeText? taskText;
    public Image? taskImage;
    public GameObject? tickGameObject;
    public Button? SpotDifferenceButton;
    public Button? TaskPageButton;
    public GameObject? TaskPage;
    public GameObject? SpotDifferencePage;
    public Button? OpenSpotDiffButton;
    public Image? SpotDiffImage;

    /// <summary>The phone is lowered or shows a task long enough to be lowered by hand.</summary>
    public bool CanPressButtons { get; set; }

    /// <summary>The box the task picture is fitted into.</summary>
    public Vector2 ImageSize { get; set; } = new(225f, 175f);

    /// <summary>Fits the task picture into <see cref="ImageSize"/>, its aspect kept.</summary>
    public void SetSpriteScale()
    {
        if (taskImage?.sprite is not { } sprite || sprite.size.X <= 0f || sprite.size.Y <= 0f) return;
        float scale = MathF.Min(ImageSize.X / sprite.size.X, ImageSize.Y / sprite.size.Y);
        if (taskImage.rectTransform is { } box) box.sizeDelta = sprite.size * scale;
    }

    public void SetLevelPhoneCanvasState(bool value) => LevelPhoneCanvas?.SetActive(value);

    public void ShowSpotDifferencePage()
    {
        SpotDifferencePage?.SetActive(true);
        TaskPage?.SetActive(false);
    }

    public void ShowTaskPage()
    {
        TaskPage?.SetActive(true);
        SpotDifferencePage?.SetActive(false);
    }

    public void Trigger(string trigger) => animator?.SetTrigger(trigger);
}
