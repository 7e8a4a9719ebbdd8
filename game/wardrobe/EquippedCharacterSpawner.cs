namespace Calvane;

/// <summary>Shows the equipped costume when a play scene starts. That one wearing ends an ad trial.</summary>
public sealed class EquippedCharacterSpawner : CostumeDisplay
{
    /// <summary>Builds no model, and only puts the character's material on <see cref="meshesToAffect"/>.</summary>
    public bool changeMaterialOnly;

    /// <summary>In the order of the characters.</summary>
    public List<Material?> characterMaterials = [];
    public List<MeshRenderer?> meshesToAffect = [];
    public SceneObject? characterHolder;

    /// <summary>When set, the holder is hidden for a moment after the spawn (<see cref="ResetCharacter"/>).</summary>
    public Animator? charAnimator;

    protected override SceneObject? Holder => characterHolder;

    /// <summary>-1 when there are no characters.</summary>
    public int GetEquippedCharacterIndex() => GetEquippedCharacter() is { } character ? characters.IndexOf(character) : -1;

    public void SpawnEquippedCharacter()
    {
        if (GetEquippedCharacter() is not { } character)
        {
            Log.Info("No equipped character found.");
            return;
        }

        if (changeMaterialOnly)
        {
            ApplyEquippedCharacterMaterialOnly();
        }
        else
        {
            ClearCurrentCharacter();
            SpawnCharacter(character);
            ApplyAccessory(GetEquippedAccessory());
        }

        RestorePreviousSkinsIfTrialWasActive();
        RefreshCharacterHolder();
    }

    public void SpawnCharacter(CharacterDefinition character)
    {
        if (characterHolder == null)
        {
            Log.Error("Character Holder is not assigned.");
            return;
        }

        BuildCharacter(character, characterHolder).SiblingIndex = 0;
    }

    public void ApplyEquippedCharacterMaterialOnly()
    {
        var index = GetEquippedCharacterIndex();
        if (characterMaterials.ElementAtOrDefault(index) is not { } material)
        {
            Log.Info(index < 0 ? "Equipped character index not found."
                : index >= characterMaterials.Count ? $"No material found for character index: {index}"
                : $"Selected material is null for character index: {index}");
            return;
        }

        foreach (var renderer in meshesToAffect)
        {
            renderer?.Material = material;
        }

        Log.Info($"<color=green>Applied material for character index: {index}");
    }

    /// <summary>Hides the holder for a moment, so that its animator starts afresh.</summary>
    public IEnumerator<Wait> ResetCharacter() => HideBriefly(characterHolder!, seconds: 0.3f);

    protected override void OnStart() => SpawnEquippedCharacter();

    private static void RestorePreviousSkinsIfTrialWasActive() =>
        CosmeticSlot.RestoreTrials("Trial costume was used once. Previous equipped costume restored.");

    private void RefreshCharacterHolder()
    {
        if (charAnimator != null && characterHolder != null)
        {
            Run(ResetCharacter());
        }
    }
}
