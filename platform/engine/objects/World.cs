using System.Reflection;

namespace SecondLook.Engine;

/// <summary>Everything that is loaded: the current scene and the objects kept across scenes.</summary>
public sealed class World
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> Overrides = [];

    private readonly Roster starting = new(1);
    private readonly Roster updating = new(2);
    private readonly Roster lateUpdating = new(4);
    private readonly Dictionary<Type, Component> instances = [];

    internal World()
    {
        SceneRoot.Awaken();
        KeptRoot.Awaken();
    }

    /// <summary>Every object, hidden ones too, in search order.</summary>
    public static IEnumerable<SceneObject> Objects =>
        Current.SceneRoot.Children.Concat(Current.KeptRoot.Children).SelectMany(top => top.SelfAndDescendants());

    internal SceneObject SceneRoot { get; private set; } = new("scene");

    internal SceneObject KeptRoot { get; } = new("kept");

    private static World Current => Runtime.Current.World;

    /// <summary>The first <typeparamref name="T"/> on an active object.</summary>
    public static T? Find<T>(bool includeHidden = false) where T : class =>
        Current.SceneRoot.GetInChildren<T>(includeHidden) ?? Current.KeptRoot.GetInChildren<T>(includeHidden);

    /// <summary>The stored instance of a type; when there is none, the first one found, which is then stored.</summary>
    public static T? Instance<T>() where T : Component
    {
        var instance = Stored<T>();
        if (instance is null && (instance = Find<T>()) is not null)
        {
            Store(instance);
        }

        return instance;
    }

    /// <summary>The stored instance, without a search. It is forgotten when destroyed and at the end of the run.</summary>
    public static T? Stored<T>() where T : Component => (T?)Current.instances.GetValueOrDefault(typeof(T)).Alive();

    public static void Store<T>(T component) where T : Component => Current.instances[typeof(T)] = component;

    /// <summary>Stores the component unless another is stored already. True when it is now the instance.</summary>
    public static bool Claim<T>(T component) where T : Component
    {
        var instance = Stored<T>() ?? component;
        Store(instance);
        return instance == component;
    }

    internal void Enlist(Component component)
    {
        var type = component.GetType();
        if (!Overrides.TryGetValue(type, out var overrides))
        {
            Overrides[type] = overrides = (IsOverridden(type, "OnUpdate"), IsOverridden(type, "OnLateUpdate"));
        }

        if (component.IsAwaitingStart)
        {
            starting.Add(component);
        }

        if (overrides.Update)
        {
            updating.Add(component);
        }

        if (overrides.LateUpdate)
        {
            lateUpdating.Add(component);
        }
    }

    internal void StartNewcomers() => starting.Send(Message.Start, keep: false);

    internal void Update() => updating.Send(Message.Update, keep: true);

    internal void LateUpdate() => lateUpdating.Send(Message.LateUpdate, keep: true);

    internal static void Broadcast(Message message)
    {
        foreach (var component in Objects.SelectMany(node => node.Components).ToArray())
        {
            if (component.IsActiveAndEnabled)
            {
                component.Send(message);
            }
        }
    }

    /// <summary>Builds the next scene asleep and wakes it whole, so that authored references can point anywhere in it.</summary>
    internal void ReplaceScene(Action<SceneObject> build)
    {
        SceneRoot.Destroy();
        SceneRoot = new SceneObject("scene");
        Faults.Guard(build, SceneRoot);
        SceneRoot.Awaken();
    }

    internal void DestroyAll()
    {
        SceneRoot.Destroy();
        KeptRoot.Destroy();
    }

    private static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    /// <summary>A list that may grow while it is walked, and sheds its disabled members afterwards.</summary>
    private sealed class Roster(int bit)
    {
        private readonly List<Component> members = [];

        public void Add(Component component)
        {
            if ((component.Rosters & bit) == 0)
            {
                component.Rosters |= bit;
                members.Add(component);
            }
        }

        public void Send(Message message, bool keep)
        {
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                var member = members[i];
                if (member.IsActiveAndEnabled)
                {
                    member.Send(message);
                }

                if (keep && member.IsActiveAndEnabled)
                {
                    members[kept++] = member;
                }
                else
                {
                    member.Rosters &= ~bit;
                }
            }

            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
