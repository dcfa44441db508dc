using QF_Common;
using Quillfen.Engine.Audio;
using System.Numerics;
using UTF;

namespace Zarvo_Plim;

// The wallet, the volumes and the small settings of the level framework's data seam. Every change is saved at once
// and then announced: the add family refreshes the pages after the caller's delay, the remove family at once.
public sealed partial class DataManager
{
    /// <summary>The delay that asks for no refresh: the caller plays a collect effect and refreshes when it ends.</summary>
    public const int NoRefresh = -1;

    /// <summary>Stands for a volume of 0, which the mixer cannot take in decibels.</summary>
    private const float SilentVolume = 0.001f;

    // Readers

    public override int GetGoldCoinCount() => gameData.GoldCoinCount;
    public override int GetSilverCoinCount() => gameData.SilverCoinCount;
    public override int GetHintCount() => gameData.HintCount;
    public override int GetSkipCount() => gameData.SkipCount;
    public override int GetVideoCount() => gameData.VideoCount;
    public override float GetMusicVolume() => gameData.MusicVolume;
    public override float GetSFXVolume() => gameData.SFXVolume;
    public override bool GetIsVoiceOverOn() => gameData.IsVoiceOverOn;
    public override bool GetNeedHintConfirmation() => gameData.NeedHintConfirmation;
    public override bool GetIsFreeForNow() => gameData.IsFreeForNow;
    public override int GetCurrentLevel() => gameData.CurrentLevel;
    public int GetCurrentLanguageIndex() => gameData.currentLanguage;

    // Setters: store and save, no event

    public override void SetCurrentLevel(int level)
    {
        gameData.CurrentLevel = level;
        SaveGameData();
    }

    public override void SetIsVoiceOverOn(bool isOn)
    {
        gameData.IsVoiceOverOn = isOn;
        SaveGameData();
    }

    public override void SetNeedHintConfirmation(bool need)
    {
        gameData.NeedHintConfirmation = need;
        SaveGameData();
    }

    // Add family: change, save, refresh after delayTime seconds unless it is NoRefresh

    public override void AddGoldCoinCount(int amount, int delayTime) => Add(ref gameData.GoldCoinCount, amount, delayTime, "gold coins");
    public override void AddSilverCoinCount(int amount, int delayTime) => Add(ref gameData.SilverCoinCount, amount, delayTime, "silver coins");
    public override void AddSilverKeyCount(int amount, int delayTime) => Add(ref gameData.SilverKeyCount, amount, delayTime, "silver keys");
    public override void AddHintCount(int amount, int delayTime) => Add(ref gameData.HintCount, amount, delayTime, "hints");
    public override void AddSkipCount(int amount, int delayTime) => Add(ref gameData.SkipCount, amount, delayTime, "skips");
    public override void AddVideoCount(int amount, int delayTime) => Add(ref gameData.VideoCount, amount, delayTime, "videos");
    public void AddKeyCount(int amount, int delayTime) => Add(ref gameData.KeyCount, amount, delayTime, "keys");
    public void AddStarEarnedCoinCount(int amount, int delayTime) => Add(ref gameData.TotalStarCount, amount, delayTime, "stars");

    /// <summary>Adds seconds of play time to the memory game's allowance.</summary>
    public void AddTimerCount(int amount, int delayTime) => Add(ref gameData.easyMemoryGameTimeData.timeDuration, amount, delayTime, "play seconds");

    public void AddLifeCount(int amount, int delayTime) => Add(ref gameData.lifeLeftBallShooterGame.lifeleft, amount, delayTime, "lives");

    // Remove family: change, save, refresh at once (delayTime is not used); gold spent is tallied on the current level

    public override void RemoveGoldCoinCount(int amount, int delayTime) => Remove(ref gameData.GoldCoinCount, amount, "gold coins", tallyGoldSpent: true);
    public override void RemoveSilverCoinCount(int amount, int delayTime) => Remove(ref gameData.SilverCoinCount, amount, "silver coins");
    public override void RemoveSilverKeyCount(int amount, int delayTime) => Remove(ref gameData.SilverKeyCount, amount, "silver keys");
    public override void RemoveHintCount(int amount, int delayTime) => Remove(ref gameData.HintCount, amount, "hints");
    public override void RemoveSkipCount(int amount, int delayTime) => Remove(ref gameData.SkipCount, amount, "skips");
    public override void RemoveVideoCount(int amount, int delayTime) => Remove(ref gameData.VideoCount, amount, "videos");

