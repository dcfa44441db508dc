using Quillfen.Engine.UI;

namespace QF_Common.QFLevel_29.Solving_3;

/// <summary>
/// Level 29's colour panel: four buttons, each stepping its picture through ten colours (the eleventh press shows
/// the first again). It knows one combination and only notes it in the log; no step of the level waits for it.
/// </summary>
public sealed class ColorChange : Behaviour
{
    public const int Colours = 10;

    /// <summary>The presses each button needs, as the picture shown plus one: the panel's combination.</summary>
    public static readonly int[] Combination = [3, 7, 1, 10];

    public int[] currentIndes = new int[4];
    public Button[] buttons = [];
    public Image[] allImages = [];
    public Sprite?[] allSprites = [];

    protected override void Start()
    {
        for (int i = 0; i < buttons.Length && i < 4; i++)
        {
            int id = i;
            buttons[i].onClick.AddListener(() => SetColor(id));
        }
    }

    public void SetColor(int id)
    {
        if ((uint)id >= (uint)currentIndes.Length) return;
        if (currentIndes[id] == Colours) currentIndes[id] = 0;
        if (id < allImages.Length && currentIndes[id] < allSprites.Length) allImages[id].sprite = allSprites[currentIndes[id]];
        currentIndes[id]++;
        CheckWin();
    }

    public bool CheckWin()
    {
        if (!currentIndes.SequenceEqual(Combination)) return false;
        Debug.Log("win");
        return true;
    }
}
