using Art;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>What the shoe and the player make of each new material, and of the finished design.</summary>
internal sealed class DesignReactions : Component
{
    /// <summary>How long the player delights in a choice before pondering the shoe again.</summary>
    private const float DelightSeconds = 0.9f;

    private const float PonderFade = 0.35f;

    public required Level Level { private get; init; }

    /// <summary>The rows of materials, in the order of the parts' ids.</summary>
    public required IReadOnlyList<SelectionSection> Sections { private get; init; }

    public required Node Shoe { private get; init; }

    /// <summary>Burst on the shoe at each new material.</summary>
    public required ParticleEmitter Sparkles { private get; init; }

    public required Person Player { private get; init; }

    protected override void OnCreate()
    {
        Level.SelectionController.Chosen += OnChosen;
        Level.Finished += OnFinished;
    }

    private void OnChosen(int part, Material material)
    {
        Sections[part].SelectionButtons.First(button => button.SelectionMaterial == material).Bump();
        Shoe.Bump(1.05f);
        Sparkles.Play();
        Player.Play(DesignScene.Delights[part % DesignScene.Delights.Length]);
        this.CancelTweens();
        this.Delay(DelightSeconds, () => Player.Play(DesignScene.Ponder, fade: PonderFade));
    }

    private void OnFinished()
    {
        this.CancelTweens();
        Player.Play(Moves.FistPump);
        Effects.Shimmer(Shoe).At(0, 0.25f, 0).Scaled(0.6f);
    }
}
