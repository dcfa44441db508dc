using System.Collections;
using UTF;

namespace QF.ExtraPuzzle_2;

// Settling, the match search and the end of a level.
public sealed partial class Manager
{
    /// <summary>Every column's pieces drop to its lowest slots; with no coloured piece left the level is cleared.</summary>
    public void triggerFall()
    {
        int coloured = 0;
        foreach (rayPoint ray in allRayPoints) coloured += ray.getData();
        if (coloured != 0) return;
        canPlay = false;
        StartCoroutine(LevelCleared());
    }

    private int CountColoured()
    {
        int coloured = 0;
        foreach (rayPoint ray in allRayPoints) coloured += ray.getData();
        return coloured;
    }

    private IEnumerator LevelCleared()
    {
        yield return new WaitForSeconds(ClearedDelay);
        HighLetMoveCount.SetShown(false);
        int reward = resetCount switch { 0 => 3, 1 => 2, _ => 1 };
        earnedCoinsManager?.ShowCoinCollectEffect(reward, RewardDelay);
    }

    /// <summary>Three of a colour in a line or a corner around each shown piece fade; a longer line fades whole.</summary>
    public void startMatches()
    {
        matchedColors.Clear();
        foreach (Colors piece in allcolors)
        {
            // A faded piece keeps its place in the list but is no longer on the board.
            if (!piece.gameObject.activeInHierarchy) continue;
            piece.getNeighbours();
            LPatternOne(piece);
            LPatternTwo(piece);
            LPatternThree(piece);
            LPatternFour(piece);
            HorizontalPattern(piece);
            VerticalPattern(piece);
        }
        destroyTheMatchedObjects();
    }

    public void LPatternOne(Colors color) => Match(color, color.up, color.right, zeroCounts: false);

    public void LPatternTwo(Colors color) => Match(color, color.down, color.left, zeroCounts: false);

    public void LPatternThree(Colors color) => Match(color, color.down, color.right, zeroCounts: false);

    public void LPatternFour(Colors color) => Match(color, color.up, color.left, zeroCounts: false);

    public void HorizontalPattern(Colors color) => Match(color, color.left, color.right, zeroCounts: false);

    public void VerticalPattern(Colors color) => Match(color, color.up, color.down, zeroCounts: true);

    /// <summary>The centre and both neighbours match when they carry one colour (codes below 1 are none, 0 counts for the vertical test).</summary>
    private void Match(Colors centre, Colors? a, Colors? b, bool zeroCounts)
    {
        if (centre.ColorCode < (zeroCounts ? 0 : 1) || a is null || b is null) return;
        if (a.ColorCode != centre.ColorCode || b.ColorCode != centre.ColorCode) return;
        addtoMatch(centre);
        addtoMatch(a);
        addtoMatch(b);
    }

    public void addtoMatch(Colors color)
    {
        if (!matchedColors.Contains(color)) matchedColors.Add(color);
    }

    public void destroyTheMatchedObjects()
    {
        foreach (Colors c in matchedColors) c.fadeOutEffect();
    }

    public void PlayClip(int index) => audioManager?.StartPlayingAudio(index);
}
