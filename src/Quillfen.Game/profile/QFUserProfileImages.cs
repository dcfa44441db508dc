namespace Zarvo_Plim;

/// <summary>The avatar pictures; an avatar index is a position in <see cref="UserProfileImages"/>. The single instance of the run.</summary>
public sealed class QFUserProfileImages : Behaviour
{
    private static UTF.InstanceSlot<QFUserProfileImages> Slot => UTF.InstanceSlot<QFUserProfileImages>.Current;

    public static QFUserProfileImages? Instance => Slot.Value;

    public List<Sprite> UserProfileImages = new();

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    /// <summary>The picture at the index, or none outside the list.</summary>
    public Sprite? GetUserProfileImages(int userImageIndex)
        => userImageIndex >= 0 && userImageIndex < UserProfileImages.Count ? UserProfileImages[userImageIndex] : null;
}
