namespace Calvane;

/// <summary>Something in the scene that answers to being looked at.</summary>
public interface IInteractable
{
    void OnFocus();

    void OnInteract();

    /// <summary>May come twice in a row.</summary>
    void OnLoseFocus();

    void GetInfo();
}
