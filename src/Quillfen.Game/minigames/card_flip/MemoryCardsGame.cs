using System.Collections;
using System.Numerics;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The card-flip memory games: levels from 1 without end, each dealing one of ten card sets with faces from one of
/// five picture sets. Two cards of one pair stay face up, two others turn back (all the stage's cards in the hard
/// mode); the level is won when every card is face up, the hub pays the level's reward, and once it is collected
/// the next level is dealt. The level number is the game's only saved state. Each game gives its card counts and
/// the picture set of a level.
/// </summary>
public abstract class MemoryCardsGame : Behaviour
{
    private const int Stages = 10;
    private const float WinDelay = 2f;
    private const float ResetHold = 0.5f;

    public List<MemoryCard> PointsStage1 = new(), PointsStage2 = new(), PointsStage3 = new(), PointsStage4 = new(), PointsStage5 = new();
    public List<MemoryCard> PointsStage6 = new(), PointsStage7 = new(), PointsStage8 = new(), PointsStage9 = new(), PointsStage10 = new();

    public bool isRotating;
    public List<GameObject> ChangeObjs = new();
    public MemoryCard? firstPoint, secondPoint;
    public int stage;
    public bool isReseting;
    public int LevelId = 1;
    public EarnedCoinsPuzzleManager? earnedCoinsPuzzleManager;
    public Text? text;
    public List<Sprite> NumberOnlySprites = new(), ColorOnlySprites = new(), NumberColorOnlySprites = new(), SymbolOnlySprites = new(), SymbolColorOnlySprites = new();
    public bool isHard;
    public RandomCatagory randomCatagory;
    public List<AudioClip> AudioClips = new();
    public AudioSource? audioSource;
    public Sprite? defaut;
    public SpriteRenderer? BG;

    /// <summary>Cards per stage.</summary>
    public int[] stages;

    /// <summary>Pairs per stage.</summary>
    private readonly int[] _pairs;

    protected MemoryCardsGame(int[] pairs)
    {
        _pairs = pairs;
        stages = pairs.Select(p => 2 * p).ToArray();
    }

    /// <summary>The picture set of a level; none when the level deals no new faces.</summary>
    protected abstract RandomCatagory? CategoryFor(int levelId);

    private readonly List<int> _drawn = new();
    private readonly List<Vector2> _positions = new();

    protected override void Start() => StartCoroutine(StartUp());

    /// <summary>Set-up before the stored level is dealt.</summary>
    protected virtual void OnStartUp() { }

    private IEnumerator StartUp()
    {
        OnStartUp();
        LoadPuzzleState();
        SetGame();
        SetActiveGameObject(stage);
        ShuffleUpdate();
        SetLevelStage();
        UpdateUi();
        SetDefaultMaterial();
        yield return null;
    }

    protected override void OnEnable() => UpdateUi();

    /// <summary>The saved level number; 0 and 1 both mean level 1.</summary>
    public void LoadPuzzleState()
    {
        int saved = earnedCoinsPuzzleManager?.GetCurrentEarnedCoinsPuzzleState() ?? 0;
        LevelId = saved is 0 or 1 ? 1 : saved;
    }

    public void SaveLevel() => earnedCoinsPuzzleManager?.SaveCurrentEarnedCoinsPuzzleState(LevelId);

    public void SetGame()
    {
        stage = GetLastDigit(LevelId);
        Debug.Log("stage " + stage);
    }

    /// <summary>Levels 1 to 10 play stages 0 to 9, level 11 stage 0 again; below 1, stage 0.</summary>
    public int GetLastDigit(int number) => number < 1 ? 0 : (number - 1) % Stages;

    public void SetActiveGameObject(int index)
    {
        if (index < 0 || index >= ChangeObjs.Count)
        {
            Debug.LogError("Index out of range!");
            return;
        }
        for (int i = 0; i < ChangeObjs.Count; i++) ChangeObjs[i].SetActive(i == index);
    }

    /// <summary>The cards of a stage; none for a stage outside 0 to 9.</summary>
    private List<MemoryCard>? StagePoints(int s) => s switch
    {
        0 => PointsStage1,
        1 => PointsStage2,
        2 => PointsStage3,
        3 => PointsStage4,
        4 => PointsStage5,
        5 => PointsStage6,
        6 => PointsStage7,
        7 => PointsStage8,
        8 => PointsStage9,
        9 => PointsStage10,
        _ => null,
    };

    public void ShuffleUpdate()
    {
        if (StagePoints(stage) is { } points) ShufflePositions(points);
    }

    /// <summary>The cards trade places among the positions the scene gave them (Fisher–Yates on the positions).</summary>
    public void ShufflePositions(List<MemoryCard> points)
    {
        _positions.Clear();
        foreach (MemoryCard p in points) _positions.Add(new Vector2(p.transform.localPosition.X, p.transform.localPosition.Y));
        int n = _positions.Count;
        while (n > 1)
        {
            int k = Random.Range(0, n);
            n--;
            (_positions[n], _positions[k]) = (_positions[k], _positions[n]);
        }
        for (int i = 0; i < points.Count; i++) points[i].transform.localPosition = new Vector3(_positions[i], 0f);
    }

