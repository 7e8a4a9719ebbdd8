namespace Calvane;

/// <summary>What characters and accessories have in common.</summary>
public abstract class CosmeticDefinition(int defaultPrice)
{
    /// <summary>The asset's own name.</summary>
    public string name = "";

    /// <summary>Stays the same from release to release, because the stored keys are built from it.</summary>
    public string? id;
    public Sprite? icon;
    public int price = defaultPrice;
    public bool unlockedByDefault;
    public Vector3 localPosition;
    public Vector3 localEuler;
    public Vector3 localScale = Vector3.One;

    /// <summary>The id that it is stored under.</summary>
    public string StoredId => string.IsNullOrEmpty(id) ? name : id;

    public abstract string DisplayName { get; }

    public abstract CosmeticSlot Slot { get; }
}

public sealed class CharacterDefinition() : CosmeticDefinition(defaultPrice: 100)
{
    public string characterName = "";

    /// <summary>Without a template, the model is built from the mesh, whose parts take the materials in order.</summary>
    public SceneObject? characterPrefab;
    public Mesh? characterMesh;
    public Material[] materials = [];

    public override string DisplayName => characterName;

    public override CosmeticSlot Slot => CosmeticSlot.Character;
}

public sealed class AccessoryDefinition() : CosmeticDefinition(defaultPrice: 50)
{
    public string accessoryName = "";
    public SceneObject? accessoryPrefab;

    /// <summary>The object in the character that it is attached to.</summary>
    public string socketName = "HeadSocket";

    public override string DisplayName => accessoryName;

    public override CosmeticSlot Slot => CosmeticSlot.Accessory;
}
