namespace SecondLook.Content;

public static class LevelSelectionScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "LevelSelection");
}
