using System.Globalization;
using Quillfen.Engine.Data;

namespace QF_Common.ZuveVurad;

// The grid model: cell access for the boxes, the gravity and match passes, the blast, the level sequence with its
// stored keys, restarts, skips and paid walkthroughs.
public sealed partial class Manager
{
    public const string LevelKey = "levelEYE";
    public const string WalkSuffix = "_walk";
    private const int PuzzleId = 12;
    private const float SkullRestartDelay = 1.5f, SkipDrawDelay = 1f;

    private static StoredSettings Stored => StoredSettings.Current;

    private static bool Inside(int i, int j) => i >= 0 && i < GameData.rows && j >= 0 && j < GameData.cols;

    public Box? getBox(int i, int j) => Inside(i, j) ? presentObjects[i, j] : null;

    public Box? getPropsBox(int i, int j) => Inside(i, j) ? props[i, j] : null;

    public bool isAnyObjectInCell(int i, int j) => getBox(i, j) is not null;

    public void removeValuesFromMatrix(Box box)
    {
        if (Inside(box.i, box.j) && presentObjects[box.i, box.j] == box) presentObjects[box.i, box.j] = null;
    }

    public void ChangeObjectPostion(Box box, int toRow, int toColumn)
    {
        removeValuesFromMatrix(box);
        setValuesDataOnMatrix(box, toRow, toColumn);
    }

    /// <summary>The nearest box below <paramref name="startRow"/> in the column, or none.</summary>
    public Box? FindLowestEmptyRow(int startRow, int col)
    {
        for (int r = startRow + 1; r < GameData.rows; r++)
            if (getBox(r, col) is { } box) return box;
        return null;
    }

    public void addToTempBoxes(GameObject made) => TempBoxes.Add(made);

    public void addMatchedBox(Box? box)
    {
        if (box is not null && !MatchedBoxes.Contains(box)) MatchedBoxes.Add(box);
    }

    public float getThresholdDistance() => thresholdDistance;

    protected override void Start()
    {
        Stored.SetInt("0" + WalkSuffix, 1);
        Stored.SetInt("1" + WalkSuffix, 1);
        levelIndex = Stored.GetInt(LevelKey, 0);
        ShowLevelNumber();
        LoadLevel();
    }

