using System.Globalization;
using Quillfen.Engine.Data;

namespace Zarvo_Plim;

/// <summary>What reading a save file found.</summary>
public enum SaveFileRead
{
    Loaded,
    Missing,

    /// <summary>The file did not decrypt or parse; it was moved aside and logged.</summary>
    Unreadable,
}

/// <summary>
/// One encrypted record file in the data folder, the way every save of the game is kept: written whole and
/// atomically through the frame's saves with <see cref="SaveFileCipher"/>; a file that cannot be read is moved
/// aside under a timestamped name (never written over) and logged once. Main thread only, but for the read ahead.
/// </summary>
public static class EncryptedSaveFile
{
    /// <summary>Saves the record as it is at the end of the frame; a failure is logged under <paramref name="failure"/>.</summary>
    public static void Save<T>(string relative, T record, string failure)
    {
        try
        {
            FrameSaves.Current.Save(relative, () => SaveFileCipher.Encrypt(record), e => Debug.LogError(FailureLine(failure, e.Message)));
        }
        catch (ArgumentException e)
        {
            Debug.LogError(FailureLine(failure, e.Message));
        }
    }

    /// <summary>
    /// Saves the record now and waits until it is on disk; false (and logged under <paramref name="failure"/>) when
    /// it is not. For a record that must be on disk before the game goes on: it holds up the frame for the write.
    /// </summary>
    public static bool SaveNow<T>(string relative, T record, string failure)
    {
        try
        {
            return FrameSaves.Current.SaveNow(relative, () => SaveFileCipher.Encrypt(record), e => Debug.LogError(FailureLine(failure, e.Message)));
        }
        catch (ArgumentException e)
        {
            Debug.LogError(FailureLine(failure, e.Message));
            return false;
        }
    }

    /// <summary>
    /// Decrypts the record on a worker (safe off the main thread), for the <see cref="Read{T}"/> that follows before
    /// anything writes the file; a file that changed in between is read again.
    /// </summary>
    public static void ReadAhead<T>(string relative) where T : class, new()
        => Runtime.Current.Service<ReadAheads>().Start(AheadKey(relative), () =>
        {
            if (!DataFolder.Exists(relative)) return null;
            FileStamp stamp = FileStamp.Of(relative);
            return new ReadEarlier<T>(SaveFileCipher.Decrypt<T>(DataFolder.ReadBytes(relative)), stamp);
        });

    /// <summary>Reads the record when the file is there and readable; an unreadable file is kept aside and logged.</summary>
    public static SaveFileRead Read<T>(string relative, string failure, out T? record) where T : class, new()
    {
        record = null;
        try
        {
            if (!DataFolder.Exists(relative)) return SaveFileRead.Missing;
            if (Runtime.Current.Service<ReadAheads>().Take<ReadEarlier<T>>(AheadKey(relative)) is { } earlier && earlier.Stamp == FileStamp.Of(relative))
            {
                record = earlier.Record;
                return SaveFileRead.Loaded;
            }
            record = SaveFileCipher.Decrypt<T>(DataFolder.ReadBytes(relative));
            return SaveFileRead.Loaded;
        }
        catch (Exception e)
        {
            Debug.LogError(FailureLine(failure, e.Message + KeepAside(relative)));
            return SaveFileRead.Unreadable;
        }
    }

    /// <summary>Moves an unreadable file to "name.bad-yyyyMMddHHmmss" so that no save overwrites it.</summary>
    private static string KeepAside(string relative)
    {
        try
        {
            string stamp = DeviceTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            string aside = $"{relative}.bad-{stamp}";
            for (int n = 1; DataFolder.Exists(aside); n++) aside = $"{relative}.bad-{stamp}-{n}";
            File.Move(DataFolder.PathOf(relative), DataFolder.PathOf(aside));
            return $" (kept as {aside})";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $" (could not keep it aside: {e.Message})";
        }
    }

    private static string AheadKey(string relative) => "save file " + relative;

    private sealed record ReadEarlier<T>(T Record, FileStamp Stamp);

    /// <summary>What tells a file that was written again from the one read: its length and time of writing.</summary>
    private readonly record struct FileStamp(long Length, DateTime Written)
    {
        public static FileStamp Of(string relative)
        {
            var file = new FileInfo(DataFolder.PathOf(relative));
            return new FileStamp(file.Length, file.LastWriteTimeUtc);
        }
    }

    private static string FailureLine(string failure, string detail) => $"<color=#FF0000> {failure} : {detail} </color>";
}
