using System.Globalization;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>The elapsed time of a mini-game, as minutes and seconds.</summary>
public sealed class TimerScript : Behaviour
{
    public Text? timerText;
    public float timer;

    protected override void Start() => resetTime();

    protected override void Update()
    {
        timer += Time.DeltaTime;
        updateText();
    }

    public void resetTime() => timer = 0f;

    public void updateText()
    {
        if (timerText is not null) timerText.text = Format(timer);
    }

    /// <summary>"mm:ss"; the minutes start again at 00 after an hour.</summary>
    public static string Format(float seconds)
    {
        var elapsed = TimeSpan.FromSeconds(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", elapsed.Minutes, elapsed.Seconds);
    }
}
