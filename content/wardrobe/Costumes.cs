/*
 * Lists the officials and accessories on offer, each with a template for the scene and an icon
 * drawn from the same look or mesh. Official and Accessory turn an entry's few values into a
 * definition, and Blazer supplies a base look that an entry can alter. Wear hands both lists to a
 * spawner, together with the object that is to hold the character.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>What the wardrobe sells.</summary>
public static class Costumes
{
    /// <summary>
    /// Stands above the lists because static initialisers run in textual order; below them, the
    /// chief's jacket and shoes would get the default Color.
    /// </summary>
    private static readonly Color Gold = Theme.Verdict;

    /// <summary>The definitions' templates never enter a scene, so one list serves every run.</summary>
    public static List<CharacterDefinition> Officials { get; } =
    [
        Official("rookie", "Rookie Ray", 0, Look.Official),
        Official("line_judge", "Line Judge Lina", 100, new()
        {
            Skin = Skins.Fair, Hair = Hairs.Blond, HairStyle = HairStyle.Ponytail, Build = 0.93f,
            Shirt = Theme.Reason, Legwear = Legwear.Skirt, Shoes = Color.White,
        }),
        Official("pitch_boss", "Pitch Boss Kofi", 150, new()
        {
            Skin = Skins.Deep, Hair = Hairs.Black, HairStyle = HairStyle.Bald, Beard = true, Build = 1.12f,
            Shirt = Teams.Yellow, Trim = Theme.Navy, Shorts = Theme.Navy, Socks = Theme.Navy, LongSocks = true,
        }),
        Official("starter", "Starter Mei", 200, Blazer(Teams.Red, Color.White) with
        {
            Skin = Skins.Olive, Hair = Hairs.Black, HairStyle = HairStyle.Long, Build = 0.92f,
        }),
        Official("timekeeper", "Timekeeper Tom", 300, new()
        {
            Skin = Skins.Fair, Hair = Hairs.Ginger, HairStyle = HairStyle.Quiff, Sleeves = Sleeves.Long,
            Shirt = Teams.Green, Stripes = Stripes.Band, Legwear = Legwear.Trousers, Shorts = Teams.Green.Darker(0.45f), Shoes = Color.White,
        }),
        Official("beach_ref", "Beach Ref Bea", 400, new()
        {
            Skin = Skins.Brown, Hair = Hairs.Black, HairStyle = HairStyle.Short, Headband = Color.White, Build = 0.94f, Sleeves = Sleeves.None,
            Shirt = Color.Rgb(0xFF7BAC), Shorts = Color.Rgb(0xFF9F43), Shoes = Color.Rgb(0xFF9F43),
        }),
        Official("umpire", "Umpire Otto", 500, Blazer(Theme.Action.Darker(0.35f), Color.Rgb(0xE8DCC0)) with
        {
            Skin = Skins.Fair, Hair = Hairs.Grey, Beard = true, Build = 1.1f,
        }),
        Official("chief", "Chief Amara", 600, Blazer(Gold, Theme.Navy) with
        {
            Skin = Skins.Deep, Hair = Hairs.Black, HairStyle = HairStyle.Ponytail, Build = 0.95f, Gloves = Color.White, Shoes = Gold,
        }),
    ];

    /// <summary>
    /// An entry's socket must be the one its mesh was modelled about: the whistle, bow tie and
    /// medal belong to the chest, the others to the head.
    /// </summary>
    public static List<AccessoryDefinition> Accessories { get; } =
    [
        Accessory("cap", "Cap", 50, Sockets.Head, AccessoryModels.Cap),
        Accessory("whistle", "Whistle", 50, Sockets.Chest, AccessoryModels.Whistle),
        Accessory("shades", "Shades", 75, Sockets.Head, AccessoryModels.Shades),
        Accessory("bow_tie", "Bow Tie", 75, Sockets.Chest, AccessoryModels.BowTie),
        Accessory("headset", "Headset", 100, Sockets.Head, AccessoryModels.Headset),
        Accessory("boater", "Boater", 150, Sockets.Head, AccessoryModels.Boater),
        Accessory("medal", "Gold Medal", 200, Sockets.Chest, AccessoryModels.Medal),
        Accessory("crown", "Crown", 300, Sockets.Head, AccessoryModels.Crown),
    ];

    /// <summary>Puts the player's official, as equipped, into the holder when the scene starts.</summary>
    public static void Wear(SceneObject scene, SceneObject holder) =>
        scene.Child("Costume").Add(new EquippedCharacterSpawner { characters = Officials, accessories = Accessories, characterHolder = holder });

    /// <summary>
    /// The trousers' colour goes into Shorts, as in the timekeeper's look. An entry's "with" copies
    /// this base and replaces only what it names, so the chief keeps the navy trousers and gains
    /// gold shoes.
    /// </summary>
    private static Look Blazer(Color jacket, Color trousers) =>
        new() { Shirt = jacket, Stripes = Stripes.Jacket, Sleeves = Sleeves.Long, Legwear = Legwear.Trousers, Shorts = trousers };

    /// <summary>
    /// The price alone decides what is unlocked from the start: the rookie at 0 is, the line judge
    /// at 100 is not. The icon's frame is the same for each official, 0.88 m about a height of 1.43
    /// m, or roughly 0.99 to 1.87 m, so differences in Build still show from one icon to the next.
    /// </summary>
    private static CharacterDefinition Official(string id, string name, int price, Look look) => new()
    {
        id = id,
        characterName = name,
        price = price,
        unlockedByDefault = price == 0,
        characterPrefab = Template.Object(name, root => Figure.On(root, look)),
        icon = Portrait.Of(() => Figure.On(new SceneObject(name), look).Object, center: new(0, 1.43f, 0), span: 0.88f),
    };

    /// <summary>
    /// The icon is framed on the head and the accessory together, but never closer than leastSpan.
    /// An extent of 0.4 m with its margins makes 0.4 * 1.12 = 0.448, so 0.52 is used; an extent of
    /// 0.5 m makes 0.56 and is used as it is.
    /// </summary>
    private static AccessoryDefinition Accessory(string id, string name, int price, string socket, Mesh mesh) => new()
    {
        id = id,
        accessoryName = name,
        price = price,
        socketName = socket,
        accessoryPrefab = Template.Object(name, root => root.Model("Model", mesh, castsShadow: true)),
        icon = Portrait.Around(() => OnMannequin(socket, mesh), [Sockets.Head, "Accessory"], margin: 0.06f, below: 0.2f,
            leastSpan: 0.52f),
    };

    private static SceneObject OnMannequin(string socket, Mesh mesh)
    {
        var plain = new Look { Shirt = Theme.Quiet, Trim = Theme.Quiet, Stripes = Stripes.None };
        var mannequin = Figure.On(new SceneObject("Mannequin"), plain).Object;
        // Portrait.Around picks parts by object name, so "Accessory" must match the name in the
        // icon's list, or the frame would ignore the accessory. The figure must have a child with
        // the socket's name.
        mannequin.Find(socket)!.Model("Accessory", mesh);
        return mannequin;
    }
}
