namespace Zarvo_Plim;

// Calls whose work belongs to the ratings and the promotion images. They are made where the game needs them (in the
// start-up sequence and at creation) and, until those parts are in, change nothing.
public sealed partial class DataManager
{
    /// <summary>Makes the chapter-rating digit strings when they are missing.</summary>
    public void SetRatingString() { }

    /// <summary>Starts loading the promotion pictures.</summary>
    public void StartLoadOnlyImagesBundle() { }
}
