namespace Quillfen.Tools;

/// <summary>
/// Writes the names of every picture of the installed sets into a list (tools/pictures/names.txt), which the
/// picture lint reads where the sets are not installed. Run it again after changing the sets' versions.
/// </summary>
public static class PictureNamesCommand
{
    private const string Usage = "usage: picture-names LIST_FILE   (e.g. picture-names tools/pictures/names.txt)";

    public static int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        if (ContentPictures.InstalledSets() is not { } sets)
        {
            Console.Error.WriteLine("picture-names: the picture sets are not installed beside the tool (the build installs them with npm)");
            return 1;
        }
        File.WriteAllText(args[0], PictureNames.Write(sets.ToDictionary(s => s.Key, s => (IEnumerable<string>)s.Value.Names)));
        Console.WriteLine($"wrote {args[0]}: {sets.Values.Sum(s => s.Count)} names");
        return 0;
    }
}
