namespace QFCommon.QF_Level_48.Puzzle_1;

/// <summary>The glow of a target point: shown while a token covers it, off at first.</summary>
public sealed class Glower : Behaviour
{
    public GameObject? SpriteGlowEffect;

    protected override void Start() => disableSpriteGlow();

    public void enableSpriteGlow() => SpriteGlowEffect?.SetActive(true);

    public void disableSpriteGlow() => SpriteGlowEffect?.SetActive(false);
}
