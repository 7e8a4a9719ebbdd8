namespace Calvane;

/// <summary>Lets a timeline's signal show an object.</summary>
public sealed class TimelineEvent : Component
{
    public SceneObject? target;

    public void ActivateTarget() => target.Alive()?.SetActive(true);
}
