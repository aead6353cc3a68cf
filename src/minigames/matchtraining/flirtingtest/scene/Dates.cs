/*
 * Holds the content of the levels as plain data: café, guests and questions. The template turns
 * each entry into a level builder, and the gameplay manager picks one by level index, so the order
 * here is the order of the levels. Nothing is put in the scene until a date is built. The longest
 * list of questions also sets the question amount given to the screen.
 */
using Art;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The levels: breakfast, an ice cream and a birthday. Each question says which answer favours the team.</summary>
internal static class Dates
{
    /// <summary>
    /// Names for the flag that ends each question: First means that the left answer favours the
    /// team, Second that the right one does. Swapping a question's answers therefore means swapping
    /// its flag too, or the reactions and the score turn round.
    /// </summary>
    private const bool First = true;
    private const bool Second = false;

    /// <summary>
    /// Each answer for the team adds one to the score and each for her takes one away, and zero or
    /// more is an ending for the team. Choosing left throughout the first date gives 3 - 2 = 1, so
    /// the team wins. Only an even number of questions can tie: in the second date, three answers
    /// each way give 0, which also goes to the team. The birthday outfit is set on a copy, so the
    /// look in the cast stays as it is. A line break inside an answer is part of the text shown.
    /// </summary>
    public static IReadOnlyList<Date> All { get; } =
    [
        new(new Cafe("BEAN THERE", Palette.Teal, Palette.Coral, Cafe.Morning, mesh => mesh.CoffeeForTwo()),
            Cast.Dates[0], (Cast.TeamMates[1], Cast.TeamMates[0]),
            new(
            [
                new("Are those your team-mates right behind us?", "We travel as a pack.", "I only have eyes for you.", First),
                new("Picnic on Saturday? I'm baking muffins!", "I'll bring the basket!", "My basket has a backboard.", Second),
                new("Whose picture is on your phone?", "You, laughing at my jokes.", "Coach, on a jet ski.", Second),
                new("What makes your heart beat faster?", "Sprint drills, mostly.", "You just did.", First),
                new("One muffin left. Who gets it?", "The big guy.\nHe's growing.", "You. I'll guard it for you.", First),
            ])),
        new(new Cafe("DOUBLE SCOOP", Palette.Pink, Palette.Blue, Cafe.Afternoon, mesh => mesh.Sundae()),
            Cast.Dates[1], (Cast.TeamMates[2], Cast.TeamMates[1]),
            new(
            [
                new("One sundae! How many spoons shall I ask for?", "Two is perfect.", "Twelve. And one for Coach.", Second),
                new("My concert is on your big game night!", "Can you play at half-time?", "Front row.\nGiant sign.", First),
                new("Do you remember the day we met?", "Of course! We won by nine.", "Yellow coat, best day ever.", First),
                new("Let's get a puppy! What shall we call it?", "Waffles.\nYour favourite.", "Rebound.\nHe'll fetch.", Second),
                new("You talk in your sleep on the bus, I hear.", "Only to say your name.", "\"I'm open! I'M OPEN!\"", Second),
                new("Where shall we go on holiday?", "Training camp has a lake!", "Anywhere without a hoop.", First),
            ])),
        new(new Cafe("MOON & SPOON", Palette.Violet, Palette.Gold, Cafe.Candlelight, mesh => mesh.BirthdayCake()),
            Cast.Dates[2] with { Outfit = new(TopStyle.Jacket, Palette.Red, Palette.Cream) },
            (Cast.TeamMates[3], Cast.TeamMates[0]),
            new(
            [
                new("You do know what day it is, don't you?", "Happy birthday, superstar!", "Leg day!", Second),
                new("A present! It's round... and it bounces?", "The whole team signed it!", "Your real gift is inside.", First),
                new("Your phone is buzzing. It's Coach again.", "What phone?", "It might be a new drill!", Second),
                new("They're playing our song. Shall we dance?", "I've practised all month.", "I only know the pivot.", Second),
                new("My parents want to meet you on Sunday.", "Can either of them dunk?", "I'll iron my best socks.", First),
                new("I've made my wish. What is yours?", "A taller centre.", "It already came true.", First),
                new("Be honest. Who is your most valuable player?", "You, every season.", "Well, by the statistics...", Second),
            ])),
    ];
}
