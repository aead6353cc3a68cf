/*
 * Builds the shared surroundings under one node and returns the Match that holds them. Hire turns
 * each appearance into a light-detail person with an Athlete on it, and the arena's board is
 * passed to the broadcast, which keeps its score up to date.
 */
using Art;

namespace MiniGames.MatchDay;

/// <summary>Builds what all the plays share: the arena with its hoops and scoreboard, and the supporting cast.</summary>
internal static class MatchScene
{
    /// <summary>
    /// Rivals are taken from the end of the cast list, while the last shot's guard is the first
    /// one, so the list needs at least four to avoid showing the same face twice.
    /// </summary>
    private const int SquadSize = 3;

    private static readonly Mesh Cables =
        MeshBuilder.Lazy(mesh => mesh.Rod(new(1.1f, 0.6f, 0), new(1.1f, 16, 0), 0.025f, Palette.Slate).MirroredInX());

    public static Match Build(Node parent)
    {
        var root = parent.Child("Match");
        var arena = root.Adopt(Arena.Build());
        root.Adopt(Hoops.Standard(Palette.Blue)).At(Court.FarHoop).Turned(180);
        var board = root.Adopt(Scoreboards.Match(BroadcastScene.HomeTeam, BroadcastScene.AwayTeam));
        board.At(-3.3f, 4.6f, 6).Scaled(0.9f).Node.Show(Cables, castsShadow: false);

        return root.Add(new Match
        {
            Hoop = root.Adopt(Hoops.Standard()),
            Audience = arena.Audience!,
            Home = new Squad([.. Cast.TeamMates.Take(SquadSize).Select(Hire)]),
            Away = new Squad([.. Cast.Rivals.TakeLast(SquadSize).Select(Hire)]),
            Referee = Hire(Cast.Referee),
            Broadcast = BroadcastScene.Build(root, board),
        });

        Athlete Hire(Appearance look)
        {
            var person = root.Adopt(Person.Create(look, PersonDetail.Light));
            return person.Node.Add(new Athlete(person));
        }
    }
}
