using System.Globalization;

namespace SecondLook.Engine;

/// <summary>One line of editable text. The caret moves by whole characters as a reader sees them, emoji included.</summary>
public sealed class InputField : Control
{
    private string value = "";
    private int caret;
    private int anchor;
    private double blinkFrom;

    /// <summary>Plain, unwrapped and left-aligned, inside an object that clips.</summary>
    public required Text Display { get; init; }

    public SceneObject? Placeholder { get; init; }

    /// <summary>Children of the display, placed by the field.</summary>
    public required SceneObject Caret { get; init; }

    public required SceneObject Selection { get; init; }

    /// <summary>Of what the player enters, in characters as a reader counts them (<see cref="Characters.Count"/>).</summary>
    public int CharacterLimit { get; set; } = 256;

    public bool DigitsOnly { get; set; }

    public GameEvent<string> OnValueChanged { get; } = new();

    public string Value
    {
        get => value;
        set => Change(value, value.Length);
    }

    private (int From, int To) Selected => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    /// <summary>Puts the caret at the end, as setting <see cref="Value"/> does.</summary>
    public void SetValueWithoutNotify(string text)
    {
        Display.Value = value = text;
        MoveCaret(text.Length, extend: false);
    }

    /// <summary>
    /// Types over the selection, as many whole characters as the limit leaves room for. Line breaks and tabs become
    /// spaces; other control characters are left out.
    /// </summary>
    public void Insert(string text)
    {
        var (from, to) = Selected;
        var (before, after) = (value[..from], value[to..]);
        var clean = string.Concat(text.ReplaceLineEndings(" ").Replace('\t', ' ').EnumerateRunes()
            .Where(rune => DigitsOnly ? rune.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(rune)));

        // The whole is counted, because a mark joins the letter before it. At each end the join saves at most one
        // character, so a part longer than the limit by three can never fit.
        var kept = Boundaries(clean).Take(int.Min(CharacterLimit, int.MaxValue - 3) + 3).Reverse()
            .Select(end => clean[..end])
            .FirstOrDefault(part => Characters.Count(before + part + after) <= CharacterLimit, "");
        Change(before + kept + after, from + kept.Length);
    }

    protected override void OnEnable() => Runtime.Current.Ui.TextFieldsShown++;

    protected override void OnDisable() => Runtime.Current.Ui.TextFieldsShown--;

    protected override void OnLateUpdate()
    {
        var (from, to) = Selected;
        var x = Display.OffsetOf(caret);
        Placeholder?.SetActive(value.Length == 0);
        Caret.SetActive(HasFocus && (Time.RealNow - blinkFrom) % 1 < 0.6).Rect.Position = new Vector2(x, 0);
        Selection.SetActive(HasFocus && from < to).Rect.Position = new Vector2(Display.OffsetOf(from), 0);
        Selection.Rect.Size = Selection.Rect.Size with { X = Display.OffsetOf(to) - Display.OffsetOf(from) };
        Display.Object.Rect.Shift = new Vector2(HasFocus ? Math.Min(0, Display.Object.Rect.Bounds.Width - Caret.Rect.Size.X - x) : 0, 0);
    }

    protected internal override void OnFocus(bool hasFocus) => (anchor, caret, blinkFrom) = (0, value.Length, Time.RealNow);

    protected internal override void OnPointerDown(Vector2 point) => MoveCaret(IndexAt(point), extend: false);

    protected internal override void OnDrag(Vector2 point) => MoveCaret(IndexAt(point), extend: true);

    protected internal override bool OnKey(KeyStroke stroke)
    {
        var (from, to) = Selected;
        var collapses = from < to && !stroke.Shift;
        var previous = Boundaries(value).LastOrDefault(boundary => boundary < caret);
        var next = Boundaries(value).FirstOrDefault(boundary => boundary > caret, value.Length);
        switch (stroke.Key)
        {
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveCaret(stroke.Key switch
                {
                    Key.Left => collapses ? from : previous,
                    Key.Right => collapses ? to : next,
                    Key.Home => 0,
                    _ => value.Length,
                }, stroke.Shift);
                break;
            case Key.Backspace or Key.Delete:
                anchor = from < to ? anchor : stroke.Key == Key.Backspace ? previous : next;
                Insert("");
                break;
            case Key.A when stroke.Control:
                (anchor, caret) = (0, value.Length);
                break;
            case Key.C or Key.X when stroke.Control && from < to:
                Application.Clipboard = value[from..to];
                if (stroke.Key == Key.X)
                {
                    Insert("");
                }

                break;
            case Key.V when stroke.Control:
                Insert(Application.Clipboard);
                break;
        }

        return stroke.Key is not (Key.Enter or Key.Escape);
    }

    private static IEnumerable<int> Boundaries(string text) => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    private int IndexAt(Vector2 point)
    {
        var rect = Display.Object.Rect;
        var x = point.X / rect.CanvasScale - rect.Bounds.Left;
        return Boundaries(value).MinBy(boundary => MathF.Abs(Display.OffsetOf(boundary) - x));
    }

    private void MoveCaret(int index, bool extend) => (caret, anchor, blinkFrom) = (index, extend ? anchor : index, Time.RealNow);

    private void Change(string newValue, int newCaret)
    {
        var changed = newValue != value;
        Display.Value = value = newValue;
        MoveCaret(newCaret, extend: false);
        if (changed)
        {
            OnValueChanged.Raise(value);
        }
    }
}
