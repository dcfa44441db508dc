using Quillfen.Engine.UI;
using Quillfen.Platform.Ads;

namespace Quillfen.Platform.Overlays;

/// <summary>Shows the seconds an ad has left, a whole second at a time, and then that it is over.</summary>
internal sealed class AdCountdown : Behaviour
{
    private AdSession? _session;
    private Text? _label;
    private int _shown = -1;

    public void Show(AdSession session, Text label)
    {
        _session = session;
        _label = label;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        if (_session is null || _label is null) return;
        int seconds = (int)MathF.Ceiling(_session.Remaining);
        // The label changes once a second, so the text is made only then.
        if (seconds == _shown) return;
        _shown = seconds;
        bool rewarded = _session.Format.IsRewarded();
        _label.text = seconds > 0
            ? rewarded ? $"Reward in {seconds} s" : $"Ad ends in {seconds} s"
            : rewarded ? "Reward earned" : "Ad finished";
    }
}
