using UTF;

namespace Zarvo_Plim;

/// <summary>Opens the chat window over the current scene once the chat service knows the player's friends.</summary>
public sealed class ChatSceneOpener : Behaviour
{
    public void OpenChat()
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            DataManager.Instance.NoInternetPopUp.Invoke();
            return;
        }
        if (ChatManager.Instance is not { } chat) return;
        chat.Initialize();
        if (chat.otherUserIds.Count == 0 || SceneManager.IsLoaded(CloudChatManager.ChatSceneName)) return;
        SceneManager.LoadScene(CloudChatManager.ChatSceneName, LoadSceneMode.Additive);
    }
}
