/*
 * Holds the levels' content as data: for each, a press room with its title, colours and desk
 * centrepiece, the look of the interviewer, and the questions. InterviewTemplate takes the
 * dialogues, the rooms and the largest question count from this list. A level's place in the list
 * is its index, so moving an entry changes which interview a level index leads to.
 */
using Art;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>The levels: a first day, a bad night and a title. Each question has its gracious answer first.</summary>
internal static class Interviews
{
    private const bool Left = true;
    private const bool Right = false;

    /// <summary>
    /// The interviews have five, six and seven questions, and only the second folds its bubbles. A
    /// level may have another number of questions, but the longest one sets the screen's question
    /// amount for all. To move an answer to the other side, change the side and not the order of
    /// the texts, since the first text counts as positive on either side.
    /// </summary>
    public static IReadOnlyList<Interview> All { get; } =
    [
        new(new PressRoom("MEDIA DAY", Palette.Blue, Palette.Gold, mesh => mesh.SignedBall()),
            Cast.Interviewer,
            new(
            [
                new("Welcome, rookie! How do you like your new team?",
                    "They already feel like family!", "Nice of them to carry my bags.", Left),
                new("What is the secret of that jump shot?",
                    "Practice, and Grandma's pancakes.", "I shut my eyes and hope.", Right),
                new("Coach says you were late on Monday. What happened?",
                    "My fault. I now own six alarms.", "Monday was early.", Right),
                new("A little fan wants to be just like you. Any advice?",
                    "Have fun, and pass the ball!", "Sorry, kid. The job is taken.", Left),
                new("Last one! What is your goal this season?",
                    "A trophy for this city!", "A bigger parking space.", Right),
            ])),
        new(new PressRoom("AFTER THE GAME", Palette.Violet, Palette.Coral, mesh => mesh.WaterBottles()),
            Cast.Coach with { Hair = HairStyle.Quiff, Outfit = new(TopStyle.Suit, Palette.Coral, Palette.Ink) },
            new(
            [
                new("Ouch. You lost by thirty. What went wrong?",
                    "They were great. We'll learn.", "Their hoop was much bigger.", Right),
                new("Your last shot landed in the popcorn stand.",
                    "Popcorn's on me, everyone!", "It was open.\nI passed.", Left),
                new("Any words for tonight's referee?",
                    "Hard job, well done.", "I know a good optician.", Left),
                new("The mascot beat you in a dance-off. Comments?",
                    "That chicken has real talent.", "My lawyer will call the chicken.", Right),
                new("Some fans left early. Will you win them back?",
                    "One basket at a time!", "Wait, leaving was allowed?", Left),
                new("So, what is the plan for tomorrow?",
                    "In the gym before the sun.", "Hide under a very long blanket.", Right),
            ], Folds: true)),
        new(new PressRoom("CHAMPIONS!", Palette.Red, Palette.Gold, mesh => mesh.Trophy()),
            Cast.Fans[1] with { Outfit = new(TopStyle.Suit, Palette.Violet, Palette.Gold) },
            new(
            [
                new("Champions! Who do you want to thank first?",
                    "Everyone who passed to me.", "My mirror. It always believed.", Left),
                new("Where will you keep the trophy?",
                    "At my old school, for all to see.", "It's my cereal bowl now.", Right),
                new("Your rival says you just got lucky.",
                    "Lucky to have such a good rival!", "Sorry, my medal is too loud.", Left),
                new("The city wants to build you a statue!",
                    "Build a playground instead.", "Only one?", Right),
                new("Who tipped the ice bucket over Coach?",
                    "Me. I brought him a towel, too.", "Ask the chicken.", Right),
                new("They're making a film. Who should play you?",
                    "A local kid with big dreams.", "Me. In all the roles.", Left),
                new("And what comes next for you?",
                    "Same team, one more trophy!", "A nap. Wake me in spring.", Left),
            ])),
    ];
}
