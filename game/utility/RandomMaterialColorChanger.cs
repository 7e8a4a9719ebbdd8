/*
 * Draws one colour at random and gives it to the listed renderers, on start or whenever
 * ApplyRandomColor is called. An empty list ends the call with a warning.
 */
namespace Pryx;

/// <summary>Paints a set of meshes with one colour drawn from a list.</summary>
public sealed class RandomMaterialColorChanger : Component
{
    public List<MeshRenderer?> targetRenderers = [];
    public List<Color> availableColors = [];
    public bool changeOnStart = true;

    public void ApplyRandomColor()
    {
        if (availableColors.Count == 0 || targetRenderers.Count == 0)
        {
            // If both lists are empty, only the missing colours are reported.
            Log.Warning(availableColors.Count == 0 ? "No colors assigned." : "No renderers assigned.");
            return;
        }

        // Drawn once, outside the loop, so that the renderers match.
        var color = Chance.Pick(availableColors);
        foreach (var renderer in targetRenderers.Select(listed => listed.Alive()).OfType<MeshRenderer>())
        {
            if (renderer.Material.Color is null)
            {
                Log.Warning($"{renderer.Name} material has no _Color property.");
            }
            else
            {
                // The material read is not altered: a copy with the new colour replaces it on this
                // renderer.
                renderer.Material = renderer.Material with { Color = color };
            }
        }
    }

    protected override void OnStart()
    {
        if (changeOnStart)
        {
            ApplyRandomColor();
        }
    }
}
