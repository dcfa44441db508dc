using System.Numerics;

namespace QF_Common.QF_Level_39.Puzzle_02;

/// <summary>
/// A spider on the board: the disk whose tag is <see cref="tagS"/> squashes it when its centre comes within
/// <see cref="radius"/> of the spider, lighting the next lamp of that disk's colour. The board's points and disks
/// share one parent, so the test runs on local positions.
/// </summary>
public sealed class Spider : Behaviour
{
    public string tagS = Manager.BlueTag;
    public Manager? manager;

    /// <summary>The trigger area's radius in board units.</summary>
    public float radius = 40f;

    /// <summary>Called by a moving disk every frame of its step.</summary>
    public void Touch(Disk disk)
    {
        if (!gameObject.activeSelf || !disk.gameObject.CompareTag(tagS)) return;
        Vector3 d = disk.transform.localPosition - transform.localPosition;
        if (d.X * d.X + d.Y * d.Y > radius * radius) return;
        if (tagS == Manager.BlueTag) manager?.onBlue();
        else manager?.onVoilet();
        gameObject.SetActive(false);
    }
}
