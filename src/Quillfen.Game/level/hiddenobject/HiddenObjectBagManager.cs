using System.Numerics;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The hidden-object bag: a panel that slides in over the level in place of the inventory bar. Its button works only
/// while the level script lets it; otherwise it says so in the caption line. During a slide the button and the
/// items wait.
/// </summary>
public sealed class HiddenObjectBagManager : Behaviour
{
    public const float SlideSeconds = 0.5f;
    public static readonly Vector2 OpenPosition = new(0f, 50f);
    public static readonly Vector2 ClosedPosition = new(-200f, 50f);
    public const string BagLockedText = "QF_Common_Bag";
    public const string BagLockedTextQF7 = "QF_Common_Bag_2";

    public InventoryManager? InventoryManager;
    public Button? OpenCloseBagButton;
    public RectTransform? HiddenObjectInventoryPanel;
    public BaseLevelManager? BaseLevelManager;

    public bool IsOpen { get; set; }
    public bool CanOpenClose { get; set; }
    public bool IsDragging { get; set; }

    public Action? OnBagProcessStarted;
    public Action? OnBagProcessCompleted;

    protected override void Start() => OpenCloseBagButton?.onClick.AddListener(OpenCloseBag);

    protected override void OnDestroy() => Tweens.KillAll();

    public void OpenCloseBag()
    {
        if (!CanOpenClose)
        {
            bool qf7 = BaseLevelManager?.FolderName == UTF.EnumLevelCategory.QF7;
            BaseLevelManager?.ShowAlphaText(qf7 ? BagLockedTextQF7 : BagLockedText);
            return;
        }
        if (IsDragging) return;
        if (IsOpen)
        {
            ShowCloseBag();
            InventoryManager?.ShowInventoryUI();
        }
        else
        {
            ShowOpenBag();
            InventoryManager?.HideInventoryUI();
        }
    }

    public void ShowOpenBag() => Slide(OpenPosition, true);

    public void ShowCloseBag() => Slide(ClosedPosition, false);

    private void Slide(Vector2 to, bool open)
    {
        if (OpenCloseBagButton is not null) OpenCloseBagButton.interactable = false;
        OnBagProcessStarted?.Invoke();
        if (HiddenObjectInventoryPanel is not { } panel)
        {
            Arrived(open);
            return;
        }
        panel.AnchoredMoveTo(to, SlideSeconds).SetEase(Ease.InFlash).OnComplete(() => Arrived(open));
    }

    private void Arrived(bool open)
    {
        IsOpen = open;
        if (OpenCloseBagButton is not null) OpenCloseBagButton.interactable = true;
        OnBagProcessCompleted?.Invoke();
    }

    /// <summary>The level script's story lets the bag be used, and opens it.</summary>
    public void OnHiddenPageProcessStarted()
    {
        CanOpenClose = true;
        if (IsOpen) return;
        ShowOpenBag();
        InventoryManager?.HideInventoryUI();
    }

    /// <summary>The level script's story is done with the bag, and closes it.</summary>
    public void OnHiddenBagProcessCompleted()
    {
        CanOpenClose = false;
        if (!IsOpen) return;
        ShowCloseBag();
        InventoryManager?.ShowInventoryUI();
    }
}
