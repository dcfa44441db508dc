namespace QF_Common;

/// <summary>One conversation of a level: who speaks each line, the step tokens saved as it starts and ends, and what follows it.</summary>
[Serializable]
public sealed class OrderToPlay
{
    public string Name = "";

    /// <summary>One entry per line: the speaking character's index.</summary>
    public int[] OrderOfValueToPlay = [];

    /// <summary>Step token saved when the conversation starts; empty for none.</summary>
    public string StartingSave = "";

    /// <summary>Step token saved when the conversation ends or is skipped; empty for none.</summary>
    public string EndingSave = "";

    public bool HasCompleteEvent;

    /// <summary>Raised when the conversation ends or is skipped.</summary>
    public EngineEvent OnComplete = new();
}
