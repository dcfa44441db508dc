using BenchmarkDotNet.Running;
using Quillfen.Bench.Desktop;

// dotnet run -c Release --project bench/Quillfen.Bench -- --filter '*'
// The window frame-time harness (needs a display, e.g. Xvfb): dotnet run -c Release --project bench/Quillfen.Bench -- frame-time [ROUNDS]
// Changing text beside raw DrawTextEx (needs a display too): dotnet run -c Release --project bench/Quillfen.Bench -- text-time [ROUNDS]
if (args is ["frame-time", .. var rest]) return FrameTimeHarness.Run(rest);
if (args is ["text-time", .. var textRest]) return TextFrameHarness.Run(textRest);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
