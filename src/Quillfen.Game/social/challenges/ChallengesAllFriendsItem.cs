using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>One friend on the challenges page's friends panel: a name and a picture.</summary>
public sealed class ChallengesAllFriendsItem : Behaviour
{
    public Text? UserNameText;
    public Image? UserImage;

    public void Initialize(string name)
    {
        if (UserNameText) UserNameText!.text = name;
    }

    public void SetUserImage(Sprite? texture)
    {
        if (texture is not null && UserImage) UserImage!.sprite = texture;
    }
}
