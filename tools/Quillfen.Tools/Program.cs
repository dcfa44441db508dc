/*
 * Runs the command the first argument names and exits with its result.
 */
using Quillfen.Tools;

if (args.Length == 0 || !Commands.All.TryGetValue(args[0], out Func<string[], int>? command))
{
    Console.Error.WriteLine("usage: Quillfen.Tools <command> [arguments]");
    foreach (string name in Commands.All.Keys) Console.Error.WriteLine($"  {name}");
    return 2;
}
// Drops the name, since commands check the count of their own arguments.
return command(args[1..]);
