/*
 * Drives a toggle, a slider, input fields, dropdowns and a button with simulated taps, drags and
 * typing, and checks the state they end in and the events they raise. Each test creates its own
 * HeadlessHost before it builds a canvas, and the class has no fields, so the tests pass no state
 * to one another. Listeners append to local lists or a counter, which lets a test assert the order
 * and number of notifications as well as the final value. Vector positions are screen pixels, with
 * the canvas centre at (960, 540); string targets are object paths from the root.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Tests.UI;

public class ControlTests
{
    [Fact]
    public void A_toggle_flips_on_tap_and_code_changes_notify_unless_told_not_to()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        Toggle toggle = Ui.Add<Toggle>("Sound", canvas.transform, Vector2.Zero, new Vector2(100, 100));
        Image check = Ui.Add<Image>("Check", toggle.transform, Vector2.Zero, new Vector2(50, 50));
        // The check lies over the middle of the toggle, where the tap lands, so it is taken out of
        // hit testing.
        check.raycastTarget = false;
        toggle.graphic = check;
        var values = new List<bool>();
        toggle.onValueChanged.AddListener(values.Add);

        host.Tap("/Canvas/Sound");
        toggle.isOn = false;
        // Assigning the value it already has must raise no event, so the two assignments add a
        // single false to the list.
        toggle.isOn = false;
        toggle.SetIsOnWithoutNotify(true);

        Assert.Equal(new[] { true, false }, values);
        Assert.True(toggle.isOn);
        // The silent setter skips the listeners but must still update the graphic, hence the check
        // on its alpha.
        Assert.Equal(1f, check.tintColor.a);
    }

    [Fact]
    public void A_slider_takes_its_value_from_where_it_is_pressed_and_dragged()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        Slider slider = Ui.Add<Slider>("Music", canvas.transform, Vector2.Zero, new Vector2(400, 40));
        RectTransform fillArea = Ui.Rect("Fill Area", slider.transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One);
        slider.fillRect = Ui.Rect("Fill", fillArea, Vector2.Zero, Vector2.Zero);
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);

        // The slider is 400 wide and centred on x = 960, so its left end is at 760 and a press 100
        // pixels in gives 100 / 400 = 0.25.
        host.Press(new Vector2(760 + 100, 540));
        Assert.Equal(0.25f, slider.value, 3);
        host.MovePointer(new Vector2(760 + 360, 540));
        // This point is past the right end at 1160; the drag keeps hold of the slider and the
        // value is clamped to 1.
        host.MovePointer(new Vector2(2000, 540));
        host.Release();
        Assert.Equal(new[] { 0.25f, 0.9f, 1f }, values.Select(v => MathF.Round(v, 3)));
        Assert.Equal(1f, slider.fillRect.anchorMax.X);

        slider.maxValue = 10f;
        slider.wholeNumbers = true;
        // 270 / 400 of the range 0 to 10 is 6.75, which whole numbers round to 7. The fill anchor
        // then follows the rounded value, 7 / 10, and not the pointer.
        host.Tap(new Vector2(760 + 270, 540));
        Assert.Equal(7f, slider.value);
        Assert.Equal(0.7f, slider.fillRect.anchorMax.X, 4);
    }

    private static InputField MakeField(Canvas canvas, string name, Vector2 position)
    {
        InputField field = Ui.Add<InputField>(name, canvas.transform, position, new Vector2(400, 60));
        // The field shows its content through this child, so a test can compare the displayed text
        // with the field's own.
        field.textComponent = Ui.Add<Text>("Text", field.transform, Vector2.Zero, new Vector2(380, 50));
        return field;
    }

    [Fact]
    public void An_integer_field_keeps_digits_and_a_leading_minus()
    {
        using var host = new HeadlessHost();
        InputField field = MakeField(Ui.Canvas(), "Amount", Vector2.Zero);
        field.contentType = InputField.ContentType.IntegerNumber;

        host.Tap("/Canvas/Amount");
        // The letters are dropped, and so is the second minus because it is not at the start:
        // "-12ab-3" becomes "-123".
        host.TypeText("-12ab-3");

        Assert.Equal("-123", field.text);
        Assert.Equal("-123", field.textComponent!.text);
        // Text assigned from code goes through the same filter as typed text.
        field.text = "4x5";
        Assert.Equal("45", field.text);
    }

    [Fact]
    public void A_limited_upper_case_field_edits_at_the_caret_and_reports_the_end_of_the_edit()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        InputField field = MakeField(canvas, "FriendId", Vector2.Zero);
        field.characterLimit = 4;
        // The validator returns the character to insert, so lower-case input is stored in upper
        // case.
        field.onValidateInput = (_, _, c) => char.ToUpperInvariant(c);
        var changes = new List<string>();
        var ends = new List<string>();
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ends.Add);

        host.Tap("/Canvas/FriendId");
        Assert.True(field.isFocused);
        // A to D fill the limit of four; e and f are refused and raise no change. The backspace
        // leaves "ABC", x makes "ABCX", and the newline ends the edit instead of being inserted.
        host.TypeText("abcdef\bx\n");

        Assert.Equal("ABCX", field.text);
        Assert.Equal(new[] { "A", "AB", "ABC", "ABCD", "ABC", "ABCX" }, changes);
        Assert.Equal(new[] { "ABCX" }, ends);
        Assert.False(field.isFocused);

        host.Tap("/Canvas/FriendId");
        host.PressKey(KeyCode.Backspace);
        // Escape drops the edit and restores the text held when the field gained focus. It still
        // reports an end of edit, which is the second "ABCX" in the final list.
        host.PressKey(KeyCode.Escape);
        Assert.Equal("ABCX", field.text);

        host.Tap("/Canvas/FriendId");
        host.TypeText("\b");
        // A tap away from the field ends the edit too, but keeps what was typed: "ABCX" less its
        // last character.
        host.Tap(new Vector2(50, 50));
        Assert.Equal(new[] { "ABCX", "ABCX", "ABC" }, ends);
        Assert.False(field.isFocused);
    }

    [Fact]
    public void A_dropdown_opens_its_list_and_takes_the_tapped_option()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        Dropdown dropdown = Ui.Add<Dropdown>("Currency", canvas.transform, Vector2.Zero, new Vector2(300, 60));
        dropdown.captionText = Ui.Add<Text>("Label", dropdown.transform, Vector2.Zero, new Vector2(280, 50));
        dropdown.AddOptions(new List<string> { "Gold Coin", "Silver Coin", "Key" });
        var values = new List<int>();
        dropdown.onValueChanged.AddListener(values.Add);

        host.Tap("/Canvas/Currency");
        Assert.True(dropdown.expanded);
        // The open list is a child of the canvas, not of the dropdown, and its rows are named by
        // index and option text.
        host.Tap("/Canvas/Dropdown List/Item 2: Key");
        Assert.False(dropdown.expanded);
        Assert.Null(GameObject.Find("/Canvas/Dropdown List"));

        host.Tap("/Canvas/Currency");
        // A tap outside the list closes it without choosing, so no value is added here.
        host.Tap(new Vector2(100, 100));
        Assert.False(dropdown.expanded);

        // An index of -1 is accepted and reported like any other change. Going back to 0 then
        // counts as a change and brings the first option's text back to the caption.
        dropdown.value = -1;
        dropdown.value = 0;
        Assert.Equal(new[] { 2, -1, 0 }, values);
        Assert.Equal("Gold Coin", dropdown.captionText.text);
    }

    [Fact]
    public void A_dropdowns_list_wears_the_controls_picture_and_its_captions_text_style()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        Dropdown dropdown = Ui.Add<Dropdown>("Sort", canvas.transform, Vector2.Zero, new Vector2(300, 60));
        Image own = dropdown.GetComponent<Image>()!;
        (own.sprite, own.type, own.color) = (new Sprite("button/wood", 64, 64), Image.Type.Sliced, new Color(1f, 0.9f, 0.8f));
        dropdown.captionText = Ui.Add<Text>("Label", dropdown.transform, Vector2.Zero, new Vector2(280, 50));
        (dropdown.captionText.color, dropdown.captionText.fontStyle, dropdown.captionText.alignment) = (Color.white, FontStyle.Bold, TextAnchor.MiddleCenter);
        dropdown.AddOptions(new List<string> { "New", "Old" });

        host.Tap("/Canvas/Sort");

        // Row 1 stands for the plain look, since row 0 is expected to differ in colour, as the
        // last assertion checks.
        Image row = GameObject.Find("/Canvas/Dropdown List/Item 1: Old")!.GetComponent<Image>()!;
        Text label = GameObject.Find("/Canvas/Dropdown List/Item 1: Old/Item Label")!.GetComponent<Text>()!;
        Assert.Equal((own.sprite, Image.Type.Sliced, own.color), (row.sprite, row.type, row.color));
        Assert.Equal((Color.white, FontStyle.Bold, TextAnchor.MiddleCenter), (label.color, label.fontStyle, label.alignment));
        Assert.NotEqual(own.color, GameObject.Find("/Canvas/Dropdown List/Item 0: New")!.GetComponent<Image>()!.color);
    }

    [Fact]
    public void A_button_clicks_only_while_it_and_its_groups_are_interactable_and_tints_while_pressed()
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        Button button = Ui.Add<Button>("Play", canvas.transform, Vector2.Zero, new Vector2(300, 100));
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The group sits on the canvas, above the button, so switching it off has to reach the
        // button through its ancestors.
        CanvasGroup group = canvas.gameObject.AddComponent<CanvasGroup>();

        // The two blocks are tried one at a time, first the button's own flag and then the
        // group's, so that each must stop the click by itself.
        button.interactable = false;
        host.Tap("/Canvas/Play");
        button.interactable = true;
        group.interactable = false;
        host.Tap("/Canvas/Play");
        // The tint needs time to settle before it can be compared with the exact colour.
        host.RunFor(0.2f);
        Assert.Equal(0, clicks);
        Assert.Equal(button.colors.disabledColor, button.targetGraphic!.tintColor);

        group.interactable = true;
        host.Press("/Canvas/Play");
        host.RunFor(0.2f);
        Assert.Equal(button.colors.pressedColor, button.targetGraphic.tintColor);
        // The click comes with the release; the press before it only changes the tint.
        host.Release();
        Assert.Equal(1, clicks);
    }
}
