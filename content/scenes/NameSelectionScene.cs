/*
 * Puts one title, NameSelection, on a canvas of its own.
 */
namespace SecondLook.Content;

public static class NameSelectionScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "NameSelection");
}
