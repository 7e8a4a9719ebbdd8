namespace SecondLook.Content;

public static class TrainingScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "Training");
}
