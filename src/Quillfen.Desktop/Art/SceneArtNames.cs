using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quillfen.Desktop.Art;

/// <summary>
/// The generated pictures a scene file names itself (every "art:" value), read straight from its YAML without
/// building the scene, so that a worker can paint them before the scene loads. Pictures its templates name are not
/// among them: those of the picture sets are painted on the thread pool once the scene is prepared, the rest on demand.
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
        bool artValue = false;
        while (parser.MoveNext())
        {
            switch (parser.Current)
            {
                case MappingStart:
                    Advance(open);
                    open.Push(Place.Key);
                    artValue = false;
                    break;
                case SequenceStart:
                    Advance(open);
                    open.Push(Place.Item);
                    artValue = false;
                    break;
                case MappingEnd or SequenceEnd:
                    open.Pop();
                    break;
                case Scalar scalar:
                    Place place = open.TryPeek(out Place p) ? p : Place.Item;
                    if (artValue && place == Place.Value) names.Add(scalar.Value);
                    artValue = place == Place.Key && scalar.Value == "art";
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
