using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_46.Puzzle_01;

/// <summary>A tile that puts its skull out for the rest of the attempt when the player piece steps on it.</summary>
public sealed class Destroyer : Behaviour, ITriggerEnter2D
{
    public Skull? skull;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(Fire.PlayerTag)) return;
        skull?.gameObject.SetActive(false);
        gameObject.SetActive(false);
    }
}
