namespace QFCommon.QF_Level_48.Puzzle_1;

/// <summary>A target point of the slider: the token over it, as of the board's last look, and its glow while covered.</summary>
public sealed class Point : QF_Common.SlideWinPoint<Player>
{
    public int id;
    public Glower? glower;

    /// <summary>The board whose looks this point takes part in.</summary>
    public Manager? manager;

    protected override void OnEnable() => manager?.Subscribe(Glow);

    protected override void OnDisable() => manager?.Unsubscribe(Glow);

    protected override void Start() => manager?.TriggerStaticEvent();

    private void Glow()
    {
        Look();
        if (currentPlayer is null) glower?.disableSpriteGlow();
        else glower?.enableSpriteGlow();
    }
}
