using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The mystery-box page: the 75-coin pack and three boxes are bought through the store, a box drawing one of its
/// four rewards when the store confirms it; the small free gift pays once per opening of the page. Each paid
/// opening grants once, however often the button is tapped while it waits.
/// </summary>
public sealed class MysterBoxManager : Behaviour
{
    public const string Coin75Product = "MysteryBoxCoin75";
    public const string BoxProduct = "MysteryBox";

    public Button? MysteryBoxCoin75Purchase;
    public Button? MysteryBoxCoin10Btn;
    public Button? MysteryBoxRandomOne, MysteryBoxRandomTwo, MysteryBoxRandomThree;
    public CollectEffect? GoldCoinCollectEffect;
    public CollectEffect? KeyCollectEffect;

    public int coinValue;
    public int keyValue;

    private bool _freeGiftTaken;

    /// <summary>The boxes: four rewards each, gold coins and keys, drawn with equal chance.</summary>
    public static readonly (int Coins, int Keys)[][] Boxes =
    {
        new[] { (60, 0), (75, 0), (0, 12), (50, 5) },
        new[] { (125, 0), (140, 0), (0, 25), (10, 25) },
        new[] { (175, 0), (150, 10), (0, 40), (200, 0) },
    };

    /// <summary>Adds a drawn reward of box <paramref name="box"/> (0 to 2) to the wallet.</summary>
    public static void Draw(GameData game, int box)
    {
        (int coins, int keys) = Boxes[box][Random.Range(0, Boxes[box].Length)];
        game.GoldCoinCount += coins;
        game.KeyCount += keys;
    }

    protected override void OnEnable()
    {
        _freeGiftTaken = false;
        MysteryBoxCoin10Btn.SetInteractable(true);
    }

    protected override void Start()
    {
        MysteryBoxCoin75Purchase?.onClick.AddListener(Purchase75Coins);
        MysteryBoxCoin10Btn?.onClick.AddListener(Get10Coins);
        MysteryBoxRandomOne?.onClick.AddListener(PurchaseRandomOne);
        MysteryBoxRandomTwo?.onClick.AddListener(PurchaseRandomTwo);
        MysteryBoxRandomThree?.onClick.AddListener(PurchaseRandomThree);
    }

    public void Purchase75Coins() => Buy(Coin75Product);

    public void PurchaseRandomOne() => Buy(BoxProduct + 1);

    public void PurchaseRandomTwo() => Buy(BoxProduct + 2);

    public void PurchaseRandomThree() => Buy(BoxProduct + 3);

    /// <summary>The free gift of the page: 10 gold coins, once per opening.</summary>
    public void Get10Coins()
    {
        if (_freeGiftTaken) return;
        _freeGiftTaken = true;
        MysteryBoxCoin10Btn.SetInteractable(false);
        Grant(10, 0);
    }

    private void Buy(string product)
    {
        if (StorePurchases.Current.IsBuying) return;
        GameData game = DataManager.Instance.gameData;
        (int coins, int keys) before = (game.GoldCoinCount, game.KeyCount);
        StorePurchases.Current.Buy(product, _ => Play(game.GoldCoinCount - before.coins, game.KeyCount - before.keys));
    }

    private void Grant(int coins, int keys)
    {
        DataManager data = DataManager.Instance;
        data.gameData.GoldCoinCount += coins;
        data.gameData.KeyCount += keys;
        data.SaveGameData();
        Play(coins, keys);
    }

    /// <summary>The gold effect, then the key effect, each only for what was granted; the counters refresh at the end.</summary>
    private void Play(int coins, int keys)
    {
        (coinValue, keyValue) = (coins, keys);
        if (coins <= 0 && keys <= 0) return;
        Action keysThenRefresh = () => PlayEffect(KeyCollectEffect, keyValue, InvokeUIUpdate);
        PlayEffect(GoldCoinCollectEffect, coinValue, keysThenRefresh);
    }

    private static void PlayEffect(CollectEffect? effect, int amount, Action then)
    {
        if (amount <= 0 || effect is null) then();
        else effect.ScaleAndMove(then, amount);
    }

    public void InvokeUIUpdate() => DataManager.Instance.InvokeUIUpdate();
}
