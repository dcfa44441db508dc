using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>
/// The profile page's avatar picker: one button per picture of the avatar list, made the first time the page
/// shows, so the picker always offers exactly the avatars an index can name. A tap makes it the player's avatar;
/// the one in use is marked.
/// </summary>
public sealed class AvatarChoices : Behaviour
{
    public QFUserProfileManager? manager;
    public Button? choiceTemplate;
    public Transform? content;

    /// <summary>The child of a choice that marks the avatar in use.</summary>
    public const string MarkName = "Chosen";

    private readonly List<Button> _choices = new();

    protected override void OnEnable()
    {
        if (_choices.Count == 0) MakeChoices();
        MarkChosen();
    }

    private void MakeChoices()
    {
        if (QFUserProfileImages.Instance is not { } table || !choiceTemplate || !content) return;
        for (int i = 0; i < table.UserProfileImages.Count; i++)
        {
            Button choice = Instantiate(choiceTemplate!, content);
            choice.gameObject.name = "Avatar" + i;
            choice.gameObject.SetActive(true);
            if (choice.GetComponent<Image>() is { } picture) picture.sprite = table.UserProfileImages[i];
            int index = i;
            choice.onClick.AddListener(() => Choose(index));
            _choices.Add(choice);
        }
    }

    private void Choose(int index)
    {
        manager?.ChangePlayerUserImage(index);
        MarkChosen();
    }

    private void MarkChosen()
    {
        int chosen = manager?.PlayerUserImageIndex ?? -1;
        for (int i = 0; i < _choices.Count; i++)
            if (_choices[i].transform.Find(MarkName) is { } mark) mark.gameObject.SetActive(i == chosen);
    }
}
