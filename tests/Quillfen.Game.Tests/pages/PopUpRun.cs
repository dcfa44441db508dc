using System.Reflection;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Pages;

/// <summary>The main menu's pop-up page, and counters on the data manager's events by their names.</summary>
public static class PopUpRun
{
    public const string Root = "/Menu/PopUps";

    public static PopUpPage Page => MenuRun.Find(Root).GetComponent<PopUpPage>()!;

    /// <summary>A returning player who has claimed the welcome bonus, so that nothing lies over the menu.</summary>
    public static GameData Settled(Action<GameData>? change = null) => MenuRun.Returning(g =>
    {
        g.StartingWelcomeBonusClaimed = true;
        change?.Invoke(g);
    });

    public static string Panel(string panel) => Root + "/" + panel;

    /// <summary>Counts the raises of each named data-manager event.</summary>
    public static Dictionary<string, int> Count(DataManager data, params string[] events)
    {
        var counts = new Dictionary<string, int>();
        foreach (string name in events)
        {
            counts[name] = 0;
            object raised = typeof(DataManager).GetField(name, BindingFlags.Public | BindingFlags.Instance)!.GetValue(data)!;
            switch (raised)
            {
                case GameEvent plain: plain.AddListener(() => counts[name]++); break;
                case GameEvent<bool> flag: flag.AddListener(_ => counts[name]++); break;
                default: throw new InvalidOperationException(name + " is not an event the pop-ups raise");
            }
        }
        return counts;
    }

    /// <summary>The text the panel's question label shows.</summary>
    public static string Question(string panel) => MenuRun.Find(Panel(panel) + "/Text").GetComponent<Text>()!.text;
}
