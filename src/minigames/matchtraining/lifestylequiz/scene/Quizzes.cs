/*
 * Holds the quiz content as plain data: three quizzes of four questions, and the list that pairs
 * them with a flat and a first teammate. In each question the first choice gains fans and the
 * second loses them. QuizScene.Build takes one QuizLevel and reads the number of questions from
 * it, so questions can be added here without touching the scene.
 */
using Art;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>A level: its questions, the flat they are asked in, and which of the team have come round.</summary>
public sealed record QuizLevel(Quiz Quiz, Apartment Apartment, int FirstTeammate);

/// <summary>The levels. In the later ones a bad choice costs more fans.</summary>
public static class Quizzes
{
    /// <summary>
    /// Gains and losses mirror each other here, such as 12 and -12, so one bad choice undoes
    /// exactly what its good partner would have earned. Four good choices make 52, four bad ones
    /// -52.
    /// </summary>
    private static readonly Quiz FirstPayday = new(
    [
        new(
            new(Treats.Fruit, "Fruit bowl", "Power up", 12, 2),
            new(Treats.Cake, "A whole cake", "One fork", -12, 4)),
        new(
            new(Rides.Bicycle, "Trusty bike", "Pedal", 13, 4),
            new(Rides.Limo, "Extra-long limo", "Stretch", -13, 9)),
        new(
            new(Pets.Puppy, "Rescue puppy", "Adopt", 15, 3),
            new(Pets.Shark, "Bathtub shark", "Just add water", -15, 8)),
        new(
            new(Things.Pillow, "Fluffy pillow", "Snooze", 12, 2),
            new(Things.Drum, "Drum lessons", "Louder!", -12, 5)),
    ]);

    /// <summary>
    /// Four good choices still make 52, but four bad ones now cost 62.
    /// </summary>
    private static readonly Quiz RisingStar = new(
    [
        new(
            new(Things.Hoop, "Hoop for the park", "Build it", 14, 7),
            new(Things.Statue, "Statue of me", "Bigger!", -16, 9)),
        new(
            new(Treats.Flowers, "Fresh flowers", "Wrap them", 12, 2),
            new(Things.Sock, "Signed game sock", "Unwashed", -14, 1)),
        new(
            new(Treats.Pizza, "Pizza for all", "Share", 13, 4),
            new(Treats.Pea, "One fancy pea", "Serves ten", -15, 8)),
        new(
            new(Rides.Tent, "Team camping", "Pitch in", 13, 3),
            new(Rides.Rocket, "The moon, alone", "Lift off", -17, 10)),
    ]);

    /// <summary>
    /// The gap widens again: the good choices add up to 54 and the bad ones to -80, so a single
    /// good choice no longer makes up for a bad one.
    /// </summary>
    private static readonly Quiz Superstar = new(
    [
        new(
            new(Things.Whistle, "Grumpy old coach", "Run laps", 13, 5),
            new(Pets.Parrot, "Flattering parrot", "Say it again", -20, 4)),
        new(
            new(Things.Sweater, "Knitted by a fan", "So itchy", 14, 1),
            new(Things.Crown, "Modest crown", "So shiny", -18, 9)),
        new(
            new(Things.Pencil, "One small pencil", "Get writing", 13, 1),
            new(Pets.Robot, "Reply robot", "Beep boop", -20, 7)),
        new(
            new(Treats.IceCream, "Ice creams for all", "Scoop", 14, 8),
            new(Things.Horn, "Horns for all", "Honk", -22, 6)),
    ]);

    /// <summary>
    /// Must stay below the three quizzes, because static initialisers run in order and the list
    /// would otherwise pick up fields that are not yet set. FirstTeammate differs between levels to
    /// vary the visitors: a level uses that index and the one after it, so 0 brings 0 and 1, and 2
    /// brings 2 and 3.
    /// </summary>
    public static IReadOnlyList<QuizLevel> All { get; } =
    [
        new(FirstPayday, new(Palette.Teal, sofa: Palette.Coral, rug: Palette.Blue, trophies: 1, Room.Daylight), FirstTeammate: 0),
        new(RisingStar,
            new(Palette.Coral, sofa: Palette.Teal, rug: Palette.Violet, trophies: 2, Lit(0xE0C6C8)), FirstTeammate: 2),
        new(Superstar, new(Palette.Violet, sofa: Palette.Blue, rug: Palette.Pink, trophies: 4, Lit(0xBDB8EA)), FirstTeammate: 1),
    ];

    /// <summary>
    /// Copies the daylight and replaces just its ambient colour, so the shared Room.Daylight is
    /// left as it was.
    /// </summary>
    private static Lighting Lit(int shade) => Room.Daylight with { Ambient = Color.Hex(shade) };
}
