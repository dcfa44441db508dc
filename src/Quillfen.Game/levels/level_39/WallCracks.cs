namespace QF_Common;

/// <summary>
/// Level 39's cracked wall under the hammer: one more crack shows at each blow, so that a blow that does not yet break
/// the wall is seen to do something. Like the hammer's count, the cracks are not saved: the wall opens the level again
/// whole, or broken once the script's token says so.
/// </summary>
public sealed class WallCracks : Behaviour
{
    public GameObject?[] Cracks = [];

    private int _shown;

    /// <summary>One blow: the next crack shows.</summary>
    public void ShowNext()
    {
        if (_shown < Cracks.Length) Cracks[_shown++]?.SetActive(true);
    }
}
