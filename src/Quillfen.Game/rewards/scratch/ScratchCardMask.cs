using Quillfen.Engine;

namespace ScratchCard;

/// <summary>A cover that the player rubs away; tells how much of it is gone.</summary>
public abstract class ScratchCardMask : Behaviour
{
    public float revealedAt = 0.75f;

    /// <summary>The share revealed (0 to 1) and whether it has reached <see cref="revealedAt"/>.</summary>
    public event Action<float, bool>? RevealProgressChanged;

    public abstract float GetRevealProgress();

    // NaN (no grid yet) compares false, so an empty card is never revealed.
    public bool IsRevealed => GetRevealProgress() >= revealedAt;

    public void OnRevealProgressChanged() => RevealProgressChanged?.Invoke(GetRevealProgress(), IsRevealed);
}
