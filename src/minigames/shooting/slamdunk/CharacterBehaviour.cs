using Art;
using MiniGames.Dunking;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>The player, who goes back for one dunk after another.</summary>
public sealed class CharacterBehaviour : Dunker
{
    public void Wait(Lane lane)
    {
        Model.Doing(lane.AtStart(Moves.Dribble));
        Ball.HoldIn(Model.BallSocket);
    }

    public void RunUp(Dunk dunk)
    {
        Model.Play(dunk.Flight);
        Ball.HoldIn(Model.BallSocket);
        Ball.Appear();
    }

    public void RunBack(Lane lane, float seconds, bool roundCar) =>
        Model.Play(lane.Sided(ContestMoves.RunBack(seconds, roundCar)), fade: 0.2f);

    /// <summary>Takes the applause, however the dunks went.</summary>
    public void Celebrate(Lane lane, bool isElated) => Model.Play(lane.Sided(ContestMoves.Finale(isElated)), fade: 0.25f);
}
