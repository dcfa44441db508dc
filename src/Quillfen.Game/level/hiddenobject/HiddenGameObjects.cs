namespace QF_Common;

/// <summary>One object to find: its picture in the room, its picture in the list panel and its outline there.</summary>
[Serializable]
public sealed class HiddenGameObjects
{
    /// <summary>The object in the picture; its button is bound in the scene to the find and to its step token.</summary>
    public GameObject? HiddenGameObject;

    /// <summary>Shown in the list panel once the object is found.</summary>
    public GameObject? SlotGameObject;

    /// <summary>The outline in the list panel while the object is to be found.</summary>
    public GameObject? AlphaSlotObject;

    /// <summary>The step token its find saves; a level without a script of its own shows it found again by it.</summary>
    public string Token = "";
}

/// <summary>One split of a split game: the objects it lets the player find, and how many are found.</summary>
[Serializable]
public sealed class HiddenGameSplits
{
    /// <summary>Positions in the game's object list; a split find receives a position in this list.</summary>
    public List<int> HiddenGameObjectIndex = new();

    public int collectCount;
}
