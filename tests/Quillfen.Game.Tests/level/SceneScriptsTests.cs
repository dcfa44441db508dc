/*
 * Drives two small scene scripts in a headless host. MeterButton is pressed through ChangeValue
 * and its image is read after each press; EndGame is run through Endgame and judged by its
 * object's active flag and the hub's OnLevelCompleted event. Both tests build their objects by
 * hand and fill the scripts' public fields before the first call.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using QF_Common;

namespace Quillfen.Game.Tests.Level;

public class SceneScriptsTests
{
    /// <summary>The face each press shows (the state it leaves) for a button starting at the given value.</summary>
    [Theory]
    [InlineData(20, "up down up")]
    [InlineData(10, "down up down")]
    [InlineData(15, "down up down")]          // neither state: shown as down, then 20 and 10 in turn
    public void A_meter_button_shows_the_face_of_the_value_before_each_press(int start, string faces)
    {
        using var host = new HeadlessHost();
        var up = new Sprite("up", 1f, 1f);
        var down = new Sprite("down", 1f, 1f);
        var go = new GameObject("Meter");
        go.AddComponent<Image>();
        MeterButton button = go.AddComponent<MeterButton>();
        (button.upImage, button.downImage, button.value) = (up, down, start);
        host.RunFrames(1);

        var shown = new List<string>();
        // The words of the expected string set only how often the button is pressed; any sprite
        // other than up is recorded as down.
        foreach (string _ in faces.Split(' '))
        {
            button.ChangeValue();
            shown.Add(button.buttonImage!.sprite == up ? "up" : "down");
        }
        Assert.Equal(faces, string.Join(" ", shown));
    }

    [Fact]
    public void End_game_hides_its_object_and_ends_the_level_through_the_hub()
    {
        using var host = new HeadlessHost();
        var hub = new GameObject("Hub").AddComponent<BaseLevelManager>();
        int ended = 0;
        hub.OnLevelCompleted.AddListener(() => ended++);
        var shown = new GameObject("Curtain");
        EndGame end = new GameObject("End").AddComponent<EndGame>();
        (end.LevelManager, end.offgameObject) = (hub, shown);

        // No frame runs after this call, so the hiding and the event must both happen within it.
        end.Endgame();
        Assert.False(shown.activeSelf);
        Assert.Equal(1, ended);
    }
}
