using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;

/// <summary>A message with one button: OK runs its action, plays the click and closes.</summary>
public class OkDialog : Dialog
{
    public EngineEvent onOkClick = new();
    public Action? onOkListener;

    public virtual void OnOkClick()
    {
        Sound.PlayButton(Sound.Button.Default);
        onOkListener?.Invoke();
        onOkClick.Invoke();
        Close();
    }
}

/// <summary>The template's hint shop: shows the hint packs the scene gives it; buying is not part of the template.</summary>
public sealed class ShopDialog : Dialog
{
    public List<Text> numHintTexts = new(), priceTexts = new();

    public void OnBuyProduct(int index) => Sound.PlayButton(Sound.Button.Default);
}

/// <summary>A dialog with tabs: choosing a tab shows its content and hides the others.</summary>
public class TabDialog : Dialog
{
    public List<GameObject> tabButtons = new(), tabContents = new(), tabNameObjects = new();
    public List<string> tabName = new();
    public int currentTab;

    public void TabChanged(int index)
    {
        Sound.PlayButton(Sound.Button.Default);
        currentTab = index;
        for (int i = 0; i < tabButtons.Count; i++)
        {
            TabVisible(i);
            if (i == index) TabSelected(i);
            else TabUnselected(i);
        }
    }

    public void SetCurrentTab(int index)
    {
        if (index != currentTab) TabChanged(index);
    }

    public virtual void TabVisible(int index) { }

    public virtual void TabSelected(int index)
    {
        if (index < tabContents.Count) tabContents[index].SetActive(true);
    }

    public virtual void TabUnselected(int index)
    {
        if (index < tabContents.Count) tabContents[index].SetActive(false);
    }
}

/// <summary>
/// A gift box: OK opens it once, and a second later it shows how many hints were inside (one, or several with their
/// count). It only announces the hints; crediting them is the game's.
/// </summary>
public sealed class GiftDialog : Dialog
{
    public GameObject? before, after, oneHint, multipleHints;
    public Text? multipleHintText, multipleHintNumberText;
    public Animator? boxAnimator;
    public int minHint = 1, maxHint = 3;
    public bool isOpeningBox;

    public void OnOkDialog()
    {
        if (isOpeningBox) return;
        isOpeningBox = true;
        boxAnimator?.SetTrigger("open");
        Invoke(nameof(OpenBox), 1f);
    }

    public void OpenBox()
    {
        before?.SetActive(false);
        after?.SetActive(true);
        int hints = Random.Range(minHint, maxHint + 1);
        oneHint?.SetActive(hints < 2);
        multipleHints?.SetActive(hints >= 2);
        if (hints < 2) return;
        if (multipleHintText is not null) multipleHintText.text = "Congratulations! You got " + hints + " hints";
        if (multipleHintNumberText is not null) multipleHintNumberText.text = hints + " x";
    }
}
