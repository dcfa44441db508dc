using ScratchCard;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The scratch card's prize: gold coins paid once, when enough of the cover is rubbed away. A card that has paid
/// stays uncovered until a day has passed on the device clock; then it comes back covered.
/// </summary>
public sealed class ScratchCardPrize : Behaviour
{
    public ScratchCardMaskUGUI? mask;
    public int coins = 10;
    public GameObject? PrizePanel;
    public CollectEffect? GoldCoinCollectEffect;

    private static GameData Game => DataManager.Instance.gameData;

    public bool PaidToday => !TimeStampDates.DayHasPassed(Game.ScratchCardTimeSpan.ToDateTime(), DeviceTime.Now);

    protected override void OnEnable()
    {
        PrizePanel.SetShown(PaidToday);
        mask?.gameObject.SetShown(!PaidToday);
        if (mask is not null && !PaidToday) mask.Restore();
    }

    /// <summary>The card's 80 % event.</summary>
    public void Pay()
    {
        if (PaidToday) return;
        Game.ScratchCardTimeSpan.Stamp(DeviceTime.Now);
        DataManager.Instance.AddGoldCoinCount(coins, -1);
        PrizePanel.SetShown(true);
        if (GoldCoinCollectEffect is null) DataManager.Instance.InvokeUIUpdate();
        else GoldCoinCollectEffect.ScaleAndMove(DataManager.Instance.InvokeUIUpdate, coins);
    }
}
