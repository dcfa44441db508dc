using System.Runtime.InteropServices;

namespace Quillfen.Desktop.Text;

/// <summary>
/// The system's ICU line breaker, for scripts that write a sentence's words without spaces between them (Thai): it
/// knows their words from its dictionaries. .NET needs ICU on Linux, so it is there wherever the game runs; without it
/// those scripts break only at their spaces. Main thread only.
/// </summary>
internal static unsafe class IcuLineBreaks
{
    private const int LineBreaks = 2; // UBRK_LINE
    private const int Done = -1; // UBRK_DONE

    private static readonly Lazy<Functions?> Icu = new(Load);

    /// <summary>
    /// Sets <paramref name="breakBefore"/>[i] for each index i of <paramref name="text"/> where ICU allows a line to
    /// start (0 and the end excluded); false, and nothing set, when ICU is not there.
    /// </summary>
    public static bool Find(ReadOnlySpan<char> text, string locale, Span<bool> breakBefore)
    {
        if (Icu.Value is not { } icu || text.IsEmpty) return false;
        Span<byte> tag = stackalloc byte[16];
        int length = System.Text.Encoding.ASCII.GetBytes(locale.AsSpan(0, Math.Min(locale.Length, tag.Length - 1)), tag);
        tag[length] = 0;
        int status = 0;
        fixed (char* chars = text)
        fixed (byte* name = tag)
        {
            nint iterator = icu.Open(LineBreaks, name, chars, text.Length, &status);
            if (iterator == 0 || status > 0) return false;
            try
            {
                for (int at = icu.Next(iterator); at != Done && at < text.Length; at = icu.Next(iterator))
                    if (at > 0) breakBefore[at] = true;
            }
            finally
            {
                icu.Close(iterator);
            }
        }
        return true;
    }

    private sealed class Functions(nint open, nint next, nint close)
    {
        public readonly delegate* unmanaged<int, byte*, char*, int, int*, nint> Open = (delegate* unmanaged<int, byte*, char*, int, int*, nint>)open;
        public readonly delegate* unmanaged<nint, int> Next = (delegate* unmanaged<nint, int>)next;
        public readonly delegate* unmanaged<nint, void> Close = (delegate* unmanaged<nint, void>)close;
    }

    // ICU names its library and its functions with its major version ("libicuuc.so.72", "ubrk_open_72"); Windows
    // ships one "icu" library without versions.
    private static Functions? Load()
    {
        if (NativeLibrary.TryLoad("icu", out nint windows) && Bind(windows, "") is { } unversioned) return unversioned;
        for (int version = 99; version >= 50; version--)
            if (NativeLibrary.TryLoad("libicuuc.so." + version, out nint library))
                return Bind(library, "_" + version) ?? Bind(library, "");
        return null;
    }

    private static Functions? Bind(nint library, string suffix)
        => NativeLibrary.TryGetExport(library, "ubrk_open" + suffix, out nint open)
           && NativeLibrary.TryGetExport(library, "ubrk_next" + suffix, out nint next)
           && NativeLibrary.TryGetExport(library, "ubrk_close" + suffix, out nint close)
            ? new Functions(open, next, close)
            : null;
}
