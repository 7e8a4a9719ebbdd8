namespace Calvane;

/// <summary>Gives the focus to the interactable object in the middle of the view.</summary>
public sealed class PlayerInteractionController : Component
{
    public required SceneObject playerCamera;
    public float interactionDistance;

    /// <summary>One bit for each physics layer that the ray can hit.</summary>
    public int interactionLayer;

    private IInteractable? currentInteractableFocus;
    private IInteractable? prevInteractableFocus;

    public static PlayerInteractionController? Instance => World.Instance<PlayerInteractionController>();

    /// <summary>Forgets the focus without telling it, so that the next frame focuses it anew.</summary>
    public void ResetInteraction() => currentInteractableFocus = null;

    protected override void OnCreate() => World.Claim(this);

    protected override void OnUpdate()
    {
        if (Physics.Raycast(playerCamera.Position, playerCamera.Forward, interactionDistance, interactionLayer) is not { } hit)
        {
            DropFocus();
        }
        else if (hit.Collider.Object.Get<IInteractable>() is { } found && found != currentInteractableFocus)
        {
            Focus(found);
        }
    }

    private void Focus(IInteractable found)
    {
        currentInteractableFocus = found;
        if (prevInteractableFocus != found)
        {
            prevInteractableFocus?.OnLoseFocus();
            prevInteractableFocus = found;
        }

        found.OnFocus();
    }

    private void DropFocus()
    {
        if (currentInteractableFocus is { } focus)
        {
            prevInteractableFocus?.OnLoseFocus();
            focus.OnLoseFocus();
            currentInteractableFocus = null;
        }
    }
}
