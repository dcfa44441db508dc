using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Platform.Overlays;

namespace Quillfen.Platform.Tests.Overlays;

/// <summary>A run that draws the services' screens with <see cref="UiOverlay"/>, over a game screen that counts the taps it gets.</summary>
internal sealed class OverlayFixture : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly UiOverlay Overlay = new();

    public OverlayFixture()
    {
        PlatformServices.Current.Overlay = Overlay;
        var go = new GameObject("Game");
        go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>();
        var button = new GameObject("Button");
        var rt = button.AddComponent<RectTransform>();
        rt.SetParent(go.transform, false);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        button.AddComponent<Image>();
        button.AddComponent<Button>().onClick.AddListener(() => GameTaps++);
    }

    /// <summary>Taps that reached the game's full-screen button.</summary>
    public int GameTaps { get; private set; }

    public static string TextAt(string path) => GameObject.Find(path)!.GetComponent<Text>()!.text;

    public static bool Showing(string path) => GameObject.Find(path) is not null;

    public void Dispose() => Host.Dispose();
}
