using System.Collections.Concurrent;
using Quillfen.Desktop.Text;
using Quillfen.Engine;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace Quillfen.Desktop.Art;

/// <summary>
/// Generated pictures painted on workers before the main thread asks for them: the first scene's, painted while the
/// window opens (of the picture sets only those its shown objects draw), and the pictures of the picture sets each
/// later scene names, painted on the thread pool while the scene is prepared (and again at a new size when a picture
/// grows or shrinks on screen). The art cache takes each
/// instead of painting it again; once a frame it takes in what is finished. A picture of the picture sets that is
/// asked for while still waiting for a worker is painted by whoever comes first, and waited for by the other.
/// Labels follow the text system's fonts, so a picture painted for another locale is not taken.
/// </summary>
public sealed class PaintedAhead(PictureLibrary? pictures = null)
{
    // A picture of the picture sets has no text, so it suits every locale.
    private sealed record Job(bool AnyLocale, string? Locale, Lazy<ArtImage?> Art);

    private readonly ConcurrentDictionary<ArtKey, Job> _jobs = new();
    private readonly TaskCompletionSource _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _done;

    /// <summary>Where the pictures of the picture sets come from.</summary>
    public PictureLibrary Pictures { get; } = pictures ?? PictureLibrary.Shared;

    /// <summary>Pictures painted or waiting to be.</summary>
    public int Count => _jobs.Count;

    /// <summary>Completes once the start-up worker has painted all it is going to (or given up).</summary>
    public Task Finished => _finished.Task;

    /// <summary>The start-up worker is done painting.</summary>
    public void Finish() => _finished.TrySetResult();

    /// <summary>Paints each name that names generated art, in order (a worker thread with a text system of its own).</summary>
    public void Paint(TextSystem text, IEnumerable<string> names, int pictureSize = PictureSizes.Default)
    {
        foreach (string name in names)
        {
            var key = new ArtKey(name, ArtNames.IsFromPictureSets(name) ? pictureSize : 0);
            if (_jobs.TryGetValue(key, out Job? queued))
            {
                // Queued for the thread pool meanwhile (the scene was prepared while this worker painted what came
                // before): painted here, or waited for, so that it is ready when the first frame asks.
                _ = queued.Art.Value;
                continue;
            }
            if (GeneratedArt.Paint(text, Pictures, key) is not { } art) continue;
            if (_jobs.TryAdd(key, new Job(key.Size > 0, text.Locale, new Lazy<ArtImage?>(art)))) Interlocked.Increment(ref _done);
        }
    }

    /// <summary>Whether the art cache holds a picture already (it is not painted ahead again); any thread.</summary>
    public Func<ArtKey, bool>? IsHeld { get; set; }

    /// <summary>Paints the pictures of the picture sets among <paramref name="names"/> (a scene's) at <paramref name="size"/> on the thread pool; any thread.</summary>
    public void PaintLater(IEnumerable<string> names, int size)
    {
        foreach (string name in names) PaintLater(new ArtKey(name, size));
    }

    /// <summary>
    /// Paints the pictures of the picture sets that the loaded scenes' shown images and sprites draw at
    /// <paramref name="size"/> on the thread pool (main thread): those of hidden objects and of tables wait for their
    /// first use.
    /// </summary>
    public void PaintShown(int size)
    {
        foreach (Image image in EngineObject.FindObjectsOfType<Image>()) PaintShown(image, size);
        foreach (SpriteRenderer renderer in EngineObject.FindObjectsOfType<SpriteRenderer>()) PaintShown(renderer, size);
    }

    private void PaintShown(Behaviour shown, int size)
    {
        if (shown.isActiveAndEnabled && shown is ISpriteHolder { sprite: { texture: null } sprite }) PaintLater(new ArtKey(sprite.name, size));
    }

    /// <summary>Paints a picture of the picture sets on the thread pool, unless it is painted or waiting already; other art is left alone.</summary>
    public void PaintLater(ArtKey key)
    {
        // Asked again each frame while it is painted: nothing is made for a picture already waiting.
        if (key.Size <= 0 || !ArtNames.IsFromPictureSets(key.Name) || _jobs.ContainsKey(key) || IsHeld?.Invoke(key) == true) return;
        var job = new Job(true, null, new Lazy<ArtImage?>(() => PaintPicture(key), LazyThreadSafetyMode.ExecutionAndPublication));
        if (!_jobs.TryAdd(key, job)) return;
        ThreadPool.UnsafeQueueUserWorkItem(static job =>
        {
            _ = job.Art.Value;
        }, job, preferLocal: false);
    }

    /// <summary>
    /// Takes the picture painted for <paramref name="key"/> with the fonts of <paramref name="locale"/>. With
    /// <paramref name="wait"/>, a picture still waiting for a worker is painted here (or, when a worker is on it, waited for).
    /// </summary>
    public bool TryTake(ArtKey key, string? locale, bool wait, out ArtImage art)
    {
        art = null!;
        if (!_jobs.TryGetValue(key, out Job? job) || (!wait && !job.Art.IsValueCreated)) return false;
        ArtImage? painted = job.Art.Value;
        if (!_jobs.TryRemove(new KeyValuePair<ArtKey, Job>(key, job))) return false;
        Interlocked.Decrement(ref _done);
        if (painted is null || (!job.AnyLocale && job.Locale != locale)) return false;
        art = painted;
        return true;
    }

    /// <summary>Hands every finished picture painted for <paramref name="locale"/> to <paramref name="take"/> (the main thread, once a frame); a frame without any costs nothing.</summary>
    public void TakeFinished(string? locale, Action<ArtKey, ArtImage> take)
    {
        if (Volatile.Read(ref _done) <= 0) return;
        foreach ((ArtKey key, Job job) in _jobs)
            if (job.Art.IsValueCreated && TryTake(key, locale, wait: false, out ArtImage art)) take(key, art);
    }

    private ArtImage? PaintPicture(ArtKey key)
    {
        try
        {
            return GeneratedArt.Paint(null, Pictures, key);
        }
        catch (Exception e)
        {
            // On a worker nobody would hear of it: said here, and the picture is painted again when it is asked for.
            Debug.LogWarning($"[Art] {key.Name} at {key.Size} px could not be painted: {e.Message}");
            return null;
        }
        finally
        {
            Interlocked.Increment(ref _done);
        }
    }
}
