/*
 * Builds the body meshes of a look once and shares them between callers, who get the set through
 * Of and then pick a head by mood and a hand by side and fist. Equal looks get the same set.
 */
using System.Collections.Concurrent;

namespace SecondLook.Content;

/// <summary>The pieces of one look, each about its own joint.</summary>
internal sealed class FigureMeshes(Look look)
{
    private static readonly ConcurrentDictionary<Look, FigureMeshes> Made = new();

    private readonly Mesh[] heads = HeadShape.Build(look);

    private readonly Mesh[] hands =
    [
        LimbShapes.Hand(look, Side.Left, fist: false), LimbShapes.Hand(look, Side.Left, fist: true),
        LimbShapes.Hand(look, Side.Right, fist: false), LimbShapes.Hand(look, Side.Right, fist: true),
    ];

    public Mesh Pelvis { get; } = TrunkShapes.Pelvis(look);

    public Mesh Torso { get; } = TrunkShapes.Torso(look);

    public Mesh UpperArm { get; } = LimbShapes.UpperArm(look);

    public Mesh Forearm { get; } = LimbShapes.Forearm(look);

    public Mesh Thigh { get; } = LimbShapes.Thigh(look);

    public Mesh Shin { get; } = LimbShapes.Shin(look);

    public Mesh Shoe { get; } = LimbShapes.Shoe(look);

    public static FigureMeshes Of(Look look) => Made.GetOrAdd(look, static look => new FigureMeshes(look));

    /// <summary>
    /// The index follows the order of HeadShape.Build, glum first: 0.4 rounds to 0 and gives index
    /// 1, while 3 is clamped to 1 and gives index 2.
    /// </summary>
    public Mesh Head(float mood) => heads[Math.Clamp((int)MathF.Round(mood), -1, 1) + 1];

    /// <summary>
    /// Must match the order of the array above; a fist of exactly 0.5 still gives the open hand.
    /// </summary>
    public Mesh Hand(Side side, float fist) => hands[(side == Side.Left ? 0 : 2) + (fist > 0.5f ? 1 : 0)];
}
