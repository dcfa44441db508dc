using Quillfen.Engine.Audio;
namespace Zarvo_Plim;

/// <summary>
/// What the level framework may ask of the meta-game's data: the wallet, volumes, voice-over, hint confirmation,
/// current level, saving and loading, and the events its pop-ups answer through. The level framework finds the
/// scene's implementation by type and calls only these operations, in this slot order.
/// </summary>
public abstract class BaseDataManager : Behaviour
{
    /// <summary>AES key of every save file, the level framework's included.</summary>
    public static byte[] encryptionKey => SaveFileCipher.encryptionKey;

    /// <summary>AES IV of every save file.</summary>
    public static byte[] iv => SaveFileCipher.iv;

    /// <summary>The game's audio mixer (the run's mixer unless a scene sets another); the volume operations drive its groups.</summary>
    public AudioMixer? AudioMixer;

    // Events

    /// <summary>Something shown on a page changed; every view re-reads the records.</summary>
    public readonly GameEvent OnUIUpdate = new();

    public readonly GameEvent OnLevelReset = new();
    public readonly GameEvent OnHome = new();
    public readonly GameEvent OpenStorePage = new();
    public readonly GameEvent OnSettingsPageClosed = new();
    public readonly GameEvent OnStorePageClosed = new();
    public readonly GameEvent OnPopUpPageClosed = new();
    public readonly GameEvent OnHint = new();
    public readonly GameEvent ShowLevelWalkthrough = new();
    public readonly GameEvent OnWalkthrough = new();
    public readonly GameEvent ShowLevelSkip = new();
    public readonly GameEvent OnPuzzleSkipYes = new();
    public readonly GameEvent OnPuzzlePaidHintYes = new();
    public readonly GameEvent ShowPuzzleVideo = new();
    public readonly GameEvent OnPuzzleVideoPayYes = new();
    public readonly GameEvent OnPuzzleEasyYes = new();
    public readonly GameEvent OnPuzzleMediumYes = new();
    public readonly GameEvent OnSolvingSkipYes = new();
    public readonly GameEvent OnMiniGamePaidHintYes = new();
    public readonly GameEvent OnMiniGameSkipYes = new();
    public readonly GameEvent OnMiniGameBuyYes = new();
    public readonly GameEvent OnHiddenGameSkipYes = new();
    public readonly GameEvent OnHiddenGameHintYes = new();

    /// <summary>The pop-up's don't-ask-again toggle; true when confirmation is wanted.</summary>
    public readonly GameEvent<bool> OnToggleNeedHint = new();

    public readonly GameEvent OnPuzzleOutOfMovesWatchAds = new();
    public readonly GameEvent OnMiniGameOutOfMovesWatchAds = new();

    /// <summary>An ad was watched instead of a paid skip: 0 puzzle, 1 mini-game, 2 solving canvas, 3 hidden-object game.</summary>
    public readonly GameEvent<int> OnNeedSkipAdWatched = new();

    // Operations, in slot order

    public abstract bool DeductGoldCoinCount(DeductGoldCoinCountID id);
    public abstract bool DeductHintCount(DeductHintCountID id);
    public abstract bool DeductVideoCount(DeductVideoCountID id);
    public abstract bool DeductSkipCount(DeductSkipCountID id);
    public abstract void SaveGameData();
    public abstract void LoadGameData();
    public abstract bool GetIsFreeForNow();
    public abstract void SetMusicAudioVolume(float volume);
    public abstract float GetMusicVolume();
    public abstract void SetSFXAudioVolume(float volume);
    public abstract float GetSFXVolume();
    public abstract void SetIsVoiceOverOn(bool isOn);
    public abstract bool GetIsVoiceOverOn();
    public abstract int GetGoldCoinCount();
    public abstract int GetSilverCoinCount();
    public abstract int GetHintCount();
    public abstract int GetVideoCount();
    public abstract int GetSkipCount();
    public abstract void AddGoldCoinCount(int amount, int delayTime);
    public abstract void RemoveGoldCoinCount(int amount, int delayTime);
    public abstract void AddSilverCoinCount(int amount, int delayTime);
    public abstract void RemoveSilverCoinCount(int amount, int delayTime);
    public abstract void AddSilverKeyCount(int amount, int delayTime);
    public abstract void RemoveSilverKeyCount(int amount, int delayTime);
    public abstract void AddHintCount(int amount, int delayTime);
    public abstract void RemoveHintCount(int amount, int delayTime);
    public abstract void AddVideoCount(int amount, int delayTime);
    public abstract void RemoveVideoCount(int amount, int delayTime);
    public abstract void AddSkipCount(int amount, int delayTime);
    public abstract void RemoveSkipCount(int amount, int delayTime);
    public abstract void SetNeedHintConfirmation(bool need);
    public abstract bool GetNeedHintConfirmation();
    public abstract int GetCurrentLevel();
    public abstract void SetCurrentLevel(int level);
}
