namespace QF_Common;

/// <summary>What the level container calls when the gatekeeper grants a level hint.</summary>
public interface IBaseHintManager
{
    void OnHint();
}
