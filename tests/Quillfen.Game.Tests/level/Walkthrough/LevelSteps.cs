using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;

namespace Quillfen.Game.Tests.Level.Walkthrough;

/// <summary>Steps every level's walkthrough is written in, beside the plain taps and drags of <see cref="WalkStep"/>.</summary>
public static class LevelSteps
{
    /// <summary>How long the phone shows a finished task, from the report to the phone put away.</summary>
    public const float PhoneSeconds = 6.25f;

    /// <summary>An item from the level's bar onto its target.</summary>
    public static WalkStep Use(string item, string target, params string[] tokens) => WalkStep.FromBar(Bar, item, target, tokens);

    /// <summary>A step that finishes a task (shown <paramref name="delay"/> seconds later): the phone shows it done and is put away.</summary>
    public static WalkStep WithTask(WalkStep step, float delay = 0f) => step with
    {
        Name = step.Name + ", the phone shows the task done",
        Act = h =>
        {
            step.Act(h);
            h.RunFor(delay + PhoneSeconds + 1.5f);
        },
    };

    /// <summary>Closes the open close-up; a hint that led elsewhere may have closed it already.</summary>
    public static WalkStep Leave(string what, string frameClose = ZoomClose) => new("close " + what, h =>
    {
        if (GameObject.Find(frameClose) is { activeInHierarchy: true }) h.Tap(frameClose);
    }, []);

    /// <summary>Goes through the door into the room; a hint that led there may have taken the player already.</summary>
    public static WalkStep Enter(int room, string door) => new($"go into room {room}", h =>
    {
        if (EngineObject.FindObjectOfType<BaseLevelManager>()!.CurrentBGIndex != room) h.Tap(door);
    }, []);
}