    private void ShowLevelNumber()
    {
        if (levelText is not null) levelText.text = (levelIndex + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Every loose box settles, row by row from the bottom up; when none falls, matches blast and the rest settles again.</summary>
    public void ApplyGravity()
    {
        do
        {
            bool falling = false;
            for (int r = GameData.rows - 2; r >= 0; r--)
                for (int c = 0; c < GameData.cols; c++)
                    if (presentObjects[r, c] is { isBlock: false } box && box.movePlace()) falling = true;
            if (falling)
            {
                boxDropSound?.StartPlayingAudio(0);
                return;
            }
        }
        while (findMatch() > 0);
    }

    /// <summary>Marks every counting box that touches a box of its code side by side or one above the other, then blasts the marked ones.</summary>
    public int findMatch()
    {
        for (int r = 0; r < GameData.rows; r++)
            for (int c = 0; c < GameData.cols; c++)
            {
                if (presentObjects[r, c] is not { isDestroyable: true } box) continue;
                if (SameCode(box, r - 1, c) || SameCode(box, r + 1, c) || SameCode(box, r, c - 1) || SameCode(box, r, c + 1)) addMatchedBox(box);
            }
        return DestroyMatchedBoxes();
    }

    private bool SameCode(Box box, int r, int c) => getBox(r, c) is { } other && other.code == box.code;

    /// <summary>Blasts the marked boxes: a skull among them loses the attempt, the goal reached wins the level.</summary>
    public int DestroyMatchedBoxes()
    {
        int count = MatchedBoxes.Count;
        bool skull = false;
        foreach (Box box in MatchedBoxes)
        {
            skull |= box.isSkull;
            box.selfDestroy(true);
        }
        MatchedBoxes.Clear();
        if (skull)
        {
            canPlay = false;
            Invoke(nameof(resetGame), SkullRestartDelay);
            return 0;
        }
        if (destroyedObjects >= destroyableObjectsCount) winCheck();
        return count;
    }

    public void winCheck() => StartCoroutine(win());

    private void ClearLevelObjects()
    {
        foreach (GameObject made in TempBoxes) Destroy(made);
        foreach (Box box in TotalBoxes) Destroy(box.gameObject);
        TempBoxes.Clear();
        TotalBoxes.Clear();
        MatchedBoxes.Clear();
        movingObjects = 0;
        Array.Clear(presentObjects);
        Array.Clear(props);
    }

    /// <summary>Lays out the level of <see cref="levelIndex"/> (called by name after a win); past the last level the set starts over.</summary>
    public void LoadLevel()
    {
        ClearLevelObjects();
        isWin = false;
        if (hintCountText is null || boxMatrixDatas.Count == 0) return;
        hintCountText.text = levelIndex is 0 or 1 ? "X0" : "X5";
        resetCount = 0;
        if (levelIndex < boxMatrixDatas.Count) setLevel(levelIndex);
        else
        {
            levelIndex = 0;
            setLevel(levelIndex);
            earnedCoinsPuzzleManager?.MiniGameLevelCompleted(boxMatrixDatas.Count, PuzzleId);
            resetPlayCount();
        }
        ShowLevelNumber();
        setLevelPlayCount(levelIndex, getLevelPlayCount(levelIndex) + 1);
        CopyLevel();
        draw();
    }

    private void CopyLevel()
    {
        BoxMatrixData level = boxMatrixDatas[levelIndex];
        for (int r = 0; r < GameData.rows; r++)
            for (int c = 0; c < GameData.cols; c++)
                levelMat[r, c] = level.getMatrixAt(r, c);
        destroyedObjects = 0;
        destroyableObjectsCount = level.getDestroyableObject();
    }

    /// <summary>The level to play, kept as the bridge's state (the next pay's puzzle id) and under "levelEYE".</summary>
    public void setLevel(int level)
    {
        earnedCoinsPuzzleManager?.SaveCurrentEarnedCoinsPuzzleState(level);
        Stored.SetInt(LevelKey, level);
    }

    public void setLevelPlayCount(int level, int count) => Stored.SetInt(level.ToString(CultureInfo.InvariantCulture), count);

    public int getLevelPlayCount(int level) => Stored.GetInt(level.ToString(CultureInfo.InvariantCulture), 0);

    private void resetPlayCount()
    {
        for (int level = 0; level < boxMatrixDatas.Count; level++)
        {
            setLevelPlayCount(level, 0);
            Stored.SetInt(level.ToString(CultureInfo.InvariantCulture) + WalkSuffix, 0);
        }
    }

    /// <summary>The level from its start, its boxes back in their cells; refused once the level is won.</summary>
    public void resetGame()
    {
        if (isWin) return;
        resetCount++;
        setLevelPlayCount(levelIndex, getLevelPlayCount(levelIndex) + 1);
        Array.Clear(presentObjects);
        movingObjects = 0;
        destroyedObjects = 0;
        foreach (GameObject made in TempBoxes) Destroy(made);
        TempBoxes.Clear();
        foreach (Box box in TotalBoxes) box.resetBox();
        ApplyGravity();
        canPlay = true;
    }

    /// <summary>The next level, free, without keeping it: reopening the scene returns to the skipped level.</summary>
    public void skipLevel()
    {
        levelIndex = levelIndex + 1 >= boxMatrixDatas.Count ? 0 : levelIndex + 1;
        ClearLevelObjects();
        isWin = false;
        ShowLevelNumber();
        if (boxMatrixDatas.Count == 0) return;
        CopyLevel();
        Invoke(nameof(draw), SkipDrawDelay);
    }

    /// <summary>The level's walkthrough link: levels 1 and 2 free, the others paid once with gold coins.</summary>
    public void showWalk()
    {
        string key = levelIndex.ToString(CultureInfo.InvariantCulture) + WalkSuffix;
        int paid = Stored.GetInt(key, 0);
        if (!WalkthroughPurchase.PayOnce(earnedCoinsPuzzleManager, paid >= 1, coinPerWalk, PuzzleId, () => Stored.SetInt(key, paid + 1), "[Box blast] too few gold coins for the walkthrough")) return;
        if (levelIndex < WalkThroughLinks.Count) earnedCoinsPuzzleManager?.LoadLink(WalkThroughLinks[levelIndex]);
    }
}
