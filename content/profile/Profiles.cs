/*
 * Turns two lists of names into the profile database, pairing each name with a picture whose path
 * is derived from it. The entries keep the order of the arrays, which is what makes a stored
 * position point at the right one.
 */
namespace SecondLook.Content;

/// <summary>The avatars and countries. Profiles store positions in these lists, so a new entry goes at the end.</summary>
public static class Profiles
{
    private static readonly string[] Avatars =
        ["Maya", "Finn", "Amara", "Kenji", "Noor", "Walt", "Priya", "Marcus", "Elsie", "Arjun", "Rosa", "Diego"];

    private static readonly string[] Countries =
    [
        "Neutral", "Australia", "Bangladesh", "Canada", "Chile", "China", "Colombia", "Czechia", "Denmark", "Finland", "France",
        "Germany", "Ghana", "Greece", "India", "Indonesia", "Ireland", "Italy", "Jamaica", "Japan", "Netherlands", "Nigeria",
        "Norway", "Pakistan", "Poland", "South Africa", "South Korea", "Sweden", "Switzerland", "Thailand", "Türkiye", "Ukraine",
        "United Kingdom", "United States", "Vietnam",
    ];

    public static PlayerProfileDatabase Database => Assets.Shared(() => new PlayerProfileDatabase
    {
        avatars = [.. Avatars.Select(name => new PlayerAvatarData { avatarName = name, avatarImage = Picture("avatars", name) })],
        countries = [.. Countries.Select(name => new CountryData { countryName = name, flagIcon = Picture("flags", name) })],
    });

    /// <summary>
    /// The displayed name is also the key to the picture: "United Kingdom" in flags becomes
    /// flags/united-kingdom, and "Türkiye" becomes flags/turkiye. Renaming an entry means renaming
    /// its picture, and a name with another accented letter needs its own replacement here.
    /// </summary>
    private static Sprite Picture(string folder, string name) =>
        Art.Get($"{folder}/{name.ToLowerInvariant().Replace(' ', '-').Replace('ü', 'u')}");
}
