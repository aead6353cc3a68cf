/*
 * Assembles a playable level from the description of a date. Build puts the café and three guests
 * under one root, then adds the level component, through which the gameplay reaches the girl, the
 * team and the questions. The player is not among them, since the same one sits through whichever
 * level is chosen.
 */
using Art;
using MiniGames.Dialogue;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>A level: the café, who is met there, who tags along, and what is asked.</summary>
internal sealed record Date(Cafe Cafe, Appearance Girl, (Appearance Left, Appearance Right) Mates, SpeechScriptable Speech)
{
    public FlirtingTestLevel Build()
    {
        var root = new Node("Date");
        root.Adopt(Cafe.Build());

        // Gives a guest both a place and a graph; the graph must hold the state names that the
        // guest's controller plays.
        Person Guest(Appearance look, Spot spot, AnimationGraph graph)
        {
            var person = root.Adopt(Person.Create(look)).Placed(spot);
            person.Animator.Graph = graph;
            return person;
        }

        return root.Add(new FlirtingTestLevel
        {
            Speech = Speech,
            Girl = root.Add(new FlirtingTestGirlController { Person = Guest(Girl, Cafe.DateSeat, DateMoves.Girl) }),
            Team = root.Add(new TeamController
            {
                Mates =
                [
                    Guest(Mates.Left, Cafe.LeftOnlooker, MateMoves.Stern).Animator,
                    Guest(Mates.Right, Cafe.RightOnlooker, MateMoves.Nervous).Animator,
                ],
            }),
        });
    }
}
