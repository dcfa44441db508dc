using System.Globalization;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>The spot-the-difference countdown: whole seconds left, red in the last five, and the game told at zero.</summary>
public sealed class SpotDifferenceTimer : Behaviour
{
    public const float StartSeconds = 21f;

    /// <summary>Below this many seconds the count turns red.</summary>
    public const float HurrySeconds = 5f;

    public TextManager? TimerText;
    public float Timer = StartSeconds;
    public bool IsStopTimer = true;
    public SpotDifferenceManager? SpotDifferenceManager;

    protected override void Update()
    {
        if (IsStopTimer) return;
        Timer -= Time.DeltaTime;
        SetTimerText();
    }

    public void StartTimer()
    {
        SetColor(Color.white);
        IsStopTimer = false;
        Timer = StartSeconds;
        SetTextValue();
    }

    /// <summary>Back to the full time in white; neither starts nor stops the count.</summary>
    public void ResetTimer()
    {
        Timer = StartSeconds;
        SetColor(Color.white);
        SetTextValue();
    }

    public void StopTimer() => IsStopTimer = true;

    public void SetTimerText()
    {
        if (TimerText is null) return;
        SetColor(Timer < HurrySeconds ? Color.red : Color.white);
        SetTextValue();
        if (Timer > 0f) return;
        StopTimer();
        SpotDifferenceManager?.OnTimerComplete();
    }

    public void SetTextValue() => TimerText?.SetTextValue(((int)MathF.Max(Timer, 0f)).ToString(CultureInfo.InvariantCulture));

    private void SetColor(Color color)
    {
        if (TimerText?.TextUI is { } label) label.color = color;
    }
}
