using System.Numerics;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_50.Solving_0;

public enum Directions
{
    Up = 0,
    Left = 1,
    Down = 2,
    Right = 3,
}

/// <summary>One instruction button of the rover's console: a direction and how many cells it drives.</summary>
[Serializable]
public sealed class LineButtons
{
    /// <summary>The button's index in the console's list.</summary>
    public int ID;

    public Directions Directions;
    public Button? Button;
    public int Value = 1;

    /// <summary>What the program slot shows for this instruction.</summary>
    public Sprite? Image;
}

/// <summary>
/// The rover's route console: up to seven instructions are entered, then Start drives the rover through them one by
/// one over a grid of 6 columns and 8 rows. Ending on the goal cell solves it; any other end starts it over a second
/// later. Nothing is taken until the mission board (the clue) has been read.
/// </summary>
public sealed class BG1Solving0Manager : Behaviour, Quillfen.Engine.Input.IPointerClickHandler
{
    public const int Columns = 6;
    public const int Cells = 48;
    public const int MaxInstructions = 7;
    public const float StepSeconds = 0.5f;
    public const float FailResetSeconds = 1f;
    public const float CompletedSeconds = 1.5f;
    public const string ClueNotViewedKey = "QF_L50_Inter_1";
    public const string CompletedToken = "OnBG1_Solving0Completed";

    public bool bIsClueViewed;
    public SolvingManager? SolvingManager;

    /// <summary>Its audio source plays the rover's motor while it drives.</summary>
    public AudioManager? AudioManager;

    public int CurrentPoint;
    public int StartPoint;
    public int EndPoint;
    public Button? StartButton;
    public int ClickCount;
    public List<LineButtons> LineButton = new();
    public List<Image> SequenceImage = new();

    /// <summary>The 48 cells, row by row from the top, six to a row.</summary>
    public List<Transform> Points = new();

    public GameObject? Player;
    public List<int> MoveSequence = new();
    public int[] WinIndex = [0, 2, 3, 7, 0, 5, 0];
    public int MoveCount;

    private Tween? _walk;

    private BaseLevelManager? Hub => SolvingManager?.BaseLevelManager;

    protected override void Start()
    {
        foreach (LineButtons line in LineButton)
            line.Button?.onClick.AddListener(() => OnClickLineButton(line));
        StartButton?.onClick.AddListener(OnClickStartButton);
    }

    protected override void OnDestroy() => Tweens.KillAll();

    public void OnPointerClick(Quillfen.Engine.Input.PointerEventData eventData)
    {
        if (!bIsClueViewed) Hub?.ShowAlphaText(ClueNotViewedKey);
    }

    public void OnClickLineButton(LineButtons line)
    {
        PlayClickAudio();
        if (!bIsClueViewed)
        {
            Hub?.ShowAlphaText(ClueNotViewedKey);
            return;
        }
        if (ClickCount >= MaxInstructions || ClickCount >= SequenceImage.Count) return;
        Image slot = SequenceImage[ClickCount];
        slot.gameObject.SetActive(true);
        slot.sprite = line.Image;
        ClickCount++;
        MoveSequence.Add(line.ID);
    }

    public void OnClickStartButton()
    {
        PlayClickAudio();
        if (ClickCount == 0) return;
        Hub?.SetFullScreenCanvasState(true);
        SetMotor(true);
        Move();
    }

    /// <summary>Drives the next instruction; a cell off the grid is not driven to, the instruction still counts.</summary>
    public void Move()
    {
        LineButtons line = LineButton[MoveSequence[MoveCount]];
        int target = GetNextPointIndex(line.Directions, line.Value);
        if (target < 0 || target >= Points.Count || Player is null)
        {
            OnMoved();
            return;
        }
        _walk = Player.transform.MoveTo(Points[target].position, StepSeconds).SetEase(Ease.Linear).OnComplete(OnMoved);
    }

    /// <summary>
    /// The cell the instruction leads to, kept as the rover's cell. Only the next cell is checked against the edge: a
    /// longer drive may wrap into the next row, as the console's hardware always did. A drive that would leave the
    /// field is not driven and leaves the rover's cell as it was, so the next command starts where the rover stands.
    /// </summary>
    public int GetNextPointIndex(Directions direction, int value)
    {
        int next = CurrentPoint;
        switch (direction)
        {
            case Directions.Up:
                if (CurrentPoint - Columns >= 0) next -= Columns * value;
                break;
            case Directions.Left:
                if (CurrentPoint % Columns != 0) next -= value;
                break;
            case Directions.Down:
                if (CurrentPoint + Columns <= Cells - 1) next += Columns * value;
                break;
            case Directions.Right:
                if (CurrentPoint % Columns != Columns - 1) next += value;
                break;
        }
        if (next >= 0 && next < Cells) CurrentPoint = next;
        return next;
    }

    public void OnMoved()
    {
        _walk = null;
        MoveCount++;
        if (MoveCount == ClickCount) CheckWin();
        else Move();
    }

    public void CheckWin()
    {
        SetMotor(false);
        if (CurrentPoint == EndPoint) OnSolvingSkipped();
        else Invoke(nameof(OnSolvingReset), FailResetSeconds);
    }

    public void OnSolvingReset()
    {
        CancelInvoke(nameof(OnSolvingReset));
        _walk?.Kill();
        _walk = null;
        SetMotor(false);
        CurrentPoint = StartPoint;
        PlaceRover(StartPoint);
        ClickCount = MoveCount = 0;
        foreach (Image slot in SequenceImage) slot.gameObject.SetActive(false);
        MoveSequence.Clear();
        Hub?.SetFullScreenCanvasState(false);
    }

    /// <summary>The skip and the win: the solution shows in the slots and the rover stands on the goal.</summary>
    public void OnSolvingSkipped()
    {
        Hub?.AddCustomStringToSaveData(CompletedToken);
        Hub?.SetFullScreenCanvasState(true);
        ShowAsCompleted();
        Invoke(nameof(OnSolvingCompleted), CompletedSeconds);
    }

    /// <summary>The solution in the slots and the rover on the goal, the console closed; also as the level reopens on a saved completion.</summary>
    public void ShowAsCompleted()
    {
        bIsClueViewed = false;
        SolvingManager?.gameObject.SetActive(false);
        _walk?.Kill();
        _walk = null;
        for (int i = 0; i < SequenceImage.Count && i < WinIndex.Length; i++)
        {
            Image slot = SequenceImage[i];
            slot.gameObject.SetActive(true);
            slot.sprite = LineButton[WinIndex[i]].Image;
        }
        CurrentPoint = EndPoint;
        PlaceRover(EndPoint);
    }

    public void OnSolvingCompleted()
    {
        Hub?.SetFullScreenCanvasState(false);
        SolvingManager?.OnSolvingCompleted.Invoke();
    }

    public void PlayClickAudio() => SolvingManager?.AudioManager?.StartPlayingAudio(0);

    private void PlaceRover(int cell)
    {
        if (Player is not null && cell >= 0 && cell < Points.Count) Player.transform.position = Points[cell].position;
    }

    private void SetMotor(bool on)
    {
        if (AudioManager?.audioSource is { } source) source.enabled = on;
    }
}
