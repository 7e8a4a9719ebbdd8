/*
 * Gathers the four tennis levels, built anew on each read.
 */
namespace SecondLook.Content;

public static partial class Tennis
{
    public static Sport Sport => new("tennis", [CrossCourt, DeepDrive, BigServe, DropShot]);
}
