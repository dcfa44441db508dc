using Quillfen.Engine.Input;

namespace Quillfen.Engine.UI;

/// <summary>
/// A one-line text field. Tapping it focuses it; while focused it reads the keyboard every frame: typed
/// characters go in at the caret, Backspace and Delete remove, the arrows, Home and End move the caret, Return
/// ends the edit and Escape ends it with the text it had when focus came. Pressing anywhere else ends the edit
/// as well. Every change raises <see cref="onValueChanged"/>; the end of an edit raises <see cref="onEndEdit"/>.
/// </summary>
/// <remarks>
/// Each character passes the content type (an integer field takes digits and a leading minus), then
/// <see cref="onValidateInput"/> (which may change it, say to upper case, or refuse it with '\0'), then the
/// character limit. Text set from code is filtered the same way. The label shows the text and the placeholder
/// shows while the text is empty.
/// </remarks>
public sealed class InputField : Selectable, IPointerClickHandler, IUpdateSelectedHandler
{
    public enum ContentType { Standard, IntegerNumber }

    /// <summary>Returns the character to insert at <paramref name="charIndex"/>, or '\0' to refuse it.</summary>
    public delegate char OnValidateInput(string text, int charIndex, char addedChar);

    private string _text = "";
    private string _textAtFocus = "";
    private int _characterLimit;
    private ContentType _contentType;
    private int _caret;
    private Text? _textComponent;
    private Graphic? _placeholder;

    public EngineEvent<string> onValueChanged { get; set; } = new();

    public EngineEvent<string> onEndEdit { get; set; } = new();

    public OnValidateInput? onValidateInput { get; set; }

    public string text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>The most characters the field holds (0: no limit).</summary>
    public int characterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, notify: true);
        }
    }

    public ContentType contentType
    {
        get => _contentType;
        set
        {
            _contentType = value;
            SetText(_text, notify: true);
        }
    }

    public Text? textComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            UpdateLabel();
        }
    }

    public Graphic? placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            UpdateLabel();
        }
    }

    public bool isFocused { get; private set; }

    /// <summary>Where typed characters go, as an index into the text.</summary>
    public int caretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _text.Length);
    }

    public void ActivateInputField()
    {
        if (!IsActive() || !IsInteractable()) return;
        if (!ReferenceEquals(EventSystem.current.currentSelectedGameObject, gameObject)) Select();
        if (isFocused) return;
        isFocused = true;
        _textAtFocus = _text;
        _caret = _text.Length;
    }

    public void DeactivateInputField()
    {
        if (!isFocused) return;
        isFocused = false;
        onEndEdit.Invoke(_text);
    }

    public void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    public void OnUpdateSelected(BaseEventData eventData)
    {
        if (!isFocused) return;
        InputState input = Runtime.Current.Service<InputState>();
        foreach (char c in input.inputString)
            if (!char.IsControl(c)) Insert(c);
        if (input.GetKeyDown(KeyCode.Backspace) && _caret > 0) Remove(_caret - 1);
        if (input.GetKeyDown(KeyCode.Delete) && _caret < _text.Length) Remove(_caret);
        if (input.GetKeyDown(KeyCode.LeftArrow)) caretPosition = _caret - 1;
        if (input.GetKeyDown(KeyCode.RightArrow)) caretPosition = _caret + 1;
        if (input.GetKeyDown(KeyCode.Home)) caretPosition = 0;
        if (input.GetKeyDown(KeyCode.End)) caretPosition = _text.Length;
        if (input.GetKeyDown(KeyCode.Escape))
        {
            SetText(_textAtFocus, notify: true);
            EndEdit();
        }
        else if (input.GetKeyDown(KeyCode.Return) || input.GetKeyDown(KeyCode.KeypadEnter))
        {
            EndEdit();
        }
    }

    private void EndEdit()
    {
        DeactivateInputField();
        if (ReferenceEquals(EventSystem.current.currentSelectedGameObject, gameObject)) EventSystem.current.SetSelectedGameObject(null);
    }

    private void Insert(char c)
    {
        if (_characterLimit > 0 && _text.Length >= _characterLimit) return;
        char accepted = Validate(_text, _caret, c);
        if (accepted == '\0') return;
        _text = _text.Insert(_caret, accepted.ToString());
        _caret++;
        Changed(notify: true);
    }

    private void Remove(int index)
    {
        _text = _text.Remove(index, 1);
        if (_caret > index) _caret--;
        Changed(notify: true);
    }

    private char Validate(string text, int index, char c)
    {
        if (_contentType == ContentType.IntegerNumber)
        {
            bool leadingMinus = c == '-' && index == 0 && !text.StartsWith('-');
            if (!char.IsAsciiDigit(c) && !leadingMinus) return '\0';
            if (char.IsAsciiDigit(c) && index == 0 && text.StartsWith('-')) return '\0';
        }
        return onValidateInput is null ? c : onValidateInput(text, index, c);
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        var kept = new System.Text.StringBuilder(value.Length);
        foreach (char c in value)
        {
            if (_characterLimit > 0 && kept.Length >= _characterLimit) break;
            char accepted = Validate(kept.ToString(), kept.Length, c);
            if (accepted != '\0') kept.Append(accepted);
        }
        string filtered = kept.ToString();
        if (filtered == _text) return;
        _text = filtered;
        _caret = Math.Min(_caret, _text.Length);
        Changed(notify);
    }

    private void Changed(bool notify)
    {
        UpdateLabel();
        if (notify) onValueChanged.Invoke(_text);
    }

    private void UpdateLabel()
    {
        if (_textComponent is not null) _textComponent.text = _text;
        if (_placeholder is not null) _placeholder.enabled = _text.Length == 0;
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (InputField)source;
        _text = s._text;
        _characterLimit = s._characterLimit;
        _contentType = s._contentType;
        onValidateInput = s.onValidateInput;
        _textComponent = (Text?)map.Remap(s._textComponent);
        _placeholder = (Graphic?)map.Remap(s._placeholder);
    }
}
