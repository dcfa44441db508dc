namespace QF_Common.QF2_Level_46.Puzzle_01;

/// <summary>A fire skull: each volley it sends one shot straight down from where it stands.</summary>
public sealed class Skull : Behaviour
{
    public Fire? Fire;
    public AudioManager? audioManager;

    public void StartFire()
    {
        if (Fire is null) return;
        audioManager?.StartPlayingAudio(0);
        Fire shot = Instantiate(Fire, transform.position, transform);
        shot.transform.eulerAngles = System.Numerics.Vector3.Zero;
        shot.gameObject.SetActive(true);
    }

    /// <summary>A reset puts out every shot still in flight (each leaves its burst).</summary>
    public void ClearShots()
    {
        for (int i = transform.childCount - 1; i >= 0; i--)
            if (transform.GetChild(i).GetComponent<Fire>() is { } shot && shot != Fire) shot.gameObject.SetActive(false);
    }
}
