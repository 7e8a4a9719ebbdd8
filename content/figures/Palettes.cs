/*
 * Names the colours that figures are painted with, as shared read-only values, so changing one
 * repaints every look that refers to it.
 */
namespace SecondLook.Content;

/// <summary>
/// Runs from the lightest to the darkest.
/// </summary>
public static class Skins
{
    public static readonly Color Fair = Color.Rgb(0xF6CFB0);
    public static readonly Color Olive = Color.Rgb(0xE3B586);
    public static readonly Color Tan = Color.Rgb(0xD39A6A);
    public static readonly Color Brown = Color.Rgb(0xA86E45);
    public static readonly Color Deep = Color.Rgb(0x7D4E33);
}

public static class Hairs
{
    public static readonly Color Black = Color.Rgb(0x231C20);
    public static readonly Color Brown = Color.Rgb(0x55341F);
    public static readonly Color Ginger = Color.Rgb(0xC0602A);
    public static readonly Color Blond = Color.Rgb(0xE6BE5C);
    public static readonly Color Grey = Color.Rgb(0xC4C8D0);
}

/// <summary>Competitors are known by these colours, in the questions too.</summary>
public static class Teams
{
    /// <summary>
    /// Look.Athlete uses a team's colour for the shirt and a darker shade of it for the shoes, so
    /// each must stay recognisable as its name.
    /// </summary>
    public static readonly Color Red = Color.Rgb(0xF2434B);
    public static readonly Color Blue = Color.Rgb(0x2478FF);
    public static readonly Color Yellow = Color.Rgb(0xFFC928);
    public static readonly Color Green = Color.Rgb(0x22B560);
}
