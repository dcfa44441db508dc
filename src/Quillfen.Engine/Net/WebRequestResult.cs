namespace Quillfen.Engine.Net;

/// <summary>How a web request ended.</summary>
public enum WebRequestResult
{
    InProgress,
    Success,

    /// <summary>No reply: the host could not be reached, the connection broke, the time-out passed or it was aborted.</summary>
    ConnectionError,

    /// <summary>The server replied with an error status (400 and above); the reply body is still readable.</summary>
    ProtocolError,

    /// <summary>A reply came but could not be used (not an image, not writable to the target file).</summary>
    DataProcessingError,
}
