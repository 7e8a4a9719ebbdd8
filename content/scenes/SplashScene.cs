namespace SecondLook.Content;

public static class SplashScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "Splash");
}
