using System.Collections.Concurrent;
using Quillfen.Desktop.Text;

namespace Quillfen.Desktop.Art;

/// <summary>
/// Generated pictures a worker paints before the main thread asks for them (the first scene's, while the window
/// opens): each is put in as it is finished, and the art cache takes it out instead of painting it again. The main
/// thread never waits (a worker may wait for <see cref="Finished"/>): a picture not finished yet is painted on demand
/// as usual. Labels follow the text system's fonts, so a picture painted for another locale is not taken.
/// </summary>
public sealed class PaintedAhead
{
    private readonly ConcurrentDictionary<string, (string? Locale, ArtImage Art)> _painted = new(StringComparer.Ordinal);
    private readonly TaskCompletionSource _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public int Count => _painted.Count;

    /// <summary>Completes once the worker has painted all it is going to (or given up).</summary>
    public Task Finished => _finished.Task;

    /// <summary>The worker is done painting.</summary>
    public void Finish() => _finished.TrySetResult();

    /// <summary>Paints each name that names generated art, in order (worker thread).</summary>
    public void Paint(TextSystem text, IEnumerable<string> names)
    {
        foreach (string name in names)
            if (!_painted.ContainsKey(name) && GeneratedArt.Paint(text, name) is { } art)
                _painted.TryAdd(name, (text.Locale, art));
    }

    /// <summary>Takes the picture painted for <paramref name="name"/> with the fonts of <paramref name="locale"/>, if it is ready.</summary>
    public bool TryTake(string name, string? locale, out ArtImage art)
    {
        if (_painted.TryRemove(name, out var painted) && painted.Locale == locale)
        {
            art = painted.Art;
            return true;
        }
        art = null!;
        return false;
    }
}
