using Quillfen.Engine.Imaging;

namespace Zarvo_Plim;

// What the more-games pages and the credits scene share with the data manager.
public sealed partial class DataManager
{
    /// <summary>True while the credits scene is loaded and enabled; the chapter cards then only raise <see cref="ActivateCreditPage"/>.</summary>
    public bool IsCreditPageActivated;

    /// <summary>The news page's picture of the current new release, once downloaded.</summary>
    public Texture2D? image1;

    /// <summary>The new-release pop-up's poster, once downloaded.</summary>
    public Texture2D? promoImgPoster;
}
