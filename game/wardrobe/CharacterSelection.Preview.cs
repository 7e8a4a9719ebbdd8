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
            DisableRagdoll(BuildCharacter(character, rootCharacterVisual));
            Run(HideBriefly(rootCharacterVisual, seconds: 0.15f));
        }
    }

    private static void DisableRagdoll(SceneObject model)
    {
        model.Get<Animator>()?.Enabled = true;
        foreach (var body in model.GetAllInChildren<RigidBody>(includeHidden: true))
        {
            (body.IsKinematic, body.DetectCollisions) = (true, false);
        }
    }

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
