namespace Quillfen.Platform.Ads;

/// <summary>Why a load or a show failed, as an ad network reports it.</summary>
public sealed record AdError(int Code, string Domain, string Message, AdResponseInfo? ResponseInfo = null)
{
    public const string LocalDomain = "local-ads";

    public const int InternalError = 0;
    public const int InvalidRequest = 1;
    public const int NetworkError = 2;
    public const int NoFill = 3;
    public const int AdReused = 4;
    public const int AlreadyShowing = 5;

    public override string ToString() => $"Code: {Code}, Domain: {Domain}, Message: {Message}";
}

/// <summary>What a watched rewarded ad pays, as configured for its unit.</summary>
public sealed record AdReward(string Type, double Amount);

/// <summary>The revenue an impression earned, in millionths of the currency unit.</summary>
public sealed record AdValue(long Micros, string Currency);

/// <summary>Which request served an ad and which network filled it.</summary>
public sealed record AdResponseInfo(string ResponseId, string ServedBy)
{
    public override string ToString() => $"{{ ResponseId: {ResponseId}, ServedBy: {ServedBy} }}";
}

/// <summary>The app's state as an ad network sees it (app-open ads follow it).</summary>
public enum AppState
{
    Foreground,
    Background,
}

public enum BannerPosition
{
    Top,
    Bottom,
}
