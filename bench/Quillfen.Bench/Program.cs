using BenchmarkDotNet.Running;
using Quillfen.Bench.Desktop;

// dotnet run -c Release --project bench/Quillfen.Bench -- --filter '*'
// The window frame-time harness (needs a display, e.g. Xvfb): dotnet run -c Release --project bench/Quillfen.Bench -- frame-time [ROUNDS]
// Changing text beside raw DrawTextEx (needs a display too): dotnet run -c Release --project bench/Quillfen.Bench -- text-time [ROUNDS]
// Cold start to the first main-menu frame beside a raw Raylib window: ... -- cold-start [ROUNDS]
if (args is ["frame-time", .. var rest]) return FrameTimeHarness.Run(rest);
if (args is ["text-time", .. var textRest]) return TextFrameHarness.Run(textRest);
if (args is ["cold-start", .. var coldRest]) return ColdStartHarness.Run(coldRest);
if (args is ["cold-start-child", .. var child]) return ColdStartHarness.RunChild(child);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
