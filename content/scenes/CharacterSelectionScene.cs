namespace SecondLook.Content;

public static class CharacterSelectionScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "CharacterSelection");
}
