using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_50.Puzzle_1;

/// <summary>
/// One of the eight direction buttons round the maze; its code picks the direction (0 up-right, 1 up-left, 2 right,
/// 3 left, 4 up, 5 down, 6 down-right, 7 down-left). Every press clicks, whether or not the disk can go.
/// </summary>
public sealed class DiskButton : Behaviour, IPointerDownHandler
{
    public int n;
    public Disk? disk;
    public Manager? manager;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is not { canPlay: true } || disk is null) return;
        switch (n)
        {
            case 0: disk.moveupRight(); break;
            case 1: disk.moveupLeft(); break;
            case 2: disk.moveRight(); break;
            case 3: disk.moveLeft(); break;
            case 4: disk.moveUp(); break;
            case 5: disk.moveDown(); break;
            case 6: disk.movedownRight(); break;
            case 7: disk.movedownLeft(); break;
        }
        manager.puzzleManager?.AudioManager?.StartPlayingAudio(0);
    }
}
