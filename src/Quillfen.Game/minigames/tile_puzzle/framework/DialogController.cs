using UTF;

/// <summary>
/// The tile puzzle template's dialogs: one template per kind, a stack of the dialogs shown and not yet closed, and
/// the rule by which a new dialog meets the one on top (not shown, replacing it, stacked over it, or over it).
/// </summary>
public sealed class DialogController : Behaviour
{
    public static DialogController? instance { get => InstanceSlot<DialogController>.Current.Value; private set => InstanceSlot<DialogController>.Current.Value = value; }

    public Dialog? current;
    public List<Dialog> baseDialogs = new();
    public EngineEvent onDialogsOpened = new(), onDialogsClosed = new();
    public Stack<Dialog> dialogs = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void ShowDialog(int type) => ShowDialog((DialogType)type, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);

    public void ShowDialog(DialogType type, DialogShow option = DialogShow.REPLACE_CURRENT) => ShowDialog(GetDialog(type), option);

    public void ShowYesNoDialog(string title, string content, Action? yesAction, Action? noAction, DialogShow option = DialogShow.REPLACE_CURRENT)
    {
        var dialog = (YesNoDialog)GetDialog(DialogType.YesNo);
        dialog.title?.SetText(title);
        dialog.message?.SetText(content);
        dialog.onYesListener = yesAction;
        dialog.onNoListener = noAction;
        ShowDialog(dialog, option);
    }

    public void ShowOkDialog(string title, string content, Action? okAction, DialogShow option = DialogShow.REPLACE_CURRENT)
    {
        var dialog = (OkDialog)GetDialog(DialogType.Ok);
        dialog.title?.SetText(title);
        dialog.message?.SetText(content);
        dialog.onOkListener = okAction;
        ShowDialog(dialog, option);
    }

    public void ShowDialog(Dialog dialog, DialogShow option)
    {
        if (current is not null)
        {
            switch (option)
            {
                case DialogShow.DONT_SHOW_IF_OTHERS_SHOWING:
                    dialog.gameObject.SetActive(false);
                    Destroy(dialog.gameObject);
                    return;
                case DialogShow.REPLACE_CURRENT:
                    current.Close();
                    break;
                case DialogShow.STACK:
                    current.Hide();
                    break;
            }
        }
        current = dialog;
        if (option != DialogShow.SHOW_PREVIOUS)
        {
            dialog.onDialogOpened.AddListener(OnOneDialogOpened);
            dialog.onDialogClosed.AddListener(OnOneDialogClosed);
            dialogs.Push(dialog);
        }
        dialog.Show();
        onDialogsOpened.Invoke();
    }

    /// <summary>A fresh copy of the kind's template, at the controller's place.</summary>
    public Dialog GetDialog(DialogType type)
    {
        Dialog dialog = Instantiate(baseDialogs[(int)type], transform);
        dialog.dialogType = type;
        return dialog;
    }

    public void CloseCurrentDialog() => current?.Close();

    public void CloseDialog(DialogType type)
    {
        if (current is not null && current.dialogType == type) current.Close();
    }

    public bool IsDialogShowing() => current is not null;

    public bool IsDialogShowing(DialogType type) => current is not null && current.dialogType == type;

    public void OnOneDialogOpened(Dialog dialog) { }

    /// <summary>
    /// The current dialog closed: off the stack, and the one below comes back (or every dialog is gone). A dialog
    /// replaced by another finishes closing after it has stopped being current: it only leaves the stack, so that
    /// closing its replacement never brings back a destroyed dialog.
    /// </summary>
    public void OnOneDialogClosed(Dialog dialog)
    {
        if (dialog != current)
        {
            Remove(dialog);
            return;
        }
        current = null;
        if (dialogs.Count > 0) dialogs.Pop();
        if (dialogs.Count == 0) onDialogsClosed.Invoke();
        else ShowDialog(dialogs.Peek(), DialogShow.SHOW_PREVIOUS);
    }

    private void Remove(Dialog dialog)
    {
        if (!dialogs.Contains(dialog)) return;
        var kept = new Stack<Dialog>();
        while (dialogs.Count > 0)
        {
            Dialog d = dialogs.Pop();
            if (d != dialog) kept.Push(d);
        }
        while (kept.Count > 0) dialogs.Push(kept.Pop());
    }
}
