/*
 * Compares the bounds of the listed images with those of one area each frame and starts a scaling
 * coroutine when an image enters or leaves. The set of overlapping images is the memory between
 * frames: while an image is in it, its entry is not handled again. Each coroutine then runs over
 * several frames by itself and checks that its image still exists before writing to it.
 */
using System.Collections;
using System.Numerics;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>Grows the watched images a little while they overlap this area on screen and shrinks them back when they leave.</summary>
public sealed class UICollisionDetector : Behaviour
{
    public List<RectTransform> imagesToCheck = new();
    public RectTransform? thisRectTransform;
    public float scaleSpeed = 5f;
    public Vector3 targetScaleOnEnter = new(1.05f);
    public Vector3 targetScaleOnExit = Vector3.One;

    private readonly HashSet<RectTransform> overlappingImages = new();
    private readonly List<RectTransform> _left = new();
    private readonly Vector3[] _corners = new Vector3[4];

    /// <summary>The images inside the area now.</summary>
    public IReadOnlyCollection<RectTransform> Overlapping => overlappingImages;

    protected override void Update()
    {
        if (thisRectTransform is null) return;
        Rect area = WorldRect(thisRectTransform);
        foreach (RectTransform image in imagesToCheck)
        {
            if (!image || overlappingImages.Contains(image) || !WorldRect(image).Overlaps(area)) continue;
            overlappingImages.Add(image);
            StartCoroutine(ScaleTo(image, targetScaleOnEnter));
        }
        // Leavers are gathered first so that the set is not changed while it is being walked.
        // Destroyed images are gathered too and dropped without a coroutine.
        _left.Clear();
        foreach (RectTransform image in overlappingImages)
            if (!image || !WorldRect(image).Overlaps(area)) _left.Add(image);
        foreach (RectTransform image in _left)
        {
            overlappingImages.Remove(image);
            if (image) StartCoroutine(ScaleTo(image, targetScaleOnExit));
        }
    }

    // Rect.Overlaps is strict on both axes: rectangles that only touch do not overlap.
    private Rect WorldRect(RectTransform rect)
    {
        rect.GetWorldCorners(_corners);
        return new Rect(_corners[0].X, _corners[0].Y, _corners[2].X - _corners[0].X, _corners[2].Y - _corners[0].Y);
    }

    private IEnumerator ScaleTo(RectTransform image, Vector3 target)
    {
        Vector3 start = image.localScale;
        // At speed 5 this is 0.2 seconds; 0.1 seconds in, the factor is 0.1 * 5 = 0.5, halfway.
        float duration = 1f / scaleSpeed;
        for (float elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
        {
            if (!image) yield break;
            image.localScale = Vector3.Lerp(start, target, Math.Clamp(elapsed * scaleSpeed, 0f, 1f));
            yield return null;
        }
        // The loop ends before the factor reaches 1, so the exact target is set here.
        if (image) image.localScale = target;
    }
}
