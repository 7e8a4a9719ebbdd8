namespace SecondLook.Content;

public enum HairStyle { Bald, Short, Quiff, Curly, Ponytail, Bun, Long }

public enum Sleeves { None, Short, Long }

public enum Legwear { Shorts, Trousers, Skirt }

/// <summary>How the trim colour is laid on the shirt.</summary>
public enum Stripes { None, Sides, Band, Upright, Jacket }

/// <summary>What a figure looks like. Every look has the same skeleton, so every motion fits every look.</summary>
public sealed record Look
{
    public Color Skin { get; init; } = Skins.Tan;

    public Color Hair { get; init; } = Hairs.Brown;

    public HairStyle HairStyle { get; init; } = HairStyle.Short;

    public bool Beard { get; init; }

    public Color? Headband { get; init; }

    public Color Shirt { get; init; } = Theme.Action;

    /// <summary>Collar, cuffs and stripes.</summary>
    public Color Trim { get; init; } = Color.White;

    public Stripes Stripes { get; init; } = Stripes.Sides;

    public Sleeves Sleeves { get; init; } = Sleeves.Short;

    public Color? Gloves { get; init; }

    public Legwear Legwear { get; init; } = Legwear.Shorts;

    /// <summary>The colour of the legwear, whichever it is.</summary>
    public Color Shorts { get; init; } = Color.White;

    public Color Socks { get; init; } = Color.White;

    public bool LongSocks { get; init; }

    public Color Shoes { get; init; } = Theme.Navy;

    /// <summary>Girth, from 0.9 (slight) to 1.2 (burly).</summary>
    public float Build { get; init; } = 1;

    public static Look Official { get; } = new()
    {
        Shirt = Color.White,
        Trim = Theme.Navy,
        Stripes = Stripes.Upright,
        Legwear = Legwear.Trousers,
        Shorts = Theme.Raised,
    };

    /// <summary>A competitor in a team's colour. Each number is a different person; the even ones are men.</summary>
    public static Look Athlete(Color team, int person)
    {
        var (skin, hair, style) = People[person % People.Length];
        return new Look
        {
            Skin = skin,
            Hair = hair,
            HairStyle = style,
            Shirt = team,
            Shoes = team.Darker(0.12f),
            Build = person % 2 == 0 ? 1.04f : 0.93f,
        };
    }

    private static (Color Skin, Color Hair, HairStyle Style)[] People =>
    [
        (Skins.Tan, Hairs.Brown, HairStyle.Quiff), (Skins.Deep, Hairs.Black, HairStyle.Bun),
        (Skins.Brown, Hairs.Black, HairStyle.Curly), (Skins.Fair, Hairs.Blond, HairStyle.Ponytail),
        (Skins.Fair, Hairs.Ginger, HairStyle.Short), (Skins.Olive, Hairs.Black, HairStyle.Ponytail),
        (Skins.Deep, Hairs.Black, HairStyle.Short), (Skins.Tan, Hairs.Ginger, HairStyle.Bun),
        (Skins.Olive, Hairs.Black, HairStyle.Quiff), (Skins.Brown, Hairs.Brown, HairStyle.Long),
    ];
}
