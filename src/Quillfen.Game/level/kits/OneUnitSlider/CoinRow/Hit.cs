namespace QFCommon.QF_Level_48.Puzzle_1;

/// <summary>
/// A sensor beside a slider token: hitting while another token or a wall (tagged "GameController") lies within
/// <see cref="QF_Common.SlideSensor{TBlock}.radius"/> of it, as of the board's last look. Radii are in the board's own units.
/// </summary>
public sealed class Hit : QF_Common.SlideSensor<Player>
{
    public Player? parentPlayer;

    protected override Player? Own => parentPlayer;

    private Manager? Board => parentPlayer?.manager;

    protected override void OnEnable() => Board?.Subscribe(Look);

    protected override void OnDisable() => Board?.Unsubscribe(Look);

    protected override void Start() => Board?.TriggerStaticEvent();
}
