namespace Quillfen.Platform.GameServices;

public enum CloudErrorKind
{
    /// <summary>The player could not be signed in, or is not.</summary>
    Authentication,

    /// <summary>The request reached no answer or was refused.</summary>
    RequestFailed,
}

/// <summary>A failure of the cloud accounts and leaderboards service; <see cref="ErrorCode"/> tells which.</summary>
public sealed class CloudRequestException(CloudErrorKind kind, int errorCode, string message) : Exception(message)
{
    public const int InvalidAccessCode = 1;
    public const int AccountAlreadyLinked = 2;
    public const int AlreadySignedIn = 3;
    public const int NotSignedIn = 4;
    public const int InvalidArgument = 5;
    public const int ServiceUnavailable = 6;
    public const int EntryNotFound = 7;

    public CloudErrorKind Kind { get; } = kind;

    public int ErrorCode { get; } = errorCode;
}
