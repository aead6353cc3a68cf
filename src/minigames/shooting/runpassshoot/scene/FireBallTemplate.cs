/*
 * Assembles the minigame's node tree and returns the manager that holds it together. The camera,
 * the runner and the touch area are made once here and passed to each level, while a level's own
 * court, balls and partners come from RelayScene.
 */
using Art;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.FireBallScripts;

/// <summary>Builds run-pass-shoot: what its levels share, and the list of them.</summary>
public static class FireBallTemplate
{
    private const int FinishMoney = 60;

    public static MiniGameManager Create()
    {
        var root = new Node("Run, pass, shoot");
        var camera = root.Child("Camera").Add(new Camera());
        var runner = ShotStage.Shooter(root, RelayMoves.Player);
        var input = root.TouchArea();

        return root.Add(new FireBallMiniGameManager
        {
            GameType = MiniGameTypes.FireBall,
            AttributeLevels = AttributeLevels.Gain(brain: 10, muscle: 10),
            EndGameScore = FinishMoney,
            Background = new(SoundTypes.StreetBackground, Volume: 0.1f),
            BasketballPlayer = InGameCharacterBehaviour.AddTo(runner),
            Controller = root.Add(new Controller
            {
                GameCamera = camera,
                Finale = new(SoundTypes.StreetBackground, FadeSeconds: 0.2f, CelebrationSeconds: 0.2f),
                Levels = [.. Relays.All.Select(TemplateOf)],
            }),
        });

        // Listing the levels builds none of them: each entry is a delegate that runs
        // RelayScene.Build when it is called.
        Template<Level> TemplateOf(Relay relay) => () => RelayScene.Build(relay, runner, camera, input);
    }
}
