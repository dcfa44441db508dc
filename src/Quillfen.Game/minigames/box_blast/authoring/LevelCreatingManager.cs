using System.Globalization;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;

namespace QF_Common.ZuveVurad;

/// <summary>
/// The level-authoring scene (for the level designer, never opened by the game): pieces dragged from the palette
/// onto the grid's drop cells or into the bin; portals and magnets take their pair numbers as they are dropped,
/// and every drop rescans the grid into a level's cell codes and goal.
/// </summary>
public sealed class LevelCreatingManager : Behaviour
{
    public const string TestPlayScene = "testPlay";

    public Camera? cam;
    public GameObject? placerObjects;
    public bool isDragging;
    public Vector3 offset;
    public GameObject? draggedObject;
    public int placerMask, levelObjectMask, dustPinMask;
    public Spwaner? spwaner;
    public int[,] presentObjects = new int[GameData.rows, GameData.cols];
    public ScreenGridLevel? screenGridLevel;
    public int destroyableObjects;
    public int levelNumber;
    public int teleIndex = 100, teleCount;
    public int magIndex = 200, magCount;

    private Vector3 PointerWorld()
    {
        Vector3 w = (cam ?? Camera.main)?.ScreenToWorldPoint(Input.mousePosition) ?? Vector3.Zero;
        return w with { Z = 0f };
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            Vector3 at = PointerWorld();
            if (Physics2D.OverlapPoint(Flat(at), levelObjectMask)?.GetComponent<Box>() is { } box)
            {
                draggedObject = box.gameObject;
                offset = draggedObject.transform.position - at;
                isDragging = true;
            }
        }
        else if (Input.GetMouseButton(0) && isDragging && draggedObject is not null)
        {
            draggedObject.transform.position = (PointerWorld() + offset) with { Z = 0f };
        }
        else if (Input.GetMouseButtonUp(0))
        {
            Drop(PointerWorld());
            isDragging = false;
            draggedObject = null;
        }
    }

    private void Drop(Vector3 at)
    {
        if (draggedObject is null || screenGridLevel is null) return;
        Collider2D? cell = Physics2D.OverlapPoint(Flat(at), placerMask);
        if (cell is not null)
        {
            Vector2 rc = screenGridLevel.GetCellByPosition(at.X, at.Y);
            int row = (int)rc.X, column = (int)rc.Y;
            if (row < 0 || row >= GameData.rows || column < 0 || column >= GameData.cols || presentObjects[row, column] != 0) return;
            draggedObject.transform.position = cell.transform.position with { Z = 0f };
            draggedObject.transform.localScale = cell.transform.localScale;
            if (draggedObject.GetComponent<Box>() is { } box) Number(box);
            spwaner?.Fill();
            getanSetallDataintoMatrix();
            return;
        }
        if (Physics2D.OverlapPoint(Flat(at), dustPinMask) is not null)
        {
            GameObject gone = draggedObject;
            gone.SetActive(false);
            Destroy(gone);
            spwaner?.Fill();
        }
    }

    /// <summary>A dropped portal or magnet takes its pair's number: the entry (or magnet) plus, the exit (or switch) minus.</summary>
    private void Number(Box box)
    {
        if (box.isFrom || box.isTo)
        {
            box.code = box.isFrom ? teleIndex : -teleIndex;
            if (++teleCount == 2)
            {
                teleCount = 0;
                teleIndex++;
            }
        }
        else if (box.isMagnet || box.isMagnetSwitch)
        {
            box.code = box.isMagnet ? magIndex : -magIndex;
            if (++magCount == 2)
            {
                magCount = 0;
                magIndex++;
            }
        }
    }

    /// <summary>Every cell's code from the piece on it (0 for none), and the goal: the counting pieces found.</summary>
    public void getanSetallDataintoMatrix()
    {
        if (screenGridLevel is null) return;
        int counting = 0;
        for (int r = 0; r < GameData.rows; r++)
            for (int c = 0; c < GameData.cols; c++)
            {
                Box? box = Physics2D.OverlapPoint(screenGridLevel.GetCellCenter(r, c), levelObjectMask)?.GetComponent<Box>();
                if (box is { isDestroyable: true }) counting++;
                setDataIntoMatrix(r, c, box?.code ?? 0, counting);
            }
    }

    public int getMatrixData(int row, int col) => row >= 0 && row < GameData.rows && col >= 0 && col < GameData.cols ? presentObjects[row, col] : 0;

    public void setDataIntoMatrix(int row, int col, int data, int destroyable)
    {
        presentObjects[row, col] = data;
        destroyableObjects = destroyable;
    }

    public void createLevel() => CreateScriptable.createScriptable(presentObjects, destroyableObjects, levelNumber);

    /// <summary>The grid as a level to try at once in the scene "testPlay", when this build holds it.</summary>
    public void CreateAndPlay()
    {
        CreateScriptable.createScriptable(presentObjects, destroyableObjects, -1);
        if (!Runtime.Current.Scenes.IsRegistered(TestPlayScene))
        {
            Debug.LogWarning("[LevelCreatingManager] this build has no scene \"" + TestPlayScene + "\" to try the level in.");
            return;
        }
        SceneManager.LoadScene(TestPlayScene);
    }

    public void printMatrix()
    {
        for (int r = 0; r < GameData.rows; r++)
            for (int c = 0; c < GameData.cols; c++)
                Debug.Log(string.Format(CultureInfo.InvariantCulture, "[{0}][{1}]: {2}", r, c, presentObjects[r, c]));
    }
}
