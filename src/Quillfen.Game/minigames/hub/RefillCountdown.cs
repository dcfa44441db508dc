using System.Collections;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// A countdown on one label: every frame the remaining whole seconds as "hh:mm:ss" (hours not capped), "0" once
/// negative, until the time is used up, then the given end. A new start on the same slot replaces the running one.
/// The label is written only when the shown second changes and the label is on screen, so a countdown behind a
/// hidden panel costs a frame nothing.
/// </summary>
public sealed class RefillCountdown
{
    private readonly Behaviour _owner;
    private Coroutine? _routine;

    public RefillCountdown(Behaviour owner) => _owner = owner;

    public bool Running => _routine is not null;

    /// <summary>Counts <paramref name="seconds"/> down on <paramref name="label"/>; <paramref name="completed"/> runs at the end (at once for 0).</summary>
    public void Start(Text? label, int seconds, Action? completed)
    {
        Stop();
        if (!_owner.isActiveAndEnabled) return;
        _routine = _owner.StartCoroutine(Count(label, seconds, completed));
    }

    public void Stop()
    {
        if (_routine is not null) _owner.StopCoroutine(_routine);
        _routine = null;
    }

    /// <summary>Forgets the running routine without stopping it (the owner's disabling has stopped it already).</summary>
    public void Forget() => _routine = null;

    private IEnumerator Count(Text? label, int seconds, Action? completed)
    {
        float elapsed = 0f;
        int shown = int.MinValue;
        bool labelled = false;
        while (elapsed < seconds)
        {
            elapsed += Time.DeltaTime;
            float remaining = seconds - elapsed;
            int whole = remaining < 0f ? -1 : (int)remaining;
            if (label is not null && label.isActiveAndEnabled && (!labelled || whole != shown))
            {
                if (whole < 0) label.text = "0";
                else UtilityClass.ShowHoursFormat(label, whole);
                shown = whole;
                labelled = true;
            }
            if (elapsed >= seconds) break;
            yield return null;
        }
        _routine = null;
        completed?.Invoke();
    }
}
