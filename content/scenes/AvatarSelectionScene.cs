/*
 * Puts one title, AvatarSelection, on a canvas of its own.
 */
namespace SecondLook.Content;

public static class AvatarSelectionScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "AvatarSelection");
}
