/*
 * Puts one title, CountrySelection, on a canvas of its own.
 */
namespace SecondLook.Content;

public static class CountrySelectionScene
{
    public static void Build(SceneObject scene) => Kit.Title(Kit.Canvas(scene), "title", "CountrySelection");
}
