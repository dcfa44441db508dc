/*
 * Runs three services in a headless host: the game manager's way to the start scene, the
 * two-option pop-up and the frame counter. Each test makes its own host and objects and then steps
 * simulated time, because the scene change, the pop-up's hiding and the FPS label are checked only
 * after frames have run.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

public class SceneServicesTests
{
    [Fact]
    public void A_level_ended_without_a_HUD_opens_the_developer_start_scene_whose_button_works_only_in_a_development_build()
    {
        using var host = new HeadlessHost();
        TitleScene.KeepLocal();
        GameScenes.Register();
        QFGameManager gate = EngineObject.Instantiate(Resources.Load<GameObject>(BaseQFCommonClass.GameManagerTemplatePath)!).GetComponent<QFGameManager>()!;
        gate.InitiateGameManager();

        gate.LoadCongratulationsPage(0, 42);
        host.RunFrames(1);
        Assert.Equal(BaseQFCommonClass.QFMainMenuSceneName, SceneManager.GetActiveScene().name);

        host.Tap("/Canvas/Load");
        host.RunFrames(1);
        // In any other build the tap must leave the start scene active, so one check covers both
        // kinds of build.
        string opened = BaseQFCommonClass.IsDevelopmentBuild ? UtilityData.PlimAnimationPage : BaseQFCommonClass.QFMainMenuSceneName;
        Assert.Equal(opened, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void One_choice_per_scene_plays_its_sound_turns_both_buttons_off_and_hides_the_pop_up_after_half_a_second()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Choice");
        DynamicGameplayManager choice = root.AddComponent<DynamicGameplayManager>();
        choice.DynamicGameplayPopUp = new GameObject("PopUp");
        choice.OptionAButton = new GameObject("A").AddComponent<Button>();
        choice.OptionBButton = new GameObject("B").AddComponent<Button>();
        int chosenA = 0;
        choice.OnOptionA.AddListener(() => chosenA++);
        host.RunFrames(1);

        choice.ShowDynamicGameplayPopUp();
        choice.OptionAButton.onClick.Invoke();
        Assert.Equal(1, chosenA);
        Assert.False(choice.OptionAButton.interactable || choice.OptionBButton.interactable);
        // 0.4 s falls before the half-second hide and 0.4 + 0.2 = 0.6 s after it, which pins the
        // delay between the two.
        host.RunFor(0.4f);
        Assert.True(choice.DynamicGameplayPopUp.activeSelf);
        host.RunFor(0.2f);
        Assert.False(choice.DynamicGameplayPopUp.activeSelf);
    }

    [Fact]
    public void Thirty_one_frames_in_half_a_second_show_62_FPS()
    {
        // The period starts on the first frame, which counts too; the 31st frame is the first past half a second.
        using var host = new HeadlessHost(frameTime: 0.017f);
        var label = new GameObject("Fps").AddComponent<Text>();
        label.gameObject.AddComponent<DisplayFPS>().FPSText = label;
        // Thirty frames span 29 x 0.017 = 0.493 s from the first, still inside the period; one
        // more makes 0.51 s. The label is 31 / 0.5 = 62, the count over the nominal half second,
        // where 31 / 0.51 would give about 61.
        host.RunFrames(30);
        Assert.Equal("", label.text);
        host.RunFrames(1);
        Assert.Equal("62 FPS", label.text);
    }
}
