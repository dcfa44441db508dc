using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/Quillfen.Bench -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
