using System.Collections;
using QF_Common.QF_Level_35;
using Quillfen.Engine.Rendering;

namespace QF_Common.QF2_level_35.Puzzle_01;

/// <summary>
/// Level 35's symbol disks on the heart monitor: turning the disks brings symbols under three read points. The first
/// point's symbol names a group (1 medicine, 2 tree, 3 monitor), and the group is lined up when its two companions
/// stand under the second and third points as the finger lets go. Three groups lined up, in any order, solve it.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float CompleteDelaySeconds = 1f;
    public const int Groups = 3;

    public AudioManager? audioManager;
    public PuzzleManager? puzzleManager1;
    public LevelManager_35? levelManager35;
    public Point? Point1;
    public Point? Point2;
    public Point? Point3;

    /// <summary>The ids expected under the second (entry 0) and third (entry 1) points, per group.</summary>
    public int[] mediArray = [];
    public int[] treeArray = [];
    public int[] monitorArray = [];

    public bool med;
    public bool tree;
    public bool monitor;
    public int CompletCount;
    public int ObjectMask;
    public Camera? cam;
    public bool canplay;
    public Disk[] allDisk = [];
    public GameObject? MedObject;
    public GameObject? TreeObject;
    public GameObject? MonitorObject;
    public GameObject? winText;

    public void canPlay(bool value) => canplay = value;

    /// <summary>The group test after a release: at most one group, the one the first point names.</summary>
    public void getData()
    {
        int before = CompletCount;
        int leader = Point1?.getData() ?? -1;
        if (leader == 1 && !med)
        {
            Debug.Log("1");
            checkMed();
        }
        else if (leader == 2 && !tree)
        {
            Debug.Log("2");
            checkTree();
        }
        else if (leader == 3 && !monitor)
        {
            Debug.Log("3");
            checkMonitor();
        }
        // Only the release that lines up the last group wins: a later release must not complete the frame again.
        if (CompletCount == Groups && before != Groups) win();
    }

    public void checkMed()
    {
        if (Companions(mediArray, "scop", "injection")) Lined(ref med, MedObject);
    }

    public void checkTree()
    {
        if (Companions(treeArray, "egg", "bird")) Lined(ref tree, TreeObject);
    }

    public void checkMonitor()
    {
        if (Companions(monitorArray, "key", "mouse")) Lined(ref monitor, MonitorObject);
    }

    private bool Companions(int[] expected, string second, string third)
    {
        if (expected.Length < 2 || Point2?.getData() != expected[0]) return false;
        Debug.Log(second);
        if (Point3?.getData() != expected[1]) return false;
        Debug.Log(third);
        return true;
    }

    private void Lined(ref bool group, GameObject? shown)
    {
        group = true;
        shown?.SetActive(true);
        CompletCount++;
        audioManager?.StartPlayingAudio(1);
    }

    public void win()
    {
        levelManager35?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_35.Tokens.Puzz1Comp);
        StartCoroutine(OpenEcg());
    }

    private IEnumerator OpenEcg()
    {
        yield return new WaitForSeconds(CompleteDelaySeconds);
        puzzleManager1?.OnPuzzleCompleted.Invoke();
    }

    public void resetGame()
    {
        winText?.SetActive(false);
        med = tree = monitor = false;
        CompletCount = 0;
        Switch(false);
        foreach (Disk disk in allDisk) disk.resetDisk();
    }

    public void skipGame()
    {
        levelManager35?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_35.Tokens.Puzz1Comp);
        Switch(true);
        StartCoroutine(OpenEcg());
    }

    private void Switch(bool on)
    {
        MedObject?.SetActive(on);
        TreeObject?.SetActive(on);
        MonitorObject?.SetActive(on);
    }
}
