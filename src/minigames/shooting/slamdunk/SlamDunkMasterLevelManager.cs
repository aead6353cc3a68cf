using Art;
using MiniGames.Dunking;
using MiniGameSystem;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>One level: its dunks, its hoop, its marks and its cars.</summary>
public sealed class SlamDunkMasterLevelManager : Component
{
    public const string SteppedOn = "CarSteppedOn";
    public const string CarEntrance = "CarEnterance";
    public const string CarExit = "CarExit";

    private const float ReactionSeconds = 2.4f;

    public required IReadOnlyList<Stage> Stages { get; init; }

    public required HoopModel Hoop { get; init; }

    public required Bystanders Bystanders { get; init; }

    /// <summary>One for each stage.</summary>
    public required IReadOnlyList<MarkSlot> BallIcons { get; init; }

    /// <summary>None, or one for each of two stages.</summary>
    public required IReadOnlyList<Animator> CarsAnims { get; init; }

    public void ShowResult(int stage, bool isMade)
    {
        Hoop.ShowDunk(isMade);
        BallIcons[stage].Show(isMade);
        if (isMade) Bystanders.Cheer(ReactionSeconds);
        else Bystanders.Groan(ReactionSeconds);
    }

    public void StepOnCar(int stage)
    {
        if (Stages[stage].HasCarLowAnimSpeed) CarsAnims[stage].Speed = TapWindows.SlowAnimSpeed;
        CarsAnims[stage].Trigger(SteppedOn);
        SoundManager.PlayOneShot(SoundTypes.Car);
    }

    /// <summary>A car that was slowed picks up speed with the player.</summary>
    public void CatchUpCars(float playerSpeed)
    {
        foreach (var car in CarsAnims) car.Speed = MathF.Max(car.Speed, playerSpeed);
    }

    public void AnimateCars()
    {
        CarsAnims[0].Play(CarExit);
        CarsAnims[1].Play(CarEntrance);
    }
}
