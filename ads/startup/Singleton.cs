namespace AdsMediation;

/// <summary>A component that is found, or else made, on first use. One that is made lasts across scenes.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static readonly System.Threading.Lock _lock = new();

    /// <summary>Null once the game is quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (Application.IsQuitting)
            {
                return null;
            }

            lock (_lock)
            {
                if (World.Instance<T>() is null)
                {
                    var holder = SceneObject.Create("~" + typeof(T).FullName);
                    holder.KeepAcrossScenes();
                    World.Store(holder.Add(new T()));
                }

                return World.Stored<T>();
            }
        }
    }
}
