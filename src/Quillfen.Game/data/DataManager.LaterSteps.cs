namespace Zarvo_Plim;

// Calls whose work belongs to the promotion images. They are made where the game needs them (at creation) and,
// until that part is in, change nothing.
public sealed partial class DataManager
{
    /// <summary>Starts loading the promotion pictures.</summary>
    public void StartLoadOnlyImagesBundle() { }
}
