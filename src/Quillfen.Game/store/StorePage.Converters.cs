/*
 * Trades one store currency for another, through a fixed list of conversions and through a
 * silver-key amount that the player steps up or down by ten. BindConverters wires the buttons,
 * OpenConverterPage shows the page, and ResetConverterPage sets balances, button states and the
 * starting amount. Both kinds of conversion change the balances in GameData, save, and then play a
 * collect effect that ends in InvokeUIUpdate, so the data is settled before anything is animated.
 * UpdateUI also runs ResetConverterPage, so a refresh puts the chosen amount back to ten.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The converter page: fixed rates between the currencies and the adjustable silver-key converter.
public sealed partial class StorePage
{
    private const int SilverKeysPerKey = 10;

    public GameObject? ConverterPage;
    public Text? ConverterPageGoldCoinText;
    public Text? ConverterPageKeyText;
    public Text? ConverterPageSilverCoinText;
    public Text? ConverterPageSilverKeyText;
    public CollectEffect? ConverterPageGoldCoinCollectEffect;
    public CollectEffect? ConverterPageKeyCollectEffect;
    public Button? SilverCoinConverter1Button, SilverCoinConverter2Button, SilverCoinConverter3Button, SilverCoinConverter4Button, SilverCoinConverter5Button, SilverCoinConverter6Button;
    public Button? SilverKeyConverter1Button, SilverKeyConverter2Button, SilverKeyConverter3Button, SilverKeyConverter4Button, SilverKeyConverter5Button, SilverKeyConverter6Button;
    public Button? SilverKeyConvertButton, SilverKeyConvertMinusButton, SilverKeyConvertPlusButton;
    public Text? SilverKeyChangeText;
    public Text? KeyChangeKeyText;
    public GameObject? SilverKeyCountGameObject;
    public GameObject? SilverKeyCountGameObject2;
    public Button? keyConvertOne, keyConvertTwo, keyConvertThree;
    public GameObject? convertKeyObj;
    public GameObject? convertSilverObj;

    /// <summary>Silver keys the adjustable converter takes; a multiple of ten.</summary>
    public int SilverKeyChangeValue { get; private set; } = SilverKeysPerKey;

    /// <summary>
    /// The match is on the operation string, so a new entry in StoreConversion.All needs its own
    /// case here; without one it falls through to keyConvertThree and shares that button.
    /// </summary>
    private Button? ButtonOf(StoreConversion conversion) => conversion.Operation switch
    {
        "ConvertSilverCoin10" => SilverCoinConverter6Button,
        "ConvertSilverCoin100" => SilverCoinConverter1Button,
        "ConvertSilverCoin200" => SilverCoinConverter2Button,
        "ConvertSilverCoin500" => SilverCoinConverter3Button,
        "ConvertSilverCoin1000" => SilverCoinConverter4Button,
        "ConvertSilverCoin2000" => SilverCoinConverter5Button,
        "ConvertSilverKeyButton1" => SilverKeyConverter1Button,
        "ConvertSilverKeyButton2" => SilverKeyConverter2Button,
        "ConvertSilverKeyButton3" => SilverKeyConverter3Button,
        "ConvertSilverKeyButton4" => SilverKeyConverter4Button,
        "ConvertSilverKeyButton5" => SilverKeyConverter5Button,
        "ConvertSilverKeyButton6" => SilverKeyConverter6Button,
        "KeyConvert1" => keyConvertOne,
        "KeyConvert2" => keyConvertTwo,
        _ => keyConvertThree,
    };

    private void BindConverters()
    {
        // The loop variable is new on each pass, so each listener keeps its own operation.
        foreach (StoreConversion conversion in StoreConversion.All) Bind(ButtonOf(conversion), () => Convert(conversion.Operation));
        Bind(SilverKeyConvertButton, ConvertSilverKey);
        Bind(SilverKeyConvertMinusButton, ConvertSilverKeyMinus);
        Bind(SilverKeyConvertPlusButton, ConvertSilverKeyPlus);
    }

    public void OpenConverterPage()
    {
        ConverterPage.SetShown(true);
        ResetConverterPage();
    }

    public void OpenSilverKeyConverterPage() => OpenConverterPage();

    public void CloseConverterPage() => ConverterPage.SetShown(false);

    /// <summary>Runs the fixed conversion named by its operation; without enough of what it takes nothing changes.</summary>
    public void Convert(string operation)
    {
        StoreConversion? conversion = Array.Find(StoreConversion.All, c => c.Operation == operation);
        // An unknown operation or a false result from Apply ends the method here, so a refused
        // conversion reaches neither the achievement, the save nor the effect.
        if (conversion is null || !conversion.Apply(Game)) return;
        if (conversion is { Takes: StoreCurrency.SilverCoin, Gives: StoreCurrency.GoldCoin }) AchievementManager.Instance?.CommonAchievements_46(conversion.Taken);
        Data.SaveGameData();
        CollectEffect? effect = conversion.Gives == StoreCurrency.GoldCoin ? ConverterPageGoldCoinCollectEffect : ConverterPageKeyCollectEffect;
        Play(effect, conversion.Given);
    }

    public void ResetConverterPage()
    {
        GameData g = Game;
        foreach (StoreConversion conversion in StoreConversion.All)
        {
            if (conversion.Takes == StoreCurrency.Key) continue; // decided by CheckInteractable only
            ButtonOf(conversion).SetInteractable(conversion.Affordable(g));
        }
        // The amount goes back to one key's worth before the labels are written, even when fewer
        // than ten silver keys are held; the convert button is then off.
        SilverKeyChangeValue = SilverKeysPerKey;
        SilverKeyConvertMinusButton.SetInteractable(false);
        // Plus needs enough for the next step, not the current one: with 15 silver keys the
        // convert button is on at ten, but plus is off because 15 is below 20.
        SilverKeyConvertPlusButton.SetInteractable(g.SilverKeyCount >= 2 * SilverKeysPerKey);
        SilverKeyConvertButton.SetInteractable(g.SilverKeyCount >= SilverKeysPerKey);
        WriteSilverKeyAmount();
        SetText(ConverterPageGoldCoinText, g.GoldCoinCount);
        SetText(ConverterPageKeyText, g.KeyCount);
        SetText(ConverterPageSilverCoinText, g.SilverCoinCount);
        SetText(ConverterPageSilverKeyText, g.SilverKeyCount);
    }

    /// <summary>
    /// Plus stays on only while one more step is affordable. With 35 silver keys the amount goes
    /// 10, 20, 30, and at 30 the test 35 &gt;= 40 fails and switches plus off.
    /// </summary>
    public void ConvertSilverKeyPlus()
    {
        SilverKeyChangeValue += SilverKeysPerKey;
        SilverKeyConvertMinusButton.SetInteractable(true);
        SilverKeyConvertPlusButton.SetInteractable(Game.SilverKeyCount >= SilverKeyChangeValue + SilverKeysPerKey);
        WriteSilverKeyAmount();
    }

    /// <summary>
    /// The lower limit is kept by the button state: stepping from 20 to 10 makes 10 &gt; 10 false
    /// and switches minus off. Plus needs no test, since the larger amount just left had been
    /// reachable.
    /// </summary>
    public void ConvertSilverKeyMinus()
    {
        SilverKeyChangeValue -= SilverKeysPerKey;
        SilverKeyConvertMinusButton.SetInteractable(SilverKeyChangeValue > SilverKeysPerKey);
        SilverKeyConvertPlusButton.SetInteractable(true);
        WriteSilverKeyAmount();
    }

    public void ConvertSilverKey()
    {
        GameData g = Game;
        // The balance is tested at the click itself, independently of the button state set by the
        // last reset.
        if (g.SilverKeyCount < SilverKeyChangeValue)
        {
            Debug.Log("LESS SILVER KEY");
            return;
        }
        // The division leaves no remainder because the amount moves in tens: 30 silver keys give 3
        // keys.
        int keys = SilverKeyChangeValue / SilverKeysPerKey;
        g.SilverKeyCount -= SilverKeyChangeValue;
        g.KeyCount += keys;
        Data.SaveGameData();
        Play(ConverterPageKeyCollectEffect, keys);
    }

    /// <summary>
    /// Decides the buttons that spend keys, which ResetConverterPage leaves alone, so it has to run
    /// after a key balance changes. With 7 keys the first two buttons are on and the third, at 10,
    /// is off.
    /// </summary>
    public void CheckInteractable()
    {
        GameData g = Game;
        keyConvertOne.SetInteractable(g.KeyCount >= 1);
        keyConvertTwo.SetInteractable(g.KeyCount >= 5);
        keyConvertThree.SetInteractable(g.KeyCount >= 10);
        convertKeyObj.SetShown(g.KeyCount >= 1);
        convertSilverObj.SetShown(g.SilverCoinCount >= 1);
    }

    /// <summary>
    /// Serves as the end callback of the collect effects, here and for shared gifts; the key
    /// buttons are settled before the data manager is told to update.
    /// </summary>
    public void InvokeUIUpdate()
    {
        CheckInteractable();
        Data.InvokeUIUpdate();
    }

    private void WriteSilverKeyAmount()
    {
        SetText(SilverKeyChangeText, SilverKeyChangeValue);
        SetText(KeyChangeKeyText, SilverKeyChangeValue / SilverKeysPerKey);
    }

    /// <summary>Plays a collect effect with an amount and refreshes the page at its end; without the effect, refreshes at once.</summary>
    private void Play(CollectEffect? effect, int amount)
    {
        if (effect is null) InvokeUIUpdate();
        else effect.ScaleAndMove(InvokeUIUpdate, amount);
    }
}
