/*
 * Checks three scene services against a headless title scene: the single audio manager, the fonts
 * of managed labels, and the swap between lettered artwork and plain text. Each test starts its
 * own host and title scene, because the managers are reached through static instances that the
 * scene sets up. New objects are then added, and a frame or an activation lets their start-up code
 * run before anything is asserted.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Pages;

public class ServicesTests
{
    [Fact]
    public void A_second_audio_service_removes_itself_and_each_click_restarts_the_click_on_the_one_source()
    {
        using var host = new HeadlessHost();
        TitleScene.Start(host);
        BaseAudioManager first = BaseAudioManager.Instance!;
        // The first manager already holds Instance, so the copy must give way within one frame.
        // Assert.False(copy) relies on a destroyed engine object converting to false.
        var copy = new GameObject("AudioManager");
        copy.AddComponent<BaseAudioManager>();
        host.RunFrames(1);
        Assert.Same(first, BaseAudioManager.Instance);
        Assert.False(copy);

        var buttonObject = new GameObject("Button");
        Button button = buttonObject.AddComponent<Button>();
        buttonObject.AddComponent<ButtonSound>().button = button;
        host.RunFrames(1);
        AudioSource source = first.AudioSource!;
        button.onClick.Invoke();
        // isPlaying would be true after either click, so the playback id is what tells a restart
        // from a sound that merely runs on.
        int firstPlay = source.playbackId;
        button.onClick.Invoke();

        Assert.Equal(("sfx/click", true), (source.clip!.name, source.isPlaying));
        Assert.NotEqual(firstPlay, source.playbackId);
        Assert.Equal("SFX", first.SFXMixerGroup!.name);
        Assert.Equal("Music", first.MusicMixerGroup!.name);
    }

    [Fact]
    public void A_text_manager_label_takes_the_thai_font_only_for_thai_and_only_when_told()
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.Start(host);
        Font thai = new("Thai"), other = new("Other");
        (BaseTextManager.Instance!.CommonFont, BaseTextManager.Instance.NewFont) = (thai, other);
        // Set before the label exists, so the label picks its font from this language as it
        // starts: THAI takes CommonFont, here the Thai one.
        data.gameData.currentLang = "THAI";
        var labelObject = new GameObject("Timer");
        Text label = labelObject.AddComponent<Text>();
        TextManager manager = labelObject.AddComponent<TextManager>();
        host.RunFrames(1);
        Assert.Same(thai, label.font);

        data.gameData.currentLang = "";
        host.RunFrames(1);
        Assert.Same(thai, label.font); // only the refresh event changes it
        data.OnUIUpdate.Invoke();
        Assert.Same(other, label.font);
        manager.SetTextValue("QF_C_B1");
        Assert.Equal("QF_C_B1", label.text);
    }

    [Theory]
    [InlineData("ENGLISH", true)]
    [InlineData("FRENCH", false)]
    public void Lettered_artwork_shows_for_english_and_plain_text_for_every_other_language(string language, bool images)
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.Start(host);
        data.gameData.currentLang = language;
        var page = new GameObject("Page");
        // Kept inactive until both lists are filled, so that the changer's activation code does
        // not run on empty lists.
        page.SetActive(false);
        var image = new GameObject("Lettered");
        var text = new GameObject("Plain");
        TextImageChanger changer = page.AddComponent<TextImageChanger>();
        (changer.Images, changer.Texts) = (new() { image }, new() { text });

        page.SetActive(true);

        Assert.Equal((images, !images), (image.activeSelf, text.activeSelf));
    }
}
