namespace Calvane;

/// <summary>A hold button: tells when the pointer goes down on its object, and when that press ends, however it ends.</summary>
public sealed class PointerEventButton : Component
{
    public readonly GameEvent OnDown = new();
    public readonly GameEvent OnUp = new();

    protected override void OnCreate()
    {
        var button = Object.Get<Button>() ?? Object.Add(new Button());
        button.OnDown.Authored(OnDown.Raise);
        button.OnUp.Authored(OnUp.Raise);
    }
}
