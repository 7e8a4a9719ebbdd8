using System.Diagnostics.CodeAnalysis;

namespace SecondLook.Engine;

/// <summary>A scene object or a component. Once destroyed, it compares equal to null.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    public abstract void Destroy();

    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(a.Alive(), b.Alive());

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();
}

public static class EntityExtensions
{
    /// <summary>Null when destroyed. For <c>?.</c>, <c>??</c> and patterns, which bypass the equality operator.</summary>
    public static T? Alive<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
