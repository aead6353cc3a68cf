/*
 * Defines the looks of the people in the game, from the players and their rivals to officials,
 * dates and fans. The fixed people are built once, when the class is initialised, from the colours
 * and kits declared above them. Static initialisers run from top to bottom, so a colour or kit
 * must stay above whatever uses it. The playable characters are made on request instead: InKit
 * builds the whole person, and InStreetClothes takes that result and changes the clothes.
 */
namespace Art;

/// <summary>Everybody who appears in the game.</summary>
public static class Cast
{
    /// <summary>
    /// Move these below Skins or the people and they would still hold their default value when
    /// read, with no error from the compiler.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFFCDA6);
    private static readonly Color Golden = Color.Hex(0xF2B887);
    private static readonly Color Tan = Color.Hex(0xD9975F);
    private static readonly Color Brown = Color.Hex(0xC07F50);
    private static readonly Color Deep = Color.Hex(0x96603C);

    private static readonly Color Chestnut = Color.Hex(0x6B3F2A);
    private static readonly Color Ginger = Color.Hex(0xE0702B);
    private static readonly Color Blond = Color.Hex(0xF0C060);
    /// <summary>
    /// Left out of HairColors, so a pick from that list cannot give it; Coach is the one who has
    /// it.
    /// </summary>
    private static readonly Color Grey = Color.Hex(0xC4C6D4);

    public static IReadOnlyList<Color> Skins { get; } = [Fair, Golden, Tan, Brown, Deep];

    /// <summary>
    /// Black is in the list twice, so an even pick over the five entries gives it two times in five
    /// and each other colour once. The list is as long as Skins, but nothing here pairs the two by
    /// index.
    /// </summary>
    public static IReadOnlyList<Color> HairColors { get; } =
        [Appearance.BlackHair, Chestnut, Ginger, Blond, Appearance.BlackHair];

    /// <summary>
    /// Shared by TeamMates and InKit, so a change of colour here reaches the whole side. Players
    /// who need other shoes or a sleeve vary it using with, which leaves this one as it is.
    /// </summary>
    public static Outfit HomeKit { get; } = Outfit.Kit(Palette.Gold, Palette.Ink.Mixed(Palette.Blue, 0.3f));

    public static Outfit AwayKit { get; } = Outfit.Kit(Palette.Red, Palette.White) with { Shoes = Palette.Ink };

    /// <summary>
    /// These four and one player from InKit make five, as many as Rivals. Their numbers differ from
    /// each other and from the 7, 12, 28, 55 and 3 that InKit gives out, so check both places
    /// before adding a number.
    /// </summary>
    public static IReadOnlyList<Appearance> TeamMates { get; } =
    [
        new() { Skin = Golden, Hair = HairStyle.Quiff, Outfit = HomeKit, Number = 4 },
        new()
        {
            Skin = Deep,
            Hair = HairStyle.Bald,
            Beard = Beard.Goatee,
            Physique = Physique.Muscular,
            Outfit = HomeKit,
            Number = 15,
        },
        new() { Skin = Fair, Hair = HairStyle.Fade, HairColor = Blond, Physique = Physique.Lanky, Outfit = HomeKit, Number = 9 },
        new() { Skin = Brown, Hair = HairStyle.Bun, Physique = Physique.Slender, Outfit = HomeKit, Number = 21 },
    ];

    /// <summary>
    /// All wear AwayKit unchanged, so they are told apart by body, hair and number alone. A
    /// property left out falls back to the default in Appearance: the second rival, for instance,
    /// gets an athletic physique and black hair.
    /// </summary>
    public static IReadOnlyList<Appearance> Rivals { get; } =
    [
        new()
        {
            Skin = Fair,
            Hair = HairStyle.Bald,
            HairColor = Ginger,
            Beard = Beard.Full,
            Physique = Physique.Muscular,
            Outfit = AwayKit,
            Number = 13,
        },
        new() { Skin = Deep, Hair = HairStyle.Fade, Headband = Palette.White, Outfit = AwayKit, Number = 2 },
        new()
        {
            Skin = Golden,
            Hair = HairStyle.Quiff,
            HairColor = Blond,
            Physique = Physique.Lanky,
            Outfit = AwayKit,
            Number = 31,
        },
        new()
        {
            Skin = Tan,
            Hair = HairStyle.Bun,
            Beard = Beard.Goatee,
            Physique = Physique.Burly,
            Outfit = AwayKit,
            Number = 44,
        },
        new() { Skin = Brown, Hair = HairStyle.Dreads, HairColor = Chestnut, Outfit = AwayKit, Number = 6 },
    ];

    /// <summary>
    /// Has no Number, which leaves it null. The trousers and shoes are set to the same ink as the
    /// second colour of the top, and must be changed with it to keep matching.
    /// </summary>
    public static Appearance Referee { get; } = new()
    {
        Skin = Golden,
        Hair = HairStyle.Bald,
        Beard = Beard.Moustache,
        Outfit = new(TopStyle.Stripes, Palette.White, Palette.Ink) { Legs = Palette.Ink, Shoes = Palette.Ink },
    };

    public static Appearance Coach { get; } = new()
    {
        Skin = Brown,
        Hair = HairStyle.Cap,
        HairColor = Grey,
        Beard = Beard.Moustache,
        Physique = Physique.Burly,
        Outfit = new(TopStyle.Jacket, Palette.Blue, Palette.Gold) { Legs = Palette.Slate },
    };

