namespace Quillfen.Platform.CloudStore;

public enum CloudStoreError
{
    InvalidArgument,
    NotFound,
    PermissionDenied,
    Unavailable,
}

/// <summary>Why a request to the document store, the realtime database or the push relay failed.</summary>
public sealed class CloudStoreException(CloudStoreError code, string message, Exception? inner = null) : Exception(message, inner)
{
    public CloudStoreError Code { get; } = code;

    /// <summary>Wraps what a storage operation threw into the error its caller sees.</summary>
    internal static Exception From(Exception e) => e switch
    {
        CloudStoreException => e,
        ArgumentException => new CloudStoreException(CloudStoreError.InvalidArgument, e.Message, e),
        _ => new CloudStoreException(CloudStoreError.Unavailable, "The store could not be reached: " + e.Message, e),
    };
}
