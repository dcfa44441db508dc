using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_25.solving;

/// <summary>
/// Draws the board's physics in its close-up: the board's picture turns as the board does, and each piece's picture
/// stands where its piece is (board units times <see cref="pixelsPerUnit"/>, around the board's centre) and shows
/// while the piece is in play. The physics lives apart from the close-up's canvas, whose units are screen pixels.
/// </summary>
public sealed class BoardView : Behaviour
{
    public Transform? board;
    public RectTransform? boardPicture;
    public Transform[] pieces = [];
    public RectTransform[] piecePictures = [];
    public float pixelsPerUnit = 75f;

    protected override void LateUpdate()
    {
        if (board is null) return;
        Vector3 centre = board.position;
        if (boardPicture is not null) Turn(boardPicture, board.eulerAngles.Z);
        for (int i = 0; i < pieces.Length && i < piecePictures.Length; i++)
        {
            Transform piece = pieces[i];
            RectTransform picture = piecePictures[i];
            bool inPlay = piece.gameObject.activeInHierarchy;
            if (picture.gameObject.activeSelf != inPlay) picture.gameObject.SetActive(inPlay);
            if (!inPlay) continue;
            Vector3 offset = (piece.position - centre) * pixelsPerUnit;
            var at = new Vector2(offset.X, offset.Y);
            if (picture.anchoredPosition != at) picture.anchoredPosition = at;
            Turn(picture, piece.eulerAngles.Z);
        }
    }

    private static void Turn(RectTransform picture, float angle)
    {
        Vector3 euler = picture.localEulerAngles;
        if (euler.Z != angle) picture.localEulerAngles = euler with { Z = angle };
    }
}
