using Art;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>A level: its questions, the flat they are asked in, and which of the team have come round.</summary>
public sealed record QuizLevel(Quiz Quiz, Apartment Apartment, int FirstTeammate);

/// <summary>The levels. In the later ones a bad choice costs more fans.</summary>
public static class Quizzes
{
    private static readonly Quiz FirstPayday = new(
    [
        new("Big game today. What's for breakfast?",
            new(Treats.Fruit, "Fruit bowl", "Power up", 12, 2, "Five a day keeps defenders away!"),
            new(Treats.Cake, "A whole cake", "One fork", -12, 4, "Coach saw the frosting on your jersey.")),
        new("How will you get to practice?",
            new(Rides.Bicycle, "Trusty bike", "Pedal", 13, 4, "You arrived already warmed up!"),
            new(Rides.Limo, "Extra-long limo", "Stretch", -13, 9, "The back half is still at home.")),
        new("The flat needs a pet. Who moves in?",
            new(Pets.Puppy, "Rescue puppy", "Adopt", 15, 3, "Finally, someone who gets your rebounds!"),
            new(Pets.Shark, "Bathtub shark", "Just add water", -15, 8, "The team now showers at the gym.")),
        new("It's ten at night. Now what?",
            new(Things.Pillow, "Fluffy pillow", "Snooze", 12, 2, "Eight hours! A new career high!"),
            new(Things.Drum, "Drum lessons", "Louder!", -12, 5, "The neighbours now support the other team.")),
    ]);

    private static readonly Quiz RisingStar = new(
    [
        new("Your bonus is in! Build something.",
            new(Things.Hoop, "Hoop for the park", "Build it", 14, 7, "The kids already beat you 21 to 4!"),
            new(Things.Statue, "Statue of me", "Bigger!", -16, 9, "The pigeons are your biggest fans.")),
        new("It's Grandma's birthday. You bring...",
            new(Treats.Flowers, "Fresh flowers", "Wrap them", 12, 2, "She told the whole bus about you!"),
            new(Things.Sock, "Signed game sock", "Unwashed", -14, 1, "She has opened every window.")),
        new("The team is hungry after the win.",
            new(Treats.Pizza, "Pizza for all", "Share", 13, 4, "Twelve slices, twelve assists!"),
            new(Treats.Pea, "One fancy pea", "Serves ten", -15, 8, "It rolled under the sofa. Dinner is over.")),
        new("A day off! Where to?",
            new(Rides.Tent, "Team camping", "Pitch in", 13, 3, "Nobody's feet fit the tent. Best trip ever!"),
            new(Rides.Rocket, "The moon, alone", "Lift off", -17, 10, "That is definitely travelling.")),
    ]);

    private static readonly Quiz Superstar = new(
    [
        new("The finals are near. Who trains you?",
            new(Things.Whistle, "Grumpy old coach", "Run laps", 13, 5, "He almost smiled. It made the news!"),
            new(Pets.Parrot, "Flattering parrot", "Say it again", -20, 4, "It says \"great shot\" to the toaster too.")),
        new("Pick something to wear to the gala.",
            new(Things.Sweater, "Knitted by a fan", "So itchy", 14, 1, "Three sleeves, and you wore them all!"),
            new(Things.Crown, "Modest crown", "So shiny", -18, 9, "It no longer fits. Your head grew.")),
        new("There are 900 fan letters to answer.",
            new(Things.Pencil, "One small pencil", "Get writing", 13, 1, "You even spelled my hamster's name right!"),
            new(Pets.Robot, "Reply robot", "Beep boop", -20, 7, "It called me \"Dear Insert Name\".")),
        new("Last thing: a treat for the arena.",
            new(Treats.IceCream, "Ice creams for all", "Scoop", 14, 8, "Ten thousand happy brain freezes!"),
            new(Things.Horn, "Horns for all", "Honk", -22, 6, "WHAT? SPEAK UP! WHO WON?")),
    ]);

    public static IReadOnlyList<QuizLevel> All { get; } =
    [
        new(FirstPayday, new(Palette.Teal, sofa: Palette.Coral, rug: Palette.Blue, trophies: 1, Room.Daylight), FirstTeammate: 0),
        new(RisingStar,
            new(Palette.Coral, sofa: Palette.Teal, rug: Palette.Violet, trophies: 2, Lit(0xE0C6C8)), FirstTeammate: 2),
        new(Superstar, new(Palette.Violet, sofa: Palette.Blue, rug: Palette.Pink, trophies: 4, Lit(0xBDB8EA)), FirstTeammate: 1),
    ];

    private static Lighting Lit(int shade) => Room.Daylight with { Ambient = Color.Hex(shade) };
}
