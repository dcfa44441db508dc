namespace Quillfen.Platform.GameWeb;

/// <summary>One script call: the calling device (from the address the device was given) and the posted form.</summary>
public sealed record GameWebCall(string Device, IReadOnlyDictionary<string, string> Form)
{
    /// <summary>The form field, or empty text when it was not sent.</summary>
    public string this[string name] => Form.TryGetValue(name, out string? value) ? value : "";
}
