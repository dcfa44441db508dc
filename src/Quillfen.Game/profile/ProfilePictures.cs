using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>
/// Avatars and country flags on social rows and pages, from the run's two picture tables. A picture fills the box
/// the layout gives it (drawn whole at its own shape): the game's pictures are drawn at the size each use asks, so
/// they have no pixel size of their own to take.
/// </summary>
public static class ProfilePictures
{
    /// <summary>The avatar at the index on the image; nothing without a table or for an index outside it.</summary>
    public static void ShowAvatar(Image? image, int index)
    {
        if (image && QFUserProfileImages.Instance?.GetUserProfileImages(index) is { } picture) image!.sprite = picture;
    }

    /// <summary>
    /// The row rule for a flag: nothing without a flag table or a country; the country's flag when the table has
    /// one (the no-flag picture for an unknown country); when no picture comes back the image is hidden, or left
    /// as it is where a row's rule says so.
    /// </summary>
    public static void ShowCountryFlag(Image? image, string country, bool hideMissing = true)
    {
        if (QFWorldFlags.Instance is not { } flags || country.Length == 0 || !image) return;
        if (flags.GetWorldFlag(country) is { } flag) ShowFlag(image, flag);
        else if (hideMissing) image!.gameObject.SetActive(false);
    }

    /// <summary>Shows the image with the flag.</summary>
    public static void ShowFlag(Image? image, Sprite flag)
    {
        if (!image) return;
        image!.gameObject.SetActive(true);
        image.sprite = flag;
        image.color = Color.white;
        image.preserveAspect = true;
    }
}
