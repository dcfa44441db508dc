using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common.Earn_Coins_P6;

// The stage switch with its day or night transition, the end of a run and the way back to the start.
public sealed partial class QfFlapManager
{
    private const float OverlayDrift = 0.001f;

    /// <summary>
    /// Once the stream has stopped for a stage rise and the screen is clear: day or night changes and the next
    /// stage's stream starts. After a crash the stream stays stopped until the next run.
    /// </summary>
    public void CheckPool()
    {
        if (!stopPooling)
        {
            Debug.Log("check pool bool");
            return;
        }
        StopAllCoroutines();
        _spawning = null;
        if (AnyShown(coinPool) || AnyShown(obstaclePool) || !canClick) return;
        night = !night;
        StartCoroutine(Transition(night));
        stopPooling = false;
        mainParaSpeed = Entry(speedStages, currentStage);
        StartSpawning();
    }

    private static bool AnyShown(Transform? pool)
    {
        if (pool is null) return false;
        for (int i = 0; i < pool.childCount; i++)
            if (pool.GetChild(i).gameObject.activeSelf) return true;
        return false;
    }

    /// <summary>The overlay fades in over the transition, then the backgrounds take the phase's pictures.</summary>
    private IEnumerator Transition(bool toNight)
    {
        Image? overlay = toNight ? transitionToNight : transitionToDay;
        if (overlay is not null)
        {
            Vector3 home = overlay.transform.position;
            overlay.gameObject.SetActive(true);
            float elapsed = 0f;
            while (elapsed < transitionDuration)
            {
                overlay.color = new Color(1f, 1f, 1f, elapsed);
                overlay.transform.position -= new Vector3(OverlayDrift, 0f, 0f);
                elapsed += Time.DeltaTime;
                yield return null;
            }
            overlay.gameObject.SetActive(false);
            overlay.transform.position = home;
            overlay.color = new Color(1f, 1f, 1f, 0f);
        }
        ShowPhase(toNight);
    }

    private void ShowPhase(bool isNight)
    {
        List<Sprite> sprites = isNight ? nightMats : dayMats;
        for (int i = 0; i < bgMeshs.Count && i < sprites.Count; i++) bgMeshs[i].sprite = sprites[i];
        Moon?.SetActive(isNight);
        musicAudio?.StartPlayingAudio(isNight ? 0 : 1);
    }

    /// <summary>The stage switch without the overlay: a frame later the backgrounds change at once.</summary>
    public IEnumerator CheckPoolDelay()
    {
        yield return null;
        night = !night;
        ShowPhase(night);
        stopPooling = false;
        mainParaSpeed = Entry(speedStages, currentStage);
        StartSpawning();
    }

    /// <summary>The character touched an obstacle or the floor: once a run, everything stops and the hub offers a restart.</summary>
    public void GameOver()
    {
        if (!canClick) return;
        audioManager?.StartPlayingAudio(2);
        jump = false;
        canClick = false;
        stopPooling = true;
        mainParaSpeed = 0f;
        parallaxSpeed = 0f;
        obstacleCurrentCount = 0;
        coinCurrentCount = 0;
        currentStage = 0;
        StopAllCoroutines();
        _spawning = null;
        earnCoinManager?.ShowCurrentPuzzleRestartPanel();
    }

    /// <summary>Back to the start: the character frozen in its place, the board empty, the tap button waiting.</summary>
    public void resetGame()
    {
        if (Bird is not null) Bird.transform.position = startPos;
        if (playerRb is not null)
        {
            playerRb.position = new Vector2(startPos.X, startPos.Y);
            playerRb.velocity = Vector2.Zero;
        }
        Stow(coinPool);
        Stow(obstaclePool);
        currentStage = 0;
        coinCount = 0;
        ShowCoinCount();
        mainParaSpeed = WaitingDrift;
        if (playerRb is not null) playerRb.constraints = RigidbodyConstraints2D.FreezeAll;
        tapButton?.SetActive(true);
    }

    private static void Stow(Transform? pool)
    {
        if (pool is null) return;
        for (int i = 0; i < pool.childCount; i++)
        {
            GameObject obj = pool.GetChild(i).gameObject;
            obj.transform.position = pool.position;
            obj.SetActive(false);
        }
    }

    /// <summary>A count-up label: one more every second while <see cref="countOn"/>.</summary>
    public IEnumerator CountDown()
    {
        while (countOn)
        {
            if (timerText is not null) timerText.text = countDown.ToString(CultureInfo.InvariantCulture);
            yield return new WaitForSeconds(1f);
            countDown++;
        }
    }

    /// <summary>The largest x among the first set's tiles.</summary>
    public float FindRightmostPosition()
    {
        float right = float.NegativeInfinity;
        foreach (Transform tile in paraBgs) right = MathF.Max(right, tile.position.X);
        return right;
    }
}
