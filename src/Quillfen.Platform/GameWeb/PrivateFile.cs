using System.Text;

namespace Quillfen.Platform.GameWeb;

/// <summary>A small file of the data folder that only its user may read (a device key, the service's record).</summary>
internal static class PrivateFile
{
    /// <summary>Writes the text beside the file and renames it into place, readable by this user only.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temp = path + ".tmp";
        // The mode applies to a file being created; a leftover one would keep its own.
        File.Delete(temp);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temp, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }
}
