namespace SecondLook.Content;

/// <summary>Lets the arrow keys walk the grid of avatars or countries.</summary>
public sealed class ArrowChoice : Component
{
    public required ProfileChoiceScreen Screen { get; init; }

    public required int Columns { get; init; }

    protected override void OnUpdate()
    {
        var step = Pressed(Key.Right) - Pressed(Key.Left) + (Pressed(Key.Down) - Pressed(Key.Up)) * Columns;
        if (step != 0)
        {
            Screen.Buttons.ElementAtOrDefault(Screen.SelectedIndex + step)?.Select();
        }
    }

    private static int Pressed(Key key) => Input.WasPressed(key) ? 1 : 0;
}
