using Art;
using MiniGameSystem;

namespace MiniGames.Shots;

/// <summary>What the scenes of the games with a shot bar have in common.</summary>
public static class ShotStage
{
    public static Person Shooter(Node root, AnimationGraph graph)
    {
        var shooter = root.Player(graph);
        var dust = Effects.Dust(shooter).Scaled(0.5f).OnCue();
        shooter.Animator.On(MoveEvents.Land, dust.Play).On(MoveEvents.Bounce, PlayDribble);
        return shooter;
    }

    public static Hint Hint(Node canvas, float handX = 700)
    {
        var hint = Art.Hint.Create(canvas, "HOLD, RELEASE ON GREEN");
        hint.AddHand(handX, 740).Holding();
        return hint;
    }

    /// <summary>Keeps long shots out of the scenery behind the hoop.</summary>
    public static void Backstop(Node course) => course.Child("Backstop").OnLayer(ShotLayers.Prop)
        .Add(new BoxCollider { Center = new(0, 3, 5.3f), Size = new(40, 6, 1), Bounciness = 0.2f });

    private static void PlayDribble() =>
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.BallBounce, 0.95f, 1.05f, volumeMultiplier: 0.2f);
}
