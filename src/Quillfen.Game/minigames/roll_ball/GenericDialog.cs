/*
 * Stretches the message page over its parent, gathers the dialogs by tag, registers itself with
 * the running game and then hides. SetActiveDialog works on the array filled in Start, so it has
 * no effect before that.
 */
using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common.Earned_Coins.P11;

/// <summary>The puzzle's message page: one of its dialogs at a time, with an optional text.</summary>
public sealed class GenericDialog : Behaviour
{
    public const string DialogTag = "dialog";

    public GameObject[] dialogs = [];

    protected override void Start()
    {
        if (transform is RectTransform rt)
        {
            rt.anchorMin = Vector2.Zero;
            rt.anchorMax = Vector2.One;
            rt.offsetMin = Vector2.Zero;
            rt.offsetMax = Vector2.Zero;
        }
        dialogs = GameObject.FindGameObjectsWithTag(DialogTag);
        if (GameManager.instance is { } game) game.genericDialog = this;
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Switches dialogs only; the page itself must be activated separately. A name that matches
    /// none hides them all, and "default" keeps the text already there.
    /// </summary>
    public void SetActiveDialog(string dialogName, string optionaltext)
    {
        foreach (GameObject dialog in dialogs)
        {
            bool shown = dialog.name == dialogName;
            dialog.SetActive(shown);
            if (shown && optionaltext != "default" && dialog.transform.Find("Text")?.GetComponent<Text>() is { } label) label.text = optionaltext;
        }
    }
}
