using System.Globalization;
using Quillfen.Engine.Content;
using QF_Common;
using UTF;

namespace Zarvo_Plim;

// Cheat and test operations for the controls of a development scene. None of the game's scenes binds them, and each
// does nothing unless the development tools are switched on, so what a player runs never reaches them.
public sealed partial class MainMenuPage
{
    private const int TestTimeMin = 900;
    private const int TestTimeMax = 1200;

    /// <summary>True when the development tools are on; logs the refusal otherwise.</summary>
    internal static bool DevelopmentOnly(string operation)
    {
        if (BaseQFCommonClass.IsDevelopmentBuild) return true;
        Debug.LogWarning("[Development] " + operation + " is a development tool and is switched off.");
        return false;
    }

    public void PurchaseSilver() => ChangeWallet(nameof(PurchaseSilver), game => game.SilverCoinCount += 10);

    public void ZeroGold() => ChangeWallet(nameof(ZeroGold), game => game.GoldCoinCount = 0);

    public void ZeroKey() => ChangeWallet(nameof(ZeroKey), game => game.KeyCount = 0);

    private static void ChangeWallet(string operation, Action<GameData> change)
    {
        if (!DevelopmentOnly(operation)) return;
        change(Game);
        Data.SaveGameData();
        Data.InvokeUIUpdate();
    }

    /// <summary>Clears the local content cache for 0 or 1; other values do nothing.</summary>
    public void Delete(int i)
    {
        if (!DevelopmentOnly(nameof(Delete)) || i is not (0 or 1)) return;
        ContentCache.ClearAll();
    }

    /// <summary>Reports a random time of 900 to 1,199 seconds, as milliseconds, to every level board.</summary>
    public void Hack()
    {
        if (!DevelopmentOnly(nameof(Hack))) return;
        if (!GameServices.IsSignedIn)
        {
            Debug.Log("NOT LOGGED IN");
            return;
        }
        foreach (string board in UtilityData.allLeaderBoard)
        {
            if (string.IsNullOrEmpty(board)) continue;
            GameServices.ReportScore(Random.Range(TestTimeMin, TestTimeMax) * 1000L, board, "", reported =>
            {
                if (!reported) Debug.Log("Failed to report score to leaderboard. Please check your leaderboard configuration.");
            });
        }
    }

    public void SaveScore() => AddTestScore(nameof(SaveScore), 20000);

    public void SaveScore2() => AddTestScore(nameof(SaveScore2), 100000);

    private static void AddTestScore(string operation, int score)
    {
        if (!DevelopmentOnly(operation)) return;
        string board = UtilityData.testLeaderboardId;
        Data.AddScore(score, board, () => Debug.Log("{\"leaderboardId\":\"" + board + "\",\"score\":" + score + "}"));
    }

    /// <summary>Logs the best completion time of levels 1 to 99 in milliseconds.</summary>
    public void GetTime()
    {
        if (!DevelopmentOnly(nameof(GetTime))) return;
        for (int level = 1; level < 100; level++)
        {
            double milliseconds = Math.Round(UtilityClass.GetBestTimeCompletion(level) * 1000.0, MidpointRounding.ToEven);
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Level : {0}", level) + " " + milliseconds.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void IOSLogin()
    {
        if (!DevelopmentOnly(nameof(IOSLogin)) || GameServices.IsSignedIn) return;
        GameServices.SignIn(status =>
        {
            if (status != Quillfen.Platform.GameServices.SignInStatus.Success)
            {
                Debug.Log("Authentication failed");
                return;
            }
            Debug.Log("Authentication successful");
            Data.InvokeUIUpdate();
        });
    }
}
