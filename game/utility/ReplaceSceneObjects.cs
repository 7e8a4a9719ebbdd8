/*
 * Replaces scene objects through separate calls that share two arrays. Collect the old objects
 * first, then add the copies, and only then hide or destroy the old ones, because the copies take
 * their placement from them. Until the old objects are destroyed, the swap can be undone by
 * reactivating them and destroying the copies.
 */
namespace Calvane;

/// <summary>An authoring tool: swaps the objects of one name for copies of a template, a step at a time.</summary>
public sealed class ReplaceSceneObjects : Component
{
    public required SceneObject prefabToAdd;
    public string targetObjectName = "";
    public Vector3 customScale = Vector3.One;
    public SceneObject[] objectsToReplace = [];
    public SceneObject[] objectsAdded = [];

    public void CollectObjectsToReplace() => objectsToReplace = [.. World.Objects.Where(found => found.Name == targetObjectName)];

    /// <summary>
    /// Overwrites objectsAdded, so the toggle and destroy methods reach only the latest batch of
    /// copies.
    /// </summary>
    public void AddNewObjectPrefab() => objectsAdded = [.. objectsToReplace.Where(old => old != null).Select(CopyInPlaceOf)];

    public void DeactivateOldObjects() => SetActive(objectsToReplace, false);

    public void ActivateOldObjects() => SetActive(objectsToReplace, true);

    public void DestroyOldObjects() => DestroyAll(ref objectsToReplace);

    public void DeactivaNewGeneratedPrefabs() => SetActive(objectsAdded, false);

    public void ActivaNewGeneratedPrefabs() => SetActive(objectsAdded, true);

    public void DestroyNewGeneratedPrefabs() => DestroyAll(ref objectsAdded);

    private static void SetActive(SceneObject[] objects, bool active) => Array.ForEach(objects, each => each.SetActive(active));

    private static void DestroyAll(ref SceneObject[] objects)
    {
        Array.ForEach(objects, each => each.Destroy());
        // Emptying the caller's field through ref keeps later calls from touching destroyed
        // objects.
        objects = [];
    }

    private SceneObject CopyInPlaceOf(SceneObject old)
    {
        var copy = prefabToAdd.Instantiate(old);
        (copy.Position, copy.Rotation, copy.LocalScale) = (old.Position, old.Rotation, customScale);
        // Moves the copy out from under the old object, so that hiding or destroying the old one
        // does not take the copy with it.
        copy.SetParent(Object, keepWorldPlacement: true);
        return copy;
    }
}
