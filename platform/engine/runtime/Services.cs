namespace SecondLook.Engine;

/// <summary>The outside services of this run, by interface. Disposable ones are disposed when it ends.</summary>
public static class Services
{
    public static void Provide<T>(T service) where T : class => Runtime.Current.Services[typeof(T)] = service;

    public static T? Find<T>() where T : class => (T?)Runtime.Current.Services.GetValueOrDefault(typeof(T));

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");
}
