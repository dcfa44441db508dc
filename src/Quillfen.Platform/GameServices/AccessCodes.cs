using System.Collections.Concurrent;

namespace Quillfen.Platform.GameServices;

/// <summary>
/// The server-side access codes the game services hand out and the cloud accounts service redeems: each names the
/// player it was issued for and works once, so a made-up or reused code signs nobody in.
/// </summary>
public sealed class AccessCodes
{
    private readonly ConcurrentDictionary<string, PlayerProfile> _issued = new(StringComparer.Ordinal);

    internal string Issue(PlayerProfile player)
    {
        string code = "qf-" + RandomIds.Hex(24);
        _issued[code] = player;
        return code;
    }

    internal PlayerProfile? Redeem(string code) => _issued.TryRemove(code ?? "", out PlayerProfile? player) ? player : null;
}
