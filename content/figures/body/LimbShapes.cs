/*
 * Builds the meshes of arms, legs, hands and shoes, with the clothes that a look puts on them.
 * Arms and legs are profiles cut into coloured sections, which Bone spins round and lays along z;
 * hands and shoes are put together from simple solids. Sizes agree with the lengths in Skeleton,
 * which places the joints, so a change to one calls for a change to the other.
 */
namespace SecondLook.Content;

/// <summary>Limbs run along z from their joints. A profile is a list of radius and distance along the bone.</summary>
internal static class LimbShapes
{
    public static Mesh UpperArm(Look look)
    {
        // Closes on the axis beyond both joints: the elbow is at 0.29, but the profile runs on to
        // 0.333 and the forearm starts at -0.036, so the two overlap and a bend opens no gap.
        Vector2[] arm =
        [
            new(0, -0.058f), new(0.044f, -0.04f), new(0.06f, 0.01f), new(0.054f, 0.14f), new(0.043f, 0.29f),
            new(0.03f, 0.32f), new(0, 0.333f),
        ];
        // Under a short sleeve the skin starts at 0.14, inside the trim, whose last point draws in
        // to radius 0.04 where the arm's is about 0.053, so the sleeve's end is closed.
        return look.Sleeves switch
        {
            Sleeves.Short => Bone(
                look,
                ([new(0, -0.062f), new(0.048f, -0.044f), new(0.065f, 0.01f), new(0.062f, 0.13f)], look.Shirt),
                ([new(0.062f, 0.13f), new(0.061f, 0.15f), new(0.04f, 0.151f)], look.Trim),
                (arm[3..], look.Skin)),
            Sleeves.Long => Bone(look, (Padded(arm), look.Shirt)),
            _ => Bone(look, (arm, look.Skin)),
        };
    }

    public static Mesh Forearm(Look look)
    {
        Vector2[] arm =
        [
            new(0, -0.036f), new(0.038f, -0.012f), new(0.047f, 0.06f), new(0.033f, 0.22f), new(0.029f, 0.26f), new(0, 0.28f),
        ];
        // Both slices include arm[3], so sleeve and cuff meet on the same ring at 0.22.
        return look.Sleeves == Sleeves.Long
            ? Bone(look, (Padded(arm[..4]), look.Shirt), (Padded(arm[3..]), look.Trim))
            : Bone(look, (arm, look.Skin));
    }

    /// <summary>
    /// Half of a skirt, flared about one thigh from above the hip. Standing, the halves overlap into one skirt, and in a
    /// squat each goes along its thigh instead of hanging from the hips.
    /// </summary>
    private static readonly Vector2[] Skirt =
        [new(0.07f, -0.07f), new(0.1f, -0.02f), new(0.118f, 0.08f), new(0.132f, 0.2f), new(0.118f, 0.212f), new(0.08f, 0.2f)];

    public static Mesh Thigh(Look look)
    {
        Vector2[] leg =
        [
            new(0, -0.075f), new(0.066f, -0.045f), new(0.086f, 0.04f), new(0.082f, 0.17f), new(0.058f, 0.43f),
            new(0.041f, 0.471f), new(0, 0.488f),
        ];
        // Shorts end inside the leg, at radius 0.06 against about 0.075, and the skin starts well
        // above that hem, at 0.17. Under a skirt, the same point is where the shorts' colour gives
        // way to skin.
        return look.Legwear switch
        {
            Legwear.Trousers => Bone(look, (Padded(leg), look.Shorts)),
            Legwear.Skirt => Bone(look, (leg[..4], look.Shorts), (Skirt, look.Shorts), (leg[3..], look.Skin)),
            _ => Bone(look, ([.. Padded(leg[..3]), new(0.091f, 0.24f), new(0.06f, 0.241f)], look.Shorts), (leg[3..], look.Skin)),
        };
    }

    public static Mesh Shin(Look look)
    {
        Vector2[] leg =
        [
            new(0, -0.05f), new(0.04f, -0.032f), new(0.055f, 0.01f), new(0.064f, 0.12f), new(0.042f, 0.31f), new(0.037f, 0.43f),
                new(0, 0.45f),
        ];
        // Index of the ring where skin turns to sock, at 0.12 for long socks and 0.31 for short
        // ones. It goes into both slices, hence the + 1, or a gap would open between them.
        var sock = look.LongSocks ? 3 : 4;
        return look.Legwear == Legwear.Trousers
            ? Bone(look, ([.. Padded(leg[..4]), new(0.054f, 0.41f), new(0, 0.44f)], look.Shorts))
            : Bone(look, (leg[..(sock + 1)], look.Skin), (leg[sock..], look.Socks));
    }

