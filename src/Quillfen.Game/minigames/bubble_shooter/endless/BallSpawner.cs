/*
 * Fills rows at the top line with pooled balls, six when a run starts and two after the field has
 * moved down. The balls become children of the field and are snapped to its grid; a moment later
 * RayPassing renews the anchor marks that the drop search starts from.
 */
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;
using QF_Common.QF_Extra_4;

namespace QF_Common.QF_Extra_9;

/// <summary>Brings new rows of pooled balls in at the endless field's top line.</summary>
public sealed class BallSpawner : Behaviour
{
    private const int Attempts = 19;
    private const float Spacing = 0.65f;
    private const float RowStep = 0.5f;
    private const float MarkDelay = 0.1f;

    public RayPassing? rayPassing;
    public BallShooterManager? ballShooterManager;

    protected override void OnEnable() => BallObjectPool.OnBallSpawned += SpawnBallInTop;

    protected override void OnDisable() => BallObjectPool.OnBallSpawned -= SpawnBallInTop;

    public void SpawnBallInTop(int rowOfBall)
    {
        if (ballShooterManager is not { } field || rayPassing?.topLimitTransform is not { } top || BallObjectPool.instance is not { } pool) return;
        for (int r = 0; r < rowOfBall; r++)
        {
            int k = 0;
            for (int attempt = 0; attempt < Attempts; attempt++)
            {
                if (pool.GetBallFromPool() is not { } ball) continue;
                // Shown before the next draw, because the pool hands out only inactive balls.
                ball.SetActive(true);
                if (ball.GetComponent<Rigidbody2D>() is { } rb) rb.bodyType = RigidbodyType2D.Static;
                // A failed draw leaves k alone, so it makes no gap. The third ball (k = 2) of the
                // second row (r = 1) sits 1.3 right of and 0.5 below the line's start.
                ball.transform.position = new Vector3(top.position.X + Spacing * k, top.position.Y - RowStep * r, 0f);
                ball.transform.SetParent(field.transform, worldPositionStays: true);
                k++;
            }
        }
        BallField.SnapAll(field.transform, field.gridHex);
        StartCoroutine(MarkAnchors());
    }

    private IEnumerator MarkAnchors()
    {
        // The order matters: the second-row line must clear marks after the top line has set them.
        yield return new WaitForSeconds(MarkDelay);
        rayPassing?.TopLimitHited();
        rayPassing?.RemoveIsTop();
    }
}
