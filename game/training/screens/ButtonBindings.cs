namespace Calvane;

/// <summary>The actions that a screen gave its buttons, so that it can take back just those.</summary>
internal sealed class ButtonBindings
{
    private readonly List<(Button Button, Action Action)> bound = [];

    public void Bind(Button? button, Action? action)
    {
        if (button == null || action is null)
        {
            return;
        }

        button.OnClick.Remove(action);
        button.OnClick.Add(action);
        button.Interactable = true;
        bound.Add((button, action));
    }

    public void Clear()
    {
        bound.ForEach(binding => binding.Button.OnClick.Remove(binding.Action));
        bound.Clear();
    }
}