    /// <summary>The palm faces down, along -y.</summary>
    public static Mesh Hand(Look look, Side side, bool fist)
    {
        // The sign mirrors x, so that one set of numbers serves both hands, with the thumb on the
        // side away from the arm's own.
        var (skin, thumb) = (look.Gloves ?? look.Skin, -(int)side);
        var hand = new MeshBuilder();
        if (fist)
        {
            return hand.Ellipsoid(new(0, -0.012f, 0.055f), new(0.047f, 0.042f, 0.06f), skin, 8)
                .Capsule(new(0.034f * thumb, -0.02f, 0.03f), new(0.026f * thumb, -0.045f, 0.075f), 0.016f, skin, sides: 5).Build();
        }

        hand.Ellipsoid(new(0, 0, 0.052f), new(0.047f, 0.022f, 0.062f), skin, 8)
            .Capsule(new(0.03f * thumb, -0.004f, 0.035f), new(0.066f * thumb, -0.016f, 0.085f), 0.016f, skin, 0.013f, sides: 5);
        foreach (var (across, shorter) in (ReadOnlySpan<(float, float)>)[(0.029f, 0.008f), (0.01f, 0), (-0.01f, 0.006f),
            (-0.029f, 0.022f)])
        {
            // The second finger, with nothing taken off, ends at HandLength, the distance at which
            // Skeleton.Locate puts the fingertips. The factor 1.15 spreads the fingers towards
            // their tips.
            var tip = new Vector3(across * 1.15f * thumb, -0.004f, Skeleton.HandLength - shorter);
            hand.Cylinder(new(across * thumb, 0, 0.07f), tip, 0.014f, skin, 0.0105f, sides: 5);
        }

        return hand.Build();
    }

    /// <summary>About the ankle. The sole ends exactly at the skeleton's toe and heel, since calls are made on them.</summary>
    public static Mesh Shoe(Look look)
    {
        const float Ground = -Skeleton.AnkleHeight, Welt = Ground + 0.022f, Toe = Skeleton.ToeLength, Heel = -Skeleton.HeelLength;
        Vector3[] half =
        [
            new(0.02f, 0, Toe), new(0.044f, 0, Toe - 0.03f), new(0.055f, 0, 0.11f), new(0.046f, 0, Heel + 0.03f),
            new(0.026f, 0, Heel),
        ];
        // Down one side from toe to heel, then back up the mirrored other side: ten corners in a
        // ring, which the remainder below closes from the last to the first.
        Vector3[] outline = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        var (shoe, sole) = (new MeshBuilder(), look.Shoes.Darker(0.6f));
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            shoe.Polygon(sole, a with { Y = Welt }, a with { Y = Ground }, b with { Y = Ground }, b with { Y = Welt });
        }

        // The bottom takes the corners in reverse, so that it faces down while the top faces up.
        // The domes stay within the sole: the toe's reaches 0.085 + 0.113 = 0.198, against 0.2.
        return shoe
            .Polygon(sole, [.. outline.Reverse().Select(point => point with { Y = Ground })])
            .Polygon(look.Shoes, [.. outline.Select(point => point with { Y = Welt })])
            .At(new(0, Welt, 0.085f), toe => Dome(toe, look.Shoes), scale: new(0.053f, 0.055f, 0.113f))
            .At(new(0, Welt, 0.005f), heel => Dome(heel, look.Shoes), scale: new(0.05f, 0.09f, 0.083f))
            .Capsule(new(0, 0.008f, 0.052f), new(0, -0.014f, 0.115f), 0.014f, Color.White, sides: 5)
            .Build();

        static void Dome(MeshBuilder mesh, Color color) =>
            mesh.Lathe([new(1, 0), new(0.92f, 0.45f), new(0.6f, 0.85f), new(0, 1)], color, 10);
    }

    /// <summary>With room for cloth.</summary>
    private static Vector2[] Padded(Vector2[] profile) =>
        [.. profile.Select(point => point with { X = point.X > 0 ? point.X + 0.005f : 0 })];

    /// <summary>
    /// Profiles are spun about y, and the quarter turn then lays y along z. Build scales the two
    /// directions across the bone and leaves its length at 1, so a heavier look still fits the
    /// skeleton's joints.
    /// </summary>
    private static Mesh Bone(Look look, params (Vector2[] Profile, Color Color)[] sections) => new MeshBuilder().At(default, bone =>
    {
        foreach (var (profile, color) in sections)
        {
            bone.Lathe(profile, color, 10);
        }
    }, Rotations.Euler(90, 0, 0), new Vector3(look.Build, 1, look.Build)).Build();
}
