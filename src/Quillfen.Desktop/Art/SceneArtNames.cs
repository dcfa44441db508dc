using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quillfen.Desktop.Art;

/// <summary>
/// The generated pictures a scene file names itself (every "art:" value, and every "picture:" value as the picture
/// of the picture set it names for the templates: a prop's, a hotspot's), read straight from its YAML without building
/// the scene, so that a worker can paint them before the scene loads. Other pictures its templates name are not
/// among them; they are painted while the scene is prepared.
/// </summary>
public static class SceneArtNames
{
    private enum Place { Item, Key, Value }

    public static List<string> Read(string yaml)
    {
        var names = new List<string>();
        var parser = new Parser(new StringReader(yaml));
        // Per open collection: a list's item, or a map's key or value comes next.
        var open = new Stack<Place>();
        string? prefix = null;
        while (parser.MoveNext())
        {
            switch (parser.Current)
            {
                case MappingStart:
                    Advance(open);
                    open.Push(Place.Key);
                    prefix = null;
                    break;
                case SequenceStart:
                    Advance(open);
                    open.Push(Place.Item);
                    prefix = null;
                    break;
                case MappingEnd or SequenceEnd:
                    open.Pop();
                    break;
                case Scalar scalar:
                    Place place = open.TryPeek(out Place p) ? p : Place.Item;
                    if (prefix is not null && place == Place.Value && scalar.Value is not ("" or "~" or "null")) names.Add(prefix + scalar.Value);
                    prefix = place != Place.Key ? null : scalar.Value switch
                    {
                        "art" => "",
                        "picture" => Quillfen.Engine.Rendering.ArtNames.Picture,
                        _ => null,
                    };
                    Advance(open);
                    break;
            }
        }
        return names;
    }

    // A node in a map turns it from key to value and back.
    private static void Advance(Stack<Place> open)
    {
        if (open.TryPeek(out Place place) && place != Place.Item) open.Push(open.Pop() == Place.Key ? Place.Value : Place.Key);
    }
}
