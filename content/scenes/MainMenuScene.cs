namespace SecondLook.Content;

public static class MainMenuScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "MainMenu");
}
