using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_26;

/// <summary>One tap set of the coffee solving: its button shows the next of its pictures, the first again after the last.</summary>
[Serializable]
public sealed class ChangeSet
{
    /// <summary>The set's pictures; exactly one shows.</summary>
    public GameObject[] Changeobjects = [];

    public Button? Buttonforproces;
    public int currentIndex;

    /// <summary>The index of the winning picture.</summary>
    public int WinIN;

    public bool CanClick;

    public void ChangeObjectUp(AudioManager? Mangeraudio)
    {
        if (!CanClick || Changeobjects.Length == 0) return;
        Changeobjects[currentIndex].SetActive(false);
        Mangeraudio?.StartPlayingAudio(0);
        currentIndex = (currentIndex + 1) % Changeobjects.Length;
        Changeobjects[currentIndex].SetActive(true);
    }

    public void ShowFirstObject() => Show(0);

    /// <summary>Only picture <paramref name="index"/> shows.</summary>
    public void Show(int index)
    {
        for (int i = 0; i < Changeobjects.Length; i++) Changeobjects[i].SetActive(i == index);
        currentIndex = index;
    }
}
