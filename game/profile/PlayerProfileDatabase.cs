/// <summary>The avatars and countries to choose from. A profile stores positions in these arrays.</summary>
public sealed class PlayerProfileDatabase
{
    /// <summary>
    /// Moving or inserting entries changes what existing profiles point to; adding at the end keeps
    /// their positions valid.
    /// </summary>
    public PlayerAvatarData?[]? avatars;
    public CountryData?[]? countries;
    public int defaultAvatarIndex;
    public int defaultCountryIndex;

    public PlayerAvatarData? GetAvatar(int index) => Nearest(avatars, index);

    public CountryData? GetCountry(int index) => Nearest(countries, index);

    /// <summary>
    /// Pulls an index outside the array to the closest end: with five entries, 9 gives entry 4 and
    /// -1 gives entry 0. A null or empty array gives null, and so does an entry that is null
    /// itself.
    /// </summary>
    private static T? Nearest<T>(T?[]? entries, int index) where T : class =>
        entries is { Length: > 0 } ? entries[Math.Clamp(index, 0, entries.Length - 1)] : null;
}

/// <summary>What avatars and countries have in common.</summary>
public interface IProfileOption
{
    string Title { get; }

    Sprite? Picture { get; }
}

public sealed class PlayerAvatarData : IProfileOption
{
    public string avatarName = "";
    public Sprite? avatarImage;

    /// <summary>
    /// Implemented explicitly, so it is reached only through IProfileOption, the type in which the
    /// choice screens list their options.
    /// </summary>
    string IProfileOption.Title => avatarName;

    Sprite? IProfileOption.Picture => avatarImage;
}

public sealed class CountryData : IProfileOption
{
    public string countryName = "";
    public Sprite? flagIcon;

    string IProfileOption.Title => countryName;

    Sprite? IProfileOption.Picture => flagIcon;
}
