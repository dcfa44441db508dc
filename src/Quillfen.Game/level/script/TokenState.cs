namespace QF_Common;

/// <summary>A scene's own replay row: the objects a saved step token hides and shows again when the level opens.</summary>
[Serializable]
public sealed class TokenState
{
    public string token = "";
    public InteractionState state = new();
}
