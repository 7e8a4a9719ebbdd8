namespace SecondLook.Engine;

/// <summary>
/// Objects that can be copied. A template remembers the function that built it, and a copy is built by the same
/// function, so the copy's references and authored listeners point into the copy.
/// </summary>
public static class Template
{
    /// <summary>Makes a template that lies outside every scene, or hidden under <paramref name="hiddenIn"/>.</summary>
    public static SceneObject Object(string name, Action<SceneObject> build, SceneObject? hiddenIn = null)
    {
        var template = new SceneObject(name) { Recipe = build };
        build(template);
        if (hiddenIn is not null)
        {
            template.SetActive(false).SetParent(hiddenIn);
        }

        return template;
    }

    /// <summary>Makes a template that is known by the first <typeparamref name="T"/> in it.</summary>
    public static T Of<T>(string name, Func<SceneObject, T> build, SceneObject? hiddenIn = null) where T : Component =>
        Object(name, root => build(root), hiddenIn).GetInChildren<T>(includeHidden: true)!;

    /// <summary>Copies a template under a parent, or to the top of the scene. The copy of a hidden one is hidden.</summary>
    public static SceneObject Instantiate(this SceneObject template, SceneObject? parent = null)
    {
        var build = template.Recipe ?? throw new InvalidOperationException($"'{template}' is not a template.");
        var copy = new SceneObject(template.Name);
        build(copy);
        copy.SetActive(template.ActiveSelf).SetParent(parent);
        return copy;
    }

    /// <summary>Copies the template that holds the component, and answers the copy's component.</summary>
    public static T Instantiate<T>(this T template, SceneObject? parent = null) where T : Component
    {
        var root = template.Object;
        while (root is { Recipe: null, Parent: { } above })
        {
            root = above;
        }

        // Woken only after the look-up: a waking component may destroy or move itself.
        var holder = new SceneObject("holder");
        var copy = root.Instantiate(holder);
        var component = copy.GetInChildren<T>(includeHidden: true)!;
        copy.SetParent(parent);
        return component;
    }
}