    public static Appearance Interviewer { get; } = new()
    {
        Skin = Golden,
        Hair = HairStyle.Bob,
        Glasses = Palette.Red,
        Physique = Physique.Slender,
        Outfit = new(TopStyle.Suit, Palette.Teal, Palette.Coral) { Legs = Palette.Ink },
    };

    /// <summary>
    /// Woman returns a new appearance each time, so the eyes and freckles added using with belong
    /// to that one entry. The second date adds nothing and keeps the default eyes.
    /// </summary>
    public static IReadOnlyList<Appearance> Dates { get; } =
    [
        Woman(Fair, HairStyle.Long, Ginger, new(TopStyle.Tee, Palette.Teal, Palette.Cream)) with
        {
            Eyes = Palette.Leaf,
            HasFreckles = true,
        },
        Woman(Brown, HairStyle.Bun, Appearance.BlackHair, new(TopStyle.Jacket, Palette.Pink, Palette.Cream)),
        Woman(Golden, HairStyle.Bob, Blond, new(TopStyle.Hoodie, Palette.Violet, Palette.White)) with { Eyes = Palette.Blue },
    ];

    /// <summary>
    /// Wears the two colours of AwayKit, but names them itself. If the rivals' colours change, this
    /// outfit has to be changed by hand.
    /// </summary>
    public static Appearance Heckler { get; } = new()
    {
        Skin = Fair,
        Hair = HairStyle.Cap,
        HairColor = Chestnut,
        Beard = Beard.Goatee,
        Physique = Physique.Burly,
        Outfit = new(TopStyle.Tee, Palette.Red, Palette.White),
    };

    public static IReadOnlyList<Appearance> Fans { get; } =
    [
        new()
        {
            Skin = Tan,
            Hair = HairStyle.Cap,
            Physique = Physique.Lanky,
            Outfit = new(TopStyle.Hoodie, Palette.Blue, Palette.White),
        },
        Woman(Deep, HairStyle.Afro, Chestnut, new(TopStyle.Tee, Palette.Coral, Palette.Cream)),
        new()
        {
            Skin = Fair,
            Hair = HairStyle.Quiff,
            HairColor = Chestnut,
            Glasses = Palette.Ink,
            Outfit = new(TopStyle.Tee, Palette.Green, Palette.White),
        },
        Woman(Golden, HairStyle.Ponytail, Blond, new(TopStyle.Jacket, Palette.Violet, Palette.White)),
    ];

    /// <summary>A player in the team's kit.</summary>
    public static Appearance InKit(Characters player) => player switch
    {
        Characters.Quillet => new()
        {
            Skin = Brown,
            Hair = HairStyle.Fade,
            Headband = Palette.White,
            Number = 7,
            Outfit = HomeKit with { Shoes = Palette.Red, ShoeTrim = Palette.White, ArmSleeve = Palette.White },
        },
        Characters.Mervane => new()
        {
            Skin = Fair,
            Hair = HairStyle.Quiff,
            HairColor = Ginger,
            Eyes = Palette.Blue,
            HasFreckles = true,
            Physique = Physique.Lanky,
            Number = 12,
            Outfit = HomeKit with { ShoeTrim = Palette.Blue },
        },
        Characters.Tallisk => new()
        {
            Skin = Deep,
            Hair = HairStyle.Afro,
            Beard = Beard.Goatee,
            Physique = Physique.Muscular,
            Number = 28,
            Outfit = HomeKit with { Shoes = Palette.Violet, ShoeTrim = Palette.Gold },
        },
        Characters.Brevoss => new()
        {
            Skin = Tan,
            Hair = HairStyle.Dreads,
            HairColor = Color.Hex(0x55331F),
            Beard = Beard.Full,
            Physique = Physique.Burly,
            Number = 55,
            Outfit = HomeKit with { Shoes = Palette.Ink, ShoeTrim = Palette.Green, ArmSleeve = Palette.Ink },
        },
        _ => Woman(Golden, HairStyle.Ponytail, Color.Hex(0x4A3470), HomeKit with { ShoeTrim = Palette.Pink }) with
        {
            Eyes = Palette.Teal,
            Number = 3,
        },
    };

    /// <summary>
    /// Skin, hair, beard, eyes and physique come from InKit, so a change there shows in both
    /// outfits. Quillet, for example, loses the white headband and the 7 but keeps the fade. Both
    /// switches end in a default case: a new character needs a case in each, or it gets the look of
    /// the ponytailed player here and there.
    /// </summary>
    public static Appearance InStreetClothes(Characters player) => InKit(player) with
    {
        Headband = null,
        Number = null,
        Outfit = player switch
        {
            Characters.Quillet => new(TopStyle.Hoodie, Palette.Coral, Palette.White),
            Characters.Mervane => new(TopStyle.Jacket, Palette.Blue, Palette.Cream) { Legs = Palette.Slate },
            Characters.Tallisk => new(TopStyle.Tee, Palette.Teal, Palette.White) { Legs = Palette.Sand },
            Characters.Brevoss => new(TopStyle.Hoodie, Palette.Leaf, Palette.Cream) { Legs = Palette.Ink },
            _ => new(TopStyle.Jacket, Palette.Pink, Palette.White),
        },
    };

    /// <summary>
    /// Fixes the physique as slender and takes the rest from the caller. Eyes, freckles, glasses
    /// and number stay at their defaults unless the caller adds them using with, as InKit does for
    /// number 3.
    /// </summary>
    private static Appearance Woman(Color skin, HairStyle hair, Color hairColor, Outfit outfit) =>
        new() { Physique = Physique.Slender, Skin = skin, Hair = hair, HairColor = hairColor, Outfit = outfit };
}
