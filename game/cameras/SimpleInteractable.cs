namespace Calvane;

/// <summary>Outlines its meshes and shows a piece of UI while it is looked at.</summary>
public sealed class SimpleInteractable : Component, IInteractable
{
    public List<Outline?> highlightMeshes = [];

    /// <summary>Seconds of game time that <see cref="InteractionCooldown"/> lasts.</summary>
    public float interactionDelay = 1;
    public SceneObject? objectUI;
    public readonly GameEvent onFocusEvent = new();
    public readonly GameEvent onLostFocusEvent = new();

    private bool canInteract = true;

    /// <summary>Finds the focus controller early, so that the first look at anything is not spent searching for it.</summary>
    protected override void OnCreate() => _ = PlayerInteractionController.Instance;

    public void OnFocus()
    {
        Highlight(true);
        onFocusEvent.Raise();
    }

    public void OnLoseFocus()
    {
        Highlight(false);
        onLostFocusEvent.Raise();
    }

    public void OnInteract()
    {
        if (canInteract)
        {
            PlayerInteractionController.Instance?.ResetInteraction();
        }
    }

    public void GetInfo() => throw new NotSupportedException("A simple interactable has no information to give.");

    public bool Highlighted() => highlightMeshes.Exists(outline => outline.Alive() is { Enabled: true });

    public IEnumerator<Wait> InteractionCooldown()
    {
        canInteract = false;
        yield return Wait.Seconds(interactionDelay);
        canInteract = true;
    }

    private void Highlight(bool on)
    {
        foreach (var outline in highlightMeshes)
        {
            outline.Alive()?.Enabled = on;
        }

        objectUI.Alive()?.SetActive(on);
    }
}
