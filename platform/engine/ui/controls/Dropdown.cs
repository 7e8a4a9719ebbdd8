namespace SecondLook.Engine;

/// <summary>A button that opens a list of options below itself, or above when there is no room below.</summary>
public sealed class Dropdown : Button
{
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
    }

    protected override void OnDisable() => Close();

    protected internal override bool OnKey(KeyStroke stroke)
    {
        Value += stroke.Key switch { Key.Up => -1, Key.Down => 1, _ => 0 };
        return base.OnKey(stroke);
    }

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
            BuildOption(list, $"option{index}", option).OnClick.Add(() =>
            {
                Close();
                Value = index;
            });
        }

        if (list.Get<IMeasurable>()?.Measure(bounds.Width).Y > list.Rect.Position.Y)
        {
            list.Place(Anchor.BottomLeft, bounds.Left, bounds.Top + 8, bounds.Width);
        }
    }

    private void Close() => popup?.Destroy();
}
