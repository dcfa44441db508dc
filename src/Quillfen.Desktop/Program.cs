using Quillfen.Desktop;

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
