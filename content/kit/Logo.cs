namespace SecondLook.Content;

/// <summary>The game's name. It brings its own navy plate, so it reads on any background.</summary>
public static class Logo
{
    private const float HeightPerWidth = 384f / 690;

    public static Image Build(SceneObject parent, float width) =>
        Kit.Picture(parent, "logo", Art.Get("logo")).Sized(width, width * HeightPerWidth);
}
