using System.Collections;
using Quillfen.Engine.UI;
using UTF;

namespace QF_Common;

/// <summary>
/// The level's one caption line: a short remark that fades in, stays and fades out, or stays while the player holds
/// a finger on something. Only one caption routine runs at a time; fades and waits run on game time.
/// </summary>
public sealed class AlphaTextManager : Behaviour
{
    public GameObject? AlphaTextObject;
    public CanvasGroup? TextCanvasGroup;
    public LocalizeText? AlphaText;

    /// <summary>A caption is shown, fading or frozen.</summary>
    public bool IsShowingText;

    /// <summary>Seconds the caption stays at full alpha.</summary>
    public float ShowHideTime = 1f;

    /// <summary>Seconds of each fade.</summary>
    public float Duration = 1f;

    /// <summary>Shows the caption once; over a shown caption the new text stays at full alpha and then fades.</summary>
    public void ShowAlphaText(string key)
    {
        if (NothingToSay(key)) return;
        SetKey(key);
        if (!IsShowingText) Run(ShowAndHide());
        else Run(Hide());
    }

    /// <summary>Shows the caption until it is hidden; over a shown caption the caption freezes at its alpha.</summary>
    public void ShowAlphaTextHeld(string key)
    {
        if (NothingToSay(key)) return;
        SetKey(key);
        if (IsShowingText) StopAllCoroutines();
        else Run(Show());
    }

    /// <summary>Like <see cref="ShowAlphaText"/>, but nothing while a caption is shown.</summary>
    public void ShowAlphaTextOnce(string key)
    {
        if (IsShowingText || NothingToSay(key)) return;
        SetKey(key);
        Run(ShowAndHide());
    }

    public void HideAlphaText()
    {
        if (IsShowingText) Run(Hide());
    }

    public void SetTextState(bool state)
    {
        AlphaTextObject?.SetActive(state);
        IsShowingText = state;
    }

    // An element without a text key says nothing, rather than showing the last caption's text again.
    private static bool NothingToSay(string key) => string.IsNullOrEmpty(key);

    private void SetKey(string key)
    {
        if (AlphaText is not null) AlphaText.LocalizationKey = key;
    }

    private void Run(IEnumerator routine)
    {
        StopAllCoroutines();
        StartCoroutine(routine);
    }

    private IEnumerator ShowAndHide()
    {
        yield return Show();
        yield return Hide();
    }

    private IEnumerator Show()
    {
        Begin(0f);
        for (float t = 0f; t < Duration; t += Time.DeltaTime)
        {
            SetAlpha(MathF.Min(t / Duration, 1f));
            yield return null;
        }
        SetAlpha(1f);
    }

    private IEnumerator Hide()
    {
        Begin(1f);
        yield return new WaitForSeconds(ShowHideTime);
        for (float t = 0f; t < Duration; t += Time.DeltaTime)
        {
            SetAlpha(1f - MathF.Min(t / Duration, 1f));
            yield return null;
        }
        SetAlpha(0f);
        SetTextState(false);
    }

    private void Begin(float alpha)
    {
        SetTextState(true);
        SetAlpha(alpha);
    }

    private void SetAlpha(float alpha)
    {
        if (TextCanvasGroup is not null) TextCanvasGroup.alpha = alpha;
    }
}
