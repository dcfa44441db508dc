using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>The pass page's carousel: a row of offer cards that turns page by page, the current card larger.</summary>
public sealed class VipScrollRect : Behaviour, IDragHandler, IEndDragHandler
{
    public int maxPage = 5;
    public int currentPage;
    public Vector3 targetPos;
    public Vector3 pageStep;
    public RectTransform? content;
    public float dragThreshold = 500f;
    public float snapDuration = 0.3f;
    public List<RectTransform> pageObjects = new();
    public Vector3 activeScale = new(1.2f, 1.2f, 1.2f);
    public Vector3 inactiveScale = Vector3.One;
    public float scaleDuration = 0.3f;

    protected override void OnEnable()
    {
        if (content is not null) content.anchoredPosition = Vector2.Zero;
        currentPage = 1;
        targetPos = Vector3.Zero;
        dragThreshold = Screen.width / 15;
        foreach (RectTransform card in pageObjects) card.localScale = inactiveScale;
        if (pageObjects.Count > 0) pageObjects[0].localScale = activeScale;
    }

    public void NextPage()
    {
        if (currentPage >= maxPage) return;
        currentPage++;
        targetPos += pageStep;
        MovePage();
    }

    public void PreviousPage()
    {
        if (currentPage <= 1) return;
        currentPage--;
        targetPos -= pageStep;
        MovePage();
    }

    /// <summary>The row follows the finger while it drags; the end of the drag decides the page.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (content is null) return;
        float scale = GetComponentInParent<Canvas>()?.scaleFactor ?? 1f;
        content.anchoredPosition += new Vector2(eventData.delta.X / (scale > 0f ? scale : 1f), 0f);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        float d = eventData.position.X - eventData.pressPosition.X;
        int page = currentPage;
        if (d > dragThreshold) PreviousPage();
        else if (d < -dragThreshold) NextPage();
        // A short drag, or a long one past either end, puts the row that followed the finger back in place.
        if (page == currentPage) MovePage();
    }

    public void MovePage()
    {
        content?.AnchoredMoveTo(new Vector2(targetPos.X, targetPos.Y), snapDuration).SetEase(Ease.OutCubic);
        ScaleCurrentPage();
    }

    public void ScaleCurrentPage()
    {
        for (int i = 0; i < pageObjects.Count; i++) pageObjects[i].ScaleTo(i + 1 == currentPage ? activeScale : inactiveScale, scaleDuration).SetEase(Ease.OutCubic);
    }
}
