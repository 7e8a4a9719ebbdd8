namespace SecondLook.Content;

public static class AdButtonsScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "AdButtons");
}
