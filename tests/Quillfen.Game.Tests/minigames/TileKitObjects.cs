namespace Quillfen.Game.Tests.Minigames;

/// <summary>Template components made in code for their tests: set up while inactive, then woken as a scene would wake them.</summary>
internal static class TileKitObjects
{
    public static T Make<T>(string name, Action<T>? set = null, Transform? parent = null) where T : Behaviour, new()
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        if (parent is not null) obj.transform.SetParent(parent, false);
        T component = obj.AddComponent<T>();
        set?.Invoke(component);
        obj.SetActive(true);
        return component;
    }
}
