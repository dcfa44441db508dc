/*
 * Runs three scene effects on a headless host: the tap shake, the typewriter text and the glitter
 * switch. Sounds are counted through the audio source's playbackId, which changes when a new play
 * starts, so no real audio is needed. Time moves only when a test runs the host, which lets it
 * check the state just before and just after an effect ends.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

public class SceneEffectsTests
{
    private static AudioManager Ticks()
    {
        var go = new GameObject("Ticks");
        go.AddComponent<AudioSource>();
        AudioManager ticks = go.AddComponent<AudioManager>();
        ticks.AudioClips = [new AudioClip("tick", 0.05f)];
        return ticks;
    }

    [Fact]
    public void A_tap_effect_plays_once_at_a_time_with_one_sound()
    {
        using var host = new HeadlessHost();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        var button = new GameObject("Lamp");
        button.transform.SetParent(canvas.transform, false);
        button.AddComponent<RectTransform>().sizeDelta = new(200, 200);
        button.AddComponent<Image>();
        ObjectClickEffects effect = button.AddComponent<ObjectClickEffects>();
        effect.objectTriggerButton = button.AddComponent<Button>();
        effect.objectInteractionType = InteractionType.DoShakeRotation;
        effect.AudioManager = Ticks();
        // Gives the new components a frame to start before the first tap.
        host.RunFrames(1);

        host.Tap("/Canvas/Lamp");
        int plays = effect.AudioManager.audioSource!.playbackId;
        host.Tap("/Canvas/Lamp");
        Assert.True(effect.isAnimating);
        Assert.Equal(plays, effect.AudioManager.audioSource.playbackId);   // no second shake, no second sound
        host.RunFor(0.6f);
        Assert.False(effect.isAnimating);
    }

    /// <summary>
    /// The seconds are counted from activation to completion. The checks fall 0.02 s either side of
    /// it: for the empty text, nothing at 0.13 s and one completion by 0.17 s.
    /// </summary>
    [Theory]
    [InlineData("", 0.15f, "")]
    [InlineData("Abcde", 0.65f, "0 2 4")]    // the tick at letters 1, 3 and 5
    public void A_typewriter_types_letter_by_letter_and_completes_after_its_last_letter(string text, float seconds, string ticks)
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Typed");
        // Kept inactive while the fields are filled, so that typing starts with text, sound and
        // listener in place.
        go.SetActive(false);
        TypeWriterTextManager writer = go.AddComponent<TypeWriterTextManager>();
        writer.Text = go.AddComponent<Text>();
        writer.TextValue = text;
        writer.AudioManager = Ticks();
        var ticked = new List<int>();
        int completed = 0;
        writer.OnCompleted.AddListener(() => completed++);
        int lastPlay = 0;
        go.SetActive(true);
        for (int i = 0; i < text.Length; i++)
        {
            // Compares before letting the next letter's time pass, so i is the zero-based letter
            // just typed. The first letter ticks on activation, hence index 0 in the expected
            // list.
            if (writer.AudioManager.audioSource!.playbackId != lastPlay) ticked.Add(i);
            lastPlay = writer.AudioManager.audioSource.playbackId;
            host.RunFor(TypeWriterTextManager.LetterSeconds);
        }

        host.RunFor(seconds - text.Length * TypeWriterTextManager.LetterSeconds - 0.02f);
        Assert.Equal(0, completed);
        host.RunFor(0.04f);
        Assert.Equal(1, completed);
        Assert.Equal(text, writer.Text.text);
        Assert.Equal(ticks, string.Join(" ", ticked));
    }

    [Fact]
    public void The_first_level_with_glitter_gets_its_switch_for_free_with_the_choice_off_and_the_choice_turns_it_on()
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.Start(host);
        // Levels count from 1 but the saved glitter list from 0, so level 12 is entry 11 below.
        data.gameData.CurrentLevel = 12;
        var sparkle = new GameObject("Sparkle");
        Partical glitter = new GameObject("Glitter").AddComponent<Partical>();
        glitter.gameObjectList.Add(new GlitterObject { obj = sparkle });
        host.RunFrames(1);

        // Read back from disk, so the free switch must have been saved, not just set in memory.
        GameData saved = TitleScene.OnDisk().gameData;
        Assert.True(saved.IsglitterFreeOpenedOnFirstFile && saved.LevelGlitterSave[11] && !saved.glitterConfirmation);
        Assert.False(sparkle.activeSelf);

        // No frame is run before the next check: the change must reach the listed objects within
        // this call.
        data.ChangeGlitter(true);
        Assert.True(sparkle.activeSelf);
    }
}
