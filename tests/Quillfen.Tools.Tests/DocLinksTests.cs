/*
 * Checks that the relative links in README.md and in the Markdown pages directly under docs
 * resolve. Links pulls the targets out of a page's text, Faults turns the broken ones into
 * messages, and Anchors supplies the heading names that a fragment is compared with. The first
 * test runs this chain over the real pages on disk; the second gives Faults a page held in memory,
 * so that the checker itself is tested. Both resolve paths against the repository root, which is
 * found once for the class.
 */
using System.Text.RegularExpressions;

namespace Quillfen.Tools.Tests;

/// <summary>Every relative link of the README and the docs leads to a file or folder that is there, and to a heading
/// of it where the link names one.</summary>
public partial class DocLinksTests
{
    private static readonly string Repository = FindRepository();

    /// <summary>
    /// Climbs from the folder of the test binaries until a parent holds Quillfen.slnx, so the build
    /// output must lie somewhere inside the repository.
    /// </summary>
    private static string FindRepository()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillfen.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    /// <summary>
    /// Matching starts at the bracket that closes the label, so images and labels broken over two
    /// lines count too. The group ends at white space, which keeps a quoted title out of the
    /// target.
    /// </summary>
    [GeneratedRegex(@"\]\(\s*([^)\s]+)(?:\s+""[^""]*"")?\s*\)")]
    private static partial Regex LinkPattern();

    /// <summary>
    /// Tells https: or mailto: from a path such as docs/page.md, where no colon follows the leading
    /// letters.
    /// </summary>
    [GeneratedRegex(@"^[a-zA-Z][a-zA-Z0-9+.-]*:")]
    private static partial Regex SchemePattern();

    /// <summary>The link targets of a page, outside its fenced code.</summary>
    private static IEnumerable<string> Links(string markdown)
    {
        bool fenced = false;
        var prose = new System.Text.StringBuilder();
        foreach (string line in markdown.Split('\n'))
        {
            // Opening and closing fences flip the same flag, and the fence lines themselves are
            // dropped with what they enclose.
            if (line.TrimStart().StartsWith("```", StringComparison.Ordinal)) fenced = !fenced;
            else if (!fenced) prose.Append(line).Append('\n');
        }
        return LinkPattern().Matches(prose.ToString()).Select(m => m.Groups[1].Value);
    }

    /// <summary>The anchors the headings of a page answer to: lower case, punctuation dropped, spaces as hyphens.</summary>
    private static HashSet<string> Anchors(string markdown) =>
        markdown.Split('\n')
            .Where(line => line.StartsWith('#'))
            .Select(line => new string(line.TrimStart('#').Trim().ToLowerInvariant()
                .Where(c => char.IsLetterOrDigit(c) || c is ' ' or '-' or '_').ToArray()).Replace(' ', '-'))
            .ToHashSet();

    /// <summary>What is wrong with each relative link of the page at <paramref name="page"/>.</summary>
    private static IEnumerable<string> Faults(string page, string markdown)
    {
        string folder = Path.GetDirectoryName(page)!;
        foreach (string link in Links(markdown))
        {
            if (SchemePattern().IsMatch(link)) continue;
            // a.md#part splits into a.md and part; #part leaves an empty path, which stands for
            // the page itself.
            int hash = link.IndexOf('#');
            string path = hash < 0 ? link : link[..hash];
            string anchor = hash < 0 ? "" : link[(hash + 1)..];
            string target = path.Length == 0 ? page : Path.GetFullPath(Path.Combine(folder, Uri.UnescapeDataString(path)));
            // Existence is tested first, so a missing file is reported and not read. A link within
            // the page is checked against the text handed in, not against the disk.
            if (path.Length > 0 && !File.Exists(target) && !Directory.Exists(target))
                yield return $"{link}: nothing at {Path.GetRelativePath(Repository, target)}";
            else if (anchor.Length > 0 && target.EndsWith(".md", StringComparison.Ordinal)
                     && !Anchors(path.Length == 0 ? markdown : File.ReadAllText(target)).Contains(anchor))
                yield return $"{link}: {Path.GetFileName(target)} has no heading #{anchor}";
        }
    }

    [Fact]
    public void Every_link_of_the_readme_and_the_docs_resolves()
    {
        string readme = Path.Combine(Repository, "README.md");
        string[] pages = [readme, .. Directory.GetFiles(Path.Combine(Repository, "docs"), "*.md").Order(StringComparer.Ordinal)];

        string[] faults = [.. pages.SelectMany(p => Faults(p, File.ReadAllText(p)).Select(f => $"{Path.GetRelativePath(Repository, p)}: {f}"))];

        Assert.True(faults.Length == 0, "broken links:\n" + string.Join("\n", faults));
        // Guards the empty result above: if the pattern stopped matching, there would be no links
        // and therefore no faults.
        Assert.Contains(Links(File.ReadAllText(readme)), l => l.StartsWith("docs/", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_file_or_heading_is_a_fault_and_code_and_web_addresses_are_not_links()
    {
        // The page need not exist, as its path only gives relative links their starting folder;
        // README.md and docs/screenshots, however, must really be there.
        string page = Path.Combine(Repository, "docs", "page.md");
        string markdown = """
            # A page
            ## Its second part
            [fine](../README.md) [here](#its-second-part) [folder](screenshots/)
            [gone](missing.md) ![gone
            too](screenshots/nowhere.png) [no such part](#a-third-part) [web](https://example.org/x) [mail](mailto:a@b.c)
            ```
            [in code](missing-in-code.md)
            ```
            """;

        string[] faults = [.. Faults(page, markdown)];

        Assert.Equal(3, faults.Length);
        Assert.StartsWith("missing.md:", faults[0]);
        Assert.StartsWith("screenshots/", faults[1]);
        Assert.StartsWith("#a-third-part:", faults[2]);
    }
}
