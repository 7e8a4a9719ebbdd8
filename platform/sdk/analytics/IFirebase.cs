namespace SecondLook.Sdk;

/// <summary>Event analytics and the crash log.</summary>
public interface IFirebase
{
    /// <summary>Null until a dependency check has found everything available.</summary>
    FirebaseApp? DefaultApp { get; }

    bool IsCrashlyticsCollectionEnabled { get; set; }

    /// <summary>May finish on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependencies();

    void SetConsent(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> signals);

    void LogEvent(string name, params IReadOnlyList<Parameter> parameters);

    void CrashlyticsLog(string line);
}

public enum DependencyStatus { Available, Unavailable }

public enum ConsentType { AdUserData, AnalyticsStorage, AdPersonalization, AdStorage }

public enum ConsentStatus { Granted, Denied }

public sealed record FirebaseApp(string Name);

/// <param name="Value">A string, a number or a bool.</param>
public readonly record struct Parameter(string Name, object? Value);