    private void Add<T>(ref T counter, int amount, int delayTime, string currency) where T : INumber<T>
    {
        if (!TryChange(ref counter, amount, currency)) return;
        SaveGameData();
        if (delayTime != NoRefresh) Invoke(nameof(InvokeUIUpdate), delayTime);
    }

    private void Remove(ref int counter, int amount, string currency, bool tallyGoldSpent = false)
    {
        if (!TryChange(ref counter, -(double)amount, currency)) return;
        if (tallyGoldSpent) TallyGoldSpent(amount);
        SaveGameData();
        OnUIUpdate.Invoke();
    }

    /// <summary>A change that would take a balance below zero, or past an int counter's range, is refused and logged.</summary>
    private static bool TryChange<T>(ref T counter, double delta, string currency) where T : INumber<T>
    {
        double result = double.CreateChecked(counter) + delta;
        if ((delta < 0 && result < 0) || (typeof(T) == typeof(int) && result > int.MaxValue))
        {
            Debug.LogWarning($"[DataManager] Refused to change {currency} from {counter} by {delta}: the balance would leave its range.");
            return false;
        }
        counter = T.CreateChecked(result);
        return true;
    }

    /// <summary>Gold spent while a level is current; the tally holds levels 1 to 1,000, so other levels are not counted.</summary>
    private void TallyGoldSpent(int amount)
    {
        int index = gameData.CurrentLevel - 1;
        int[]? spent = levelData.GoldCoinsSpent;
        if (spent is null || index < 0 || index >= spent.Length) return;
        spent[index] += amount;
    }

    /// <summary>Raises the page refresh; the add family calls it by name after its delay.</summary>
    public void InvokeUIUpdate() => OnUIUpdate.Invoke();

    // Collect effects: raise only, no counter changes and nothing saved

    public void InvokeOnGoldCoinCollect(int amount) => OnGoldCoinCollectEffect.Invoke(amount);
    public void InvokeOnSilverCoinCollect(int amount) => OnSilverCoinCollectEffect.Invoke(amount);
    public void InvokeOnKeyCollect(int amount) => OnKeyCollectEffect.Invoke(amount);
    public void InvokeOnTimerCollect(int amount) => OnTimerCollectEffect.Invoke(amount);
    public void InvokeOnLifeCollect(int amount) => OnLifeCollectEffect.Invoke(amount);
    public void InvokeOnHintCollect() => OnHintCollectEffect.Invoke();
    public void InvokeOnSkipCollect() => OnSkipCollectEffect.Invoke();
    public void InvokeOnVideoCollect() => OnVideoCollectEffect.Invoke();

    // Volumes

    public override void SetMusicAudioVolume(float volume)
    {
        gameData.MusicVolume = volume;
        SetVolumeUsingAudioMixer(AudioMixer, volume, BaseQFCommonClass.AudioMixerMusicGroupName);
        SaveGameData();
    }

    public override void SetSFXAudioVolume(float volume)
    {
        gameData.SFXVolume = volume;
        SetVolumeUsingAudioMixer(AudioMixer, volume, BaseQFCommonClass.AudioMixerSFXGroupName);
        SaveGameData();
    }

    /// <summary>The stored volumes go to the mixer; nothing is saved.</summary>
    public void LoadMusicGroupVolume()
    {
        SetVolumeUsingAudioMixer(AudioMixer, gameData.MusicVolume, BaseQFCommonClass.AudioMixerMusicGroupName);
        SetVolumeUsingAudioMixer(AudioMixer, gameData.SFXVolume, BaseQFCommonClass.AudioMixerSFXGroupName);
    }

    /// <summary>The ad pop-up was hidden: the player's own volumes come back.</summary>
    public void EnableMusic() => LoadMusicGroupVolume();

    public void DisableMusic() => Debug.Log("disable");

    /// <summary>Sets a mixer group's volume from a 0..1 volume; 0 and below count as 0.001 (-60 dB), the switched-off value.</summary>
    public void SetVolumeUsingAudioMixer(AudioMixer? mixer, float value, string groupName)
    {
        if (mixer is null)
        {
            Debug.LogWarning($"[DataManager] No audio mixer is set; the {groupName} volume is not applied.");
            return;
        }
        mixer.SetFloat(groupName, VolumeToDecibels(value));
    }

    /// <summary>A volume's decibels; a switched-off volume (0, below, or not a number) gives the switched-off value, never −∞ or NaN.</summary>
    public static float VolumeToDecibels(float volume) => 20f * MathF.Log10(volume > SilentVolume ? volume : SilentVolume);
}
