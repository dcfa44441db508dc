using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_55.solving_2;

/// <summary>A place of the neighbour swap: a tap selects it, or swaps its piece with the selected place's when it is a neighbour of it.</summary>
public sealed class Point : Behaviour, IPointerDownHandler
{
    public int id;

    /// <summary>The places whose pieces it may swap with.</summary>
    public List<Point?> points = new();

    public Player? currentPlayer;
    public Player? startPlayer;
    public GameObject? Glowobject;
    public Manager? manager;

    private bool _started;

    protected override void Start() => Begin();

    public void Begin()
    {
        if (_started) return;
        _started = true;
        startPlayer = currentPlayer;
    }

    public void OnPointerDown(PointerEventData eventData) => manager?.Select(this);

    public void ResetFunc()
    {
        Begin();
        currentPlayer = startPlayer;
    }
}
