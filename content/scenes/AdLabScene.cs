namespace SecondLook.Content;

public static class AdLabScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "AdLab");
}
