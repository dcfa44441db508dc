using BenchmarkDotNet.Running;
using Quillfen.Bench.Desktop;
using Quillfen.Bench.Game;

// dotnet run -c Release --project bench/Quillfen.Bench -- --filter '*'
// The window harnesses (need a display, e.g. Xvfb): dotnet run -c Release --project bench/Quillfen.Bench -- frame-time [room] [ROUNDS]
// (the sample scene, or a furnished room);
// changing text beside raw DrawTextEx: -- text-time [ROUNDS]; process start to the first title frame beside a bare
// window, with the game's start-up phases and a returning player's first main-menu frame: -- startup [RUNS]
// [--game PATH] ("startup-bare" is the bare window it starts beside the game). Headless frames of a level's moving
// boards beside an empty level's: -- levelNN-games [FRAMES] for levels 25 (fight, ball rotation), 27 (tile lid), 28
// (wheel locks, coin cards, card slide), 29 (lock pins, a key carried), 30 (parcel board), 31 (wheel lock), 32 (bomb
// maze, cylinder lock, valve rings), 33 (crates, lucky coin, star glitter), 34 (air-duct fans), 35, 36, 37, 38 (memory
// match), 39 (spider disks, card swap), 40 (card lock), 41 (dots and boxes), 42 (tilt maze, climb), 43, 44, 45 (disks
// and bars, knight's tour), 46 (fire-skull walk), 47 (tile picture, colour stones, sliding cards), 48 (chess problem,
// star cycles, coin slider), 49 (clock rings, piano, levers) and 50 (saucer maze, gantry tiles, cylinder ring).
// Level 26 opened to its first frame with its things
// as plates beside a copy with them as pictures (headless but for the GPU): -- level-pictures [RUNS]. Headless frames
// of each built-in coin-earning mini-game, at rest and in play, beside a scene with only a camera: -- mini-games [FRAMES].
return args switch
{
    ["frame-time", .. var rest] => FrameTimeHarness.Run(rest),
    ["text-time", .. var rest] => TextFrameHarness.Run(rest),
    ["startup", .. var rest] => StartupBench.Run(rest),
    ["startup-bare"] => StartupBench.Bare(),
    ["level25-games", .. var rest] => Level25GamesHarness.Run(rest),
    ["level27-games", .. var rest] => Level27GamesHarness.Run(rest),
    ["level28-games", .. var rest] => Level28GamesHarness.Run(rest),
    ["level29-games", .. var rest] => Level29GamesHarness.Run(rest),
    ["level30-games", .. var rest] => Level30GamesHarness.Run(rest),
    ["level31-games", .. var rest] => Level31GamesHarness.Run(rest),
    ["level32-games", .. var rest] => Level32GamesHarness.Run(rest),
    ["level33-games", .. var rest] => Level33GamesHarness.Run(rest),
    ["level34-games", .. var rest] => Level34GamesHarness.Run(rest),
    ["level35-games", .. var rest] => Level35GamesHarness.Run(rest),
    ["level36-games", .. var rest] => Level36GamesHarness.Run(rest),
    ["level37-games", .. var rest] => Level37GamesHarness.Run(rest),
    ["level38-games", .. var rest] => Level38GamesHarness.Run(rest),
    ["level39-games", .. var rest] => Level39GamesHarness.Run(rest),
    ["level40-games", .. var rest] => Level40GamesHarness.Run(rest),
    ["level41-games", .. var rest] => Level41GamesHarness.Run(rest),
    ["level42-games", .. var rest] => Level42GamesHarness.Run(rest),
    ["level43-games", .. var rest] => Level43GamesHarness.Run(rest),
    ["level44-games", .. var rest] => Level44GamesHarness.Run(rest),
    ["level45-games", .. var rest] => Level45GamesHarness.Run(rest),
    ["level46-games", .. var rest] => Level46GamesHarness.Run(rest),
    ["level47-games", .. var rest] => Level47GamesHarness.Run(rest),
    ["level48-games", .. var rest] => Level48GamesHarness.Run(rest),
    ["level49-games", .. var rest] => Level49GamesHarness.Run(rest),
    ["level50-games", .. var rest] => Level50GamesHarness.Run(rest),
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
