namespace Quillfen.Desktop.Art;

/// <summary>
/// A generated picture in the art cache: its sprite name and, for a picture of the picture sets, the pixel size it
/// is painted for (0 for art of one size). A struct, so looking a picture up allocates nothing.
/// </summary>
public readonly record struct ArtKey(string Name, int Size);