    /// <summary>The picture set by the level number, dealt to the stage's pairs; a level without one keeps the faces dealt before.</summary>
    public void SetLevelStage()
    {
        if (CategoryFor(LevelId) is not { } category) return;
        randomCatagory = category;
        SetCatagory();
    }

    public void SetCatagory() => SetDynamic(randomCatagory switch
    {
        RandomCatagory.NumberOnly => NumberOnlySprites,
        RandomCatagory.ColorOnly => ColorOnlySprites,
        RandomCatagory.NumberColorOnly => NumberColorOnlySprites,
        RandomCatagory.SymbolOnly => SymbolOnlySprites,
        _ => SymbolColorOnlySprites,
    });

    /// <summary>Deals the stage's pairs their pictures: the i-th picture drawn goes to both cards of pair i + 1.</summary>
    public void SetDynamic(List<Sprite> sprites)
    {
        if (StagePoints(stage) is not { } points) return;
        List<Sprite>? drawn = GetRandomSprites(sprites, _pairs[stage]);
        if (drawn is null) return;
        for (int i = 0; i < drawn.Count; i++) SetPoint(points, drawn[i], i + 1);
    }

    /// <summary>That many different pictures of the list, in the order drawn; none when the list is too short.</summary>
    public List<Sprite>? GetRandomSprites(List<Sprite> sprites, int numberOfSprites)
    {
        if (numberOfSprites > sprites.Count)
        {
            Debug.LogError("Number of sprites requested is more than the available sprites.");
            return null;
        }
        _drawn.Clear();
        while (_drawn.Count < numberOfSprites)
        {
            int at = Random.Range(0, sprites.Count);
            if (!_drawn.Contains(at)) _drawn.Add(at);
        }
        return _drawn.Select(at => sprites[at]).ToList();
    }

    public void SetPoint(List<MemoryCard> points, Sprite sprite, int pairId)
    {
        foreach (MemoryCard p in points)
            if (p.id == pairId) p.answerSprite = sprite;
    }

    public void UpdateUi()
    {
        if (text is not null) text.text = LevelId.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>This host draws without materials; kept as the game's set-up step.</summary>
    public void SetDefaultMaterial() { }

    public void StartPlayingAudio(int index)
    {
        if (AudioClips.Count == 0 || index < 0 || index >= AudioClips.Count || audioSource is null) return;
        audioSource.PlayOneShot(AudioClips[index]);
    }

    /// <summary>After a card has turned: two cards of different pairs turn back.</summary>
    public void WinCheck()
    {
        if (firstPoint is null || secondPoint is null) return;
        if (firstPoint.id != secondPoint.id) ResetState();
        firstPoint = null;
        secondPoint = null;
    }

    public void ResetState()
    {
        if (StagePoints(stage) is { } points) ResetList(points);
    }

    public void ResetList(List<MemoryCard> points) => StartCoroutine(isHard ? ResetAll(points) : ResetTwo());

    /// <summary>The hard mode: every card of the stage turns back, pairs found included.</summary>
    public IEnumerator ResetAll(List<MemoryCard> points)
    {
        isReseting = true;
        foreach (MemoryCard p in points) p.StartCoroutine(p.RotateImageCoroutineReset());
        yield return new WaitForSeconds(ResetHold);
        isReseting = false;
    }

    public IEnumerator ResetTwo()
    {
        isReseting = true;
        MemoryCard? first = firstPoint, second = secondPoint;
        first?.StartCoroutine(first.RotateImageCoroutineReset());
        second?.StartCoroutine(second.RotateImageCoroutineReset());
        yield return new WaitForSeconds(ResetHold);
        isReseting = false;
    }

    public void SetUpdate()
    {
        if (StagePoints(stage) is { } points) FinalWinCheck(points);
    }

    /// <summary>Won when every card of the stage is face up: the hub pays the level's reward two seconds later.</summary>
    public void FinalWinCheck(List<MemoryCard> pointsArray)
    {
        int opened = 0;
        foreach (MemoryCard p in pointsArray)
            if (p.isOpened) opened++;
        if (opened != stages[stage]) return;
        Debug.Log("win");
        earnedCoinsPuzzleManager?.ShowCoinCollectEffect(WinDelay);
    }

    /// <summary>The next level, once the reward has been collected.</summary>
    public void ChangeState()
    {
        isRotating = false;
        LevelId++;
        SaveLevel();
        SetGame();
        SetActiveGameObject(stage);
        ShuffleUpdate();
        SetLevelStage();
        UpdateUi();
        StageReset();
    }

    public void StageReset()
    {
        if (StagePoints(stage) is { } points) CommonReset(points);
    }

    public void CommonReset(List<MemoryCard> points)
    {
        foreach (MemoryCard p in points) p.ResetFunc();
    }
}
