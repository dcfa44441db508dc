using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_42.MiniGame_1;

/// <summary>
/// Draws the climb in its frame as the camera sees it: each picture stands where its thing is, seen from the
/// camera (world units times <see cref="pixelsPerUnit"/>), turned and scaled as it is, shown while it is. The
/// climb's physics lives apart from the frame's canvas, whose units are screen pixels.
/// </summary>
public sealed class LadderView : Behaviour
{
    public Transform? cameraView;
    public Transform[] things = [];
    public RectTransform[] pictures = [];
    public float pixelsPerUnit = 60f;

    protected override void LateUpdate()
    {
        if (cameraView is null) return;
        Vector3 eye = cameraView.position;
        for (int i = 0; i < things.Length && i < pictures.Length; i++)
        {
            Transform thing = things[i];
            RectTransform picture = pictures[i];
            bool shown = thing.gameObject.activeInHierarchy;
            if (picture.gameObject.activeSelf != shown) picture.gameObject.SetActive(shown);
            if (!shown) continue;
            Vector3 seen = (thing.position - eye) * pixelsPerUnit;
            var at = new Vector2(seen.X, seen.Y);
            if (picture.anchoredPosition != at) picture.anchoredPosition = at;
            Vector3 turn = picture.localEulerAngles;
            float angle = thing.eulerAngles.Z;
            if (turn.Z != angle) picture.localEulerAngles = turn with { Z = angle };
            Vector3 scale = thing.lossyScale with { Z = 1f };
            if (picture.localScale != scale) picture.localScale = scale;
        }
    }
}
