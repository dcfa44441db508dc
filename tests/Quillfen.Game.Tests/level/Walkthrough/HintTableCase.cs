namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>
/// A row of a level's hint table tried in play: the walk up to the step at <paramref name="Until"/> (and
/// <paramref name="Past"/> steps more), with the runs of steps <paramref name="LeaveOut"/> (first step, how many) left
/// out, then the case's own steps <paramref name="Then"/>; pressed there, the hint must land where
/// <paramref name="Lands"/> says (as <see cref="HintWalk.PressAndSee"/> tells it).
/// </summary>
public sealed record HintTableCase(string Row, string Until, int Past, (string From, int Count)[] LeaveOut, WalkStep[] Then, string Lands)
{
    public override string ToString() => Row;

    public static HintTableCase C(string row, string until, string lands, int past = 0, (string, int)[]? leaveOut = null, params WalkStep[] then)
        => new(row, until, past, leaveOut ?? [], then, lands);

    /// <summary>The first step of <paramref name="walk"/> that taps or drags onto <paramref name="part"/> of a path.</summary>
    public static int At(IReadOnlyList<WalkStep> walk, string part)
    {
        for (int i = 0; i < walk.Count; i++)
            if (walk[i].ToString().Contains(part, StringComparison.Ordinal)) return i;
        Assert.Fail($"the walk has no step at {part}");
        return -1;
    }

    /// <summary>
    /// Where the hint lands once the player of <paramref name="walk"/> stands where the row acts: the level opened from
    /// an empty save (<paramref name="startGame"/>, then <paramref name="sceneFile"/>), every hint bought without asking.
    /// </summary>
    public string LandingIn(IReadOnlyList<WalkStep> walk, Action<Quillfen.Engine.Testing.HeadlessHost> startGame, string sceneFile)
    {
        using var host = new Quillfen.Engine.Testing.HeadlessHost();
        startGame(host);
        _ = new LevelWalkthrough(host, sceneFile);
        HintWalk.BuyWithoutAsking();
        LevelWalkthrough.PlayThrough(host, StepsIn(walk));
        host.RunFor(1f);
        return HintWalk.PressAndSee(host);
    }

    /// <summary>The steps that bring the player of <paramref name="walk"/> to where the row acts.</summary>
    public IEnumerable<WalkStep> StepsIn(IReadOnlyList<WalkStep> walk)
    {
        var left = new HashSet<int>();
        foreach ((string from, int count) in LeaveOut)
        {
            int first = At(walk, from);
            for (int i = first; i < Math.Min(first + count, walk.Count - 1); i++) left.Add(i);
        }
        int end = At(walk, Until) + Past;
        return [.. walk.Take(end).Where((_, i) => !left.Contains(i)), .. Then];
    }
}
