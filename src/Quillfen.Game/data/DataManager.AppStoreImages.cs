using Quillfen.Engine.UI;

namespace Zarvo_Plim;

public sealed partial class DataManager
{
    /// <summary>Images that show the store's badge once <see cref="StartAppStoreChanges"/> runs; set in the scene.</summary>
    public List<Image> appStoreImgChanger = new();

    /// <summary>The store's badge.</summary>
    public Sprite? appStore;

    /// <summary>Puts the store's badge on every listed image; bound by a scene control, no code calls it.</summary>
    public void StartAppStoreChanges()
    {
        foreach (Image image in appStoreImgChanger)
            if (image) image.sprite = appStore;
    }
}
