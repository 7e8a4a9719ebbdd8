namespace Calvane;

public sealed partial class CharacterSelection
{
    public void LoadCurrentEquippedVisual()
    {
        (selectedCharacter, selectedAccessory) = (GetEquippedCharacter(), GetEquippedAccessory());
        Preview(selectedCharacter);
    }

    public void ClearCharacterVisual()
    {
        ClearCurrentCharacter();
        rootCharacterVisual.DestroyChildren();
    }

    public void SpawnCharacter(CharacterDefinition? character)
    {
        ClearCharacterVisual();
        if (character is not null)
        {
            BuildCharacter(character, rootCharacterVisual);
            DisableRagdoll();
        }
    }

    /// <summary>The preview stands still, whatever bodies its model has.</summary>
    public void DisableRagdoll()
    {
        if (currentCharacterObject.Alive() is not { } model)
        {
            return;
        }

        model.Get<Animator>()?.Enabled = true;
        foreach (var body in model.GetAllInChildren<RigidBody>(includeHidden: true))
        {
            (body.IsKinematic, body.DetectCollisions) = (true, false);
        }

        Run(ResetrootCharacterVisual());
    }

    /// <summary>Hides the preview for a moment, so that the new model's animator starts afresh.</summary>
    public IEnumerator<Wait> ResetrootCharacterVisual() => HideBriefly(rootCharacterVisual, seconds: 0.15f);

    /// <summary>A character is shown with the equipped accessory, and an accessory on whichever character is shown.</summary>
    private void Preview(CosmeticDefinition? item)
    {
        if (item is CharacterDefinition character)
        {
            SpawnCharacter(character);
            ApplyAccessory(GetEquippedAccessory());
        }
        else if (item is AccessoryDefinition accessory)
        {
            ApplyAccessory(accessory);
        }
    }
}
