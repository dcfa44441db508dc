using Quillfen.Platform.Share;

namespace Quillfen.Game.Tests.Social;

/// <summary>A share sheet that keeps what it is handed and reports it shared.</summary>
public sealed class RecordingShare(List<ShareRequest> shared) : IShareSheet
{
    public void Share(ShareRequest request, Action<ShareResult>? completion = null)
    {
        shared.Add(request);
        completion?.Invoke(ShareResult.Shared);
    }
}
