namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>How the pieces of a course tell the runner from whatever else touches them.</summary>
internal static class RunnerContact
{
    extension(Collider collider)
    {
        public CharacterController? Runner =>
            collider.Node.Layer == CharacterController.Layer ? collider.Node.Parent?.Find<CharacterController>() : null;
    }
}
