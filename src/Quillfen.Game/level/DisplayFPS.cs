/*
 * Counts Update calls until the deadline first set in Start has passed, then turns the count into
 * frames per second.
 */
using System.Globalization;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>Shows the frame rate, measured over half-second periods of real time, in a label.</summary>
public sealed class DisplayFPS : Behaviour
{
    public const float fpsMeasurePeriod = 0.5f;
    public const string display = "{0} FPS";

    public Text? FPSText;

    private int m_FpsAccumulator;
    private float m_FpsNextPeriod;
    private int m_CurrentFps;

    protected override void Start() => m_FpsNextPeriod = Time.RealtimeSinceStartup + fpsMeasurePeriod;

    protected override void Update()
    {
        m_FpsAccumulator++;
        if (Time.RealtimeSinceStartup <= m_FpsNextPeriod) return;
        m_CurrentFps = (int)(m_FpsAccumulator / fpsMeasurePeriod);
        m_FpsAccumulator = 0;
        // Steps from the old deadline, so late frames cause no drift; after a two-second stall,
        // the next frames each close a period with a count of 1, showing 2.
        m_FpsNextPeriod += fpsMeasurePeriod;
        if (FPSText is not null) FPSText.text = string.Format(CultureInfo.InvariantCulture, display, m_CurrentFps);
    }
}
