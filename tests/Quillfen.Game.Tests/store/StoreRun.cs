using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Shell;
using Quillfen.Platform;
using Quillfen.Platform.Store;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Store;

/// <summary>The main menu of a returning player with the store open on its gold-coin tab, buying through a local purchase stand-in.</summary>
public static class StoreRun
{
    public const string Page = "/Menu/Store";

    public static DataManager Open(HeadlessHost host, Action<GameData>? save = null, PurchaseResult outcome = PurchaseResult.Purchased)
    {
        PlatformServices.Current.Purchases = new LocalPurchases(outcome);
        // The welcome bonus is taken, so that its pop-up does not stand over the store.
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g =>
        {
            g.StartingWelcomeBonusClaimed = true;
            save?.Invoke(g);
        }));
        host.Tap("/Menu/TopBar/Actions/Store");
        host.RunFrames(2);
        return data;
    }

    public static StorePage Store => MenuRun.Find(Page).GetComponent<StorePage>()!;

    public static LocalPurchases Purchases => (LocalPurchases)PlatformServices.Current.Purchases;

    public static string Label(string path) => MenuRun.Find(Page + "/" + path).GetComponent<Text>()!.text;

    /// <summary>A label of the menu by its whole path (the offer pages lie beside the store).</summary>
    public static string LabelOf(string path) => MenuRun.Find(path).GetComponent<Text>()!.text;

    public static bool Interactable(string path) => MenuRun.Find(Page + "/" + path).GetComponent<Button>()!.interactable;
}
