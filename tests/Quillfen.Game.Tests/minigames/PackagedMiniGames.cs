using Quillfen.Engine.Content;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>The game's content packages, packed as a build packs them and served on this machine: the loading page's road to a built-in mini-game.</summary>
public sealed class PackagedMiniGames : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-minigames-" + Guid.NewGuid().ToString("N"));

    public PackagedMiniGames()
    {
        ContentPacker.Pack(Path.Combine(ContentFolder.Current.Root, "packages"), Path.Combine(_root, "content"));
        Server = new LoopbackServer(_root);
    }

    public LoopbackServer Server { get; }

    public void Use() => ContentManager.contentRoot = Server.Url + "/content";

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
