using System.Collections;
using System.Numerics;
using Quillfen.Engine.Animation;
using Quillfen.Engine.Device;
using Quillfen.Engine.Net;
using Quillfen.Engine.Scenes;
using UTF;

// The tile puzzle template's scene change, store and social links, connectivity probe and built-in resources.
public static partial class CUtils
{
    /// <summary>
    /// The template's scenes by number: 0 its first scene, 1 the home screen with the world choice, 2 the level
    /// choice, 3 the puzzle. Only the template's own screens change scenes by number; the app opens the puzzle
    /// through the mini-game hub.
    /// </summary>
    public static readonly string[] Scenes = ["TileKitFirst", "TileKitHome", "TileKitLevels", "QF_EarnedCoins_P10"];

    public static void LoadScene(int sceneIndex, bool useScreenFader = true)
    {
        if (useScreenFader && ScreenFader.instance is { } fader) fader.GotoScene(sceneIndex);
        else SceneManager.LoadScene(Scenes[sceneIndex]);
    }

    public static void ReloadScene(bool useScreenFader = true)
    {
        int index = Array.IndexOf(Scenes, SceneManager.GetActiveScene().name);
        if (index >= 0) LoadScene(index, useScreenFader);
        else SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    public static BaseController? GetGameController() => GameObject.FindWithTag("GameController")?.GetComponent<BaseController>();

    /// <summary>This game's page in the app store.</summary>
    public static void OpenStore() => AppInfo.OpenURL(UtilityData.rateUsUrl);

    /// <summary>Another app's page in the app store, by its package id.</summary>
    public static void OpenStore(string id)
    {
        string page = UtilityData.rateUsUrl;
        AppInfo.OpenURL(page[..(page.LastIndexOf('/') + 1)] + Uri.EscapeDataString(id));
    }

    public static void RateGame()
    {
        OpenStore();
        SetRateGame();
    }

    /// <summary>The game's page on the social site, by its page id.</summary>
    public static void LikeFacebookPage(string id)
    {
        string page = UtilityData.SocialPageLinkText;
        AppInfo.OpenURL(page[..(page.LastIndexOf('/') + 1)] + Uri.EscapeDataString(id));
        SetLikeFbPage(id);
    }

    public static string GetFacePictureURL(string facebookID, int? width = null, int? height = null, string? type = null)
    {
        string query = (width is { } w ? "&width=" + w : "") + (height is { } h ? "&height=" + h : "") + (type is { Length: > 0 } ? "&type=" + type : "") + "&redirect=false";
        return string.Format("/{0}/picture", facebookID) + "?g" + query;
    }

    /// <summary>Tells the listener 1 when the probe fails, 2 when it answers with nothing, 0 when it answers.</summary>
    public static void CheckConnection(Behaviour host, Action<int> listener) => host.StartCoroutine(Probe(listener));

    /// <summary>Runs the action when the probe fails twice, two seconds apart.</summary>
    public static void CheckDisconnection(Behaviour host, Action onDisconnected) => host.StartCoroutine(ProbeTwice(onDisconnected));

    private static IEnumerator Probe(Action<int> listener)
    {
        WebRequest request = WebRequest.Get(UtilityData.InternetCheckLink);
        yield return request.SendWebRequest();
        listener(request.result != WebRequestResult.Success ? 1 : request.text.Length == 0 ? 2 : 0);
    }

    private static IEnumerator ProbeTwice(Action onDisconnected)
    {
        for (int attempt = 0; attempt < 2; attempt++)
        {
            if (attempt > 0) yield return new WaitForSeconds(2f);
            WebRequest request = WebRequest.Get(UtilityData.InternetCheckLink);
            yield return request.SendWebRequest();
            if (request.result == WebRequestResult.Success) yield break;
        }
        onDisconnected();
    }

    /// <summary>Outside the visible area (from the fit camera) by more than the margin.</summary>
    public static bool IsOutOfScreen(Vector3 position, float margin = 0f)
    {
        float w = UICamera.instance?.width ?? 0f, h = UICamera.instance?.height ?? 0f;
        return position.X < -(w + margin) || position.X > w + margin || position.Y > h + margin || position.Y < -(h + margin);
    }

    public static string? ReadFileContent(string path) => Resources.Load<TextAsset>(path)?.text;

    public static Sprite? GetSprite(string textureName, string spriteName) => Resources.Load<Sprite>(textureName + "/" + spriteName);

    public static AnimationClip? GetAnimationClip(Animator animator, string name)
        => animator.controller?.animationClips.FirstOrDefault(clip => clip.name == name);
}
