namespace SecondLook.Content;

public static class ModeSelectionScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "ModeSelection");
}
