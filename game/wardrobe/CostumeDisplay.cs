namespace Calvane;

/// <summary>Puts a costume on screen under a holder: the wardrobe's preview and the play scenes' spawner are both one.</summary>
public abstract class CostumeDisplay : Component
{
    public List<CharacterDefinition> characters = [];
    public List<AccessoryDefinition> accessories = [];

    public SceneObject? currentCharacterObject { get; private set; }

    public SceneObject? currentAccessoryObject { get; private set; }

    protected abstract SceneObject? Holder { get; }

    public static SceneObject? FindChildDeep(SceneObject? parent, string? name) => string.IsNullOrEmpty(name) ? null : parent?.Find(name);

    /// <summary>The id that the item is stored under; empty for none.</summary>
    public static string GetCharacterId(CharacterDefinition? character) => CosmeticInventory.GetCharacterId(character);

    public static string GetAccessoryId(AccessoryDefinition? accessory) => CosmeticInventory.GetAccessoryId(accessory);

    /// <summary>The first character stands in for a stored id that matches none.</summary>
    public CharacterDefinition? GetEquippedCharacter() => CosmeticSlot.Character.FindEquipped(characters) ?? characters.FirstOrDefault();

    public AccessoryDefinition? GetEquippedAccessory() => CosmeticSlot.Accessory.FindEquipped(accessories);

    /// <summary>Replaces the accessory shown. Without its socket it hangs at the character's root.</summary>
    public void ApplyAccessory(AccessoryDefinition? accessory)
    {
        currentAccessoryObject?.Destroy();
        var character = currentCharacterObject.Alive();
        currentAccessoryObject = accessory?.accessoryPrefab is { } template
            ? Place(template.Instantiate(FindChildDeep(character, accessory.socketName) ?? character ?? Holder), accessory)
            : null;
    }

    public void ClearCurrentCharacter()
    {
        currentCharacterObject?.Destroy();
        currentCharacterObject = currentAccessoryObject = null;
    }

    protected static IEnumerator<Wait> HideBriefly(SceneObject holder, float seconds)
    {
        holder.SetActive(false);
        yield return Wait.Seconds(seconds);
        holder.SetActive(true);
    }

    protected SceneObject BuildCharacter(CharacterDefinition character, SceneObject holder) =>
        currentCharacterObject = Place(character.characterPrefab?.Instantiate(holder) ?? BuildFromMesh(character, holder), character);

    /// <summary>
    /// Each part of the mesh takes the material in its place. A part beyond the materials is plain, and a material beyond the
    /// parts is drawn over the last part.
    /// </summary>
    private static SceneObject BuildFromMesh(CharacterDefinition character, SceneObject holder)
    {
        var (model, parts) = (holder.Child(character.characterName + "_Visual"), (character.characterMesh ?? new Mesh([], [])).Parts);
        foreach (var i in Enumerable.Range(0, Math.Max(parts.Count, character.materials.Length)))
        {
            model.Add(new MeshRenderer
            {
                Mesh = parts[Math.Min(i, parts.Count - 1)],
                Material = character.materials.ElementAtOrDefault(i) ?? Material.Plain,
                CastsShadow = true,
            });
        }

        return model;
    }

    private static SceneObject Place(SceneObject model, CosmeticDefinition item)
    {
        (model.LocalPosition, model.LocalEuler, model.LocalScale) = (item.localPosition, item.localEuler, item.localScale);
        return model;
    }
}
