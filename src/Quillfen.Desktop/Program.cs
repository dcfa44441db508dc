/*
 * Hands over to the text-fit command if the first argument names it; otherwise parses the switches
 * and runs the game window.
 */
using Quillfen.Desktop;
using Quillfen.Desktop.TextFit;

if (args.Length > 0 && args[0] == TextFitCommand.Name) return TextFitCommand.Run(args[1..]);
// Read before parsing, so the timestamp given to the start-up clock precedes that work.
long main = System.Diagnostics.Stopwatch.GetTimestamp();
DesktopOptions options;
try
{
    options = DesktopOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(DesktopOptions.Usage);
    return 2;
}
return new DesktopHost(options).Run(new StartupClock(main, options.StartupReport));
