namespace SecondLook.Content;

/// <summary>Lets the arrow keys walk the grid of avatars or countries. A focus in the grid goes along with the choice.</summary>
public sealed class ArrowChoice : Component
{
    public required ProfileChoiceScreen Screen { get; init; }

    public required int Columns { get; init; }

    protected override void OnUpdate()
    {
        var step = Pressed(Key.Right) - Pressed(Key.Left) + (Pressed(Key.Down) - Pressed(Key.Up)) * Columns;
        if (step != 0 && Screen.Buttons.ElementAtOrDefault(Screen.SelectedIndex + step) is { } next)
        {
            var focusInGrid = Screen.Buttons.Any(option => option.button.HasFocus);
            next.Select();
            if (focusInGrid)
            {
                next.button.Focus();
            }
        }
    }

    private static int Pressed(Key key) => Input.WasPressed(key) ? 1 : 0;
}
