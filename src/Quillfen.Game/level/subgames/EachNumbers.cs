namespace QF_Common;

/// <summary>One wheel of a number solving: its pictures (exactly one shown), the one showing and the one that opens the lock.</summary>
[Serializable]
public sealed class EachNumbers
{
    public int winIndex;
    public int currentIndex;
    public GameObject[] objectsToChange = [];

    public void ShowFirstObject()
    {
        foreach (GameObject picture in objectsToChange) picture.SetActive(false);
        currentIndex = 0;
        Show(true);
    }

    public void ChangeObjectUp() => ShowAt(currentIndex + 1 >= objectsToChange.Length ? 0 : currentIndex + 1);

    public void ChangeObjectDown() => ShowAt(currentIndex - 1 < 0 ? objectsToChange.Length - 1 : currentIndex - 1);

    public void SetToCorrectObject() => ShowAt(winIndex);

    /// <summary>Turns straight to a picture (a digit typed on the keyboard); an index the wheel lacks changes nothing.</summary>
    public void ShowAt(int index)
    {
        if ((uint)index >= (uint)objectsToChange.Length) return;
        Show(false);
        currentIndex = index;
        Show(true);
    }

    public bool CheckCorrect() => winIndex == currentIndex;

    private void Show(bool shown)
    {
        if ((uint)currentIndex < (uint)objectsToChange.Length) objectsToChange[currentIndex].SetActive(shown);
    }
}
