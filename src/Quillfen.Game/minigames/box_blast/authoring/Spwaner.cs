using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.ZuveVurad;

/// <summary>The authoring scene's palette: one piece of each kind in its slot, a new one wherever a slot is empty.</summary>
public sealed class Spwaner : Behaviour
{
    public List<GameObject> LevelObjets = new();
    public List<Transform> spwanPoints = new();

    protected override void Start() => Fill();

    public void Fill()
    {
        for (int k = 0; k < LevelObjets.Count && k < spwanPoints.Count; k++)
        {
            Vector3 at = spwanPoints[k].position;
            if (Physics2D.OverlapPoint(new Vector2(at.X, at.Y))) continue;
            GameObject piece = Instantiate(LevelObjets[k], at with { Z = 0f }, transform);
            piece.SetActive(true);
            if (piece.GetComponent<Box>() is { } box) box.isForLevelArrange = true;
            if (piece.GetComponent<Rigidbody2D>() is { } body) body.constraints = RigidbodyConstraints2D.FreezeAll;
        }
    }
}
