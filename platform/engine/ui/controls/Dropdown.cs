namespace SecondLook.Engine;

/// <summary>A button that opens a list of options below itself, or above when there is no room below.</summary>
public sealed class Dropdown : Button
{
    private readonly List<Button> options = [];
    private SceneObject? popup;
    private int chosen;

    public Dropdown() => OnClick.Authored(Open);

    public List<string> Options { get; init; } = [];

    public GameEvent<int> OnValueChanged { get; } = new();

    public required Text Caption { get; init; }

    /// <summary>Dresses the open list's object and gives it a column layout.</summary>
    public required Action<SceneObject> BuildList { get; init; }

    /// <summary>Makes one option's button from the list, a name and the option's text.</summary>
    public required Func<SceneObject, string, string, Button> BuildOption { get; init; }

    /// <summary>Index of the chosen option, held within the list.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetValueWithoutNotify(value);
            if (chosen != before)
            {
                OnValueChanged.Raise(chosen);
            }
        }
    }

    public void SetValueWithoutNotify(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        RefreshCaption();
    }

    /// <summary>Call after changing <see cref="Options"/>.</summary>
    public void RefreshCaption() => Caption.Value = Options.ElementAtOrDefault(Value) ?? "";

    protected override void OnEnable() => RefreshCaption();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Close();
        }
        else if ((Input.WasPressed(Key.Down) ? 1 : 0) - (Input.WasPressed(Key.Up) ? 1 : 0) is var step and not 0
            && options.FindIndex(option => option.HasFocus) is var at and >= 0)
        {
            options[Math.Clamp(at + step, 0, options.Count - 1)].Focus();
        }
    }

    protected override void OnDisable() => Close();

    protected internal override bool OnKey(KeyStroke stroke)
    {
        Value += stroke.Key switch { Key.Up => -1, Key.Down => 1, _ => 0 };
        return base.OnKey(stroke);
    }

    /// <summary>The chosen option takes the focus, so that the arrows walk the list and Enter chooses.</summary>
    private void Open()
    {
        Close();
        popup = Object.GetInParents<Canvas>()!.Object.Child("dropdownBackdrop").Floating();
        popup.Add(new Image { Color = Color.Clear });
        popup.Add(new PointerTrigger()).Down.Add(_ => Close());

        var bounds = Object.Rect.Bounds;
        var list = popup.Child("options").Place(Anchor.BottomLeft, bounds.Left, bounds.Bottom - 8, bounds.Width);
        list.Rect.Pivot = Anchor.TopLeft;
        BuildList(list);
        foreach (var (index, option) in Options.Index())
        {
            var button = BuildOption(list, $"option{index}", option);
            button.OnClick.Add(() =>
            {
                Close();
                Value = index;
            });
            options.Add(button);
        }

        options.ElementAtOrDefault(Value)?.Focus();

        if (list.Get<IMeasurable>()?.Measure(bounds.Width).Y > list.Rect.Position.Y)
        {
            list.Place(Anchor.BottomLeft, bounds.Left, bounds.Top + 8, bounds.Width);
        }
    }

    /// <summary>The focus that was in the list comes back to the dropdown.</summary>
    private void Close()
    {
        var focusInList = options.Exists(option => option.HasFocus);
        popup?.Destroy();
        popup = null;
        options.Clear();
        if (focusInList && IsActiveAndEnabled)
        {
            Focus();
        }
    }
}
