using BenchmarkDotNet.Running;
using Quillfen.Bench.Desktop;
using Quillfen.Bench.Game;

// dotnet run -c Release --project bench/Quillfen.Bench -- --filter '*'
// The window harnesses (need a display, e.g. Xvfb): dotnet run -c Release --project bench/Quillfen.Bench -- frame-time [room] [ROUNDS]
// (the sample scene, or a furnished room);
// changing text beside raw DrawTextEx: -- text-time [ROUNDS]; process start to the first title frame beside a bare
// window, with the game's start-up phases and a returning player's first main-menu frame: -- startup [RUNS]
// [--game PATH] ("startup-bare" is the bare window it starts beside the game). Headless frames of levels' moving
// boards beside an empty level's, in one table: -- level-games [N ...|all] [--frames N] (each level's boards are listed
// in its class under Game/LevelBoards/).
// Level 26 opened to its first frame with its things
// as plates beside a copy with them as pictures (headless but for the GPU): -- level-pictures [RUNS]. Headless frames
// of each built-in coin-earning mini-game, at rest and in play, beside a scene with only a camera: -- mini-games [FRAMES].
return args switch
{
    ["frame-time", .. var rest] => FrameTimeHarness.Run(rest),
    ["text-time", .. var rest] => TextFrameHarness.Run(rest),
    ["startup", .. var rest] => StartupBench.Run(rest),
    ["startup-bare"] => StartupBench.Bare(),
    ["level-games", .. var rest] => LevelGamesCommand.Run(rest),
    ["level-pictures", .. var rest] => LevelPicturesHarness.Run(rest),
    ["mini-games", .. var rest] => MiniGamesHarness.Run(rest),
    ["scene-frames", .. var rest] => SceneFramesHarness.Run(rest),
    _ => RunBenchmarks(args),
};

// Apart, so the bare window never loads the benchmark library.
static int RunBenchmarks(string[] args)
{
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    return 0;
}
