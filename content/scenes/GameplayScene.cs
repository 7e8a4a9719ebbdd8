namespace SecondLook.Content;

public static class GameplayScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "Gameplay");
}
