namespace SecondLook.Engine;

/// <summary>Data that scenes share. Each asset is made on first use and lasts for the run.</summary>
public static class Assets
{
    /// <summary>The run's one asset of a type.</summary>
    public static T Shared<T>(Func<T> create) where T : class => Remember(typeof(T), create);

    /// <summary>A resource that the game's definition lists by name; null when it lists none of that name and type.</summary>
    public static T? Load<T>(string name) where T : class =>
        Runtime.Current.Game.Resources.TryGetValue(name, out var create) ? Remember(name, create) as T : null;

    private static T Remember<T>(object key, Func<T> create) where T : class
    {
        var assets = Runtime.Current.Assets;
        if (!assets.TryGetValue(key, out var asset))
        {
            assets[key] = asset = create();
        }

        return (T)asset;
    }
}
