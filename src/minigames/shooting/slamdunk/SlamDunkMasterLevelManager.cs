using Art;
using MiniGames.Dunking;
using MiniGameSystem;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>One level: its dunks, its hoop, its marks and its cars.</summary>
public sealed class SlamDunkMasterLevelManager : Component
{
    private const float ReactionSeconds = 2.4f;

    public required IReadOnlyList<Stage> Stages { get; init; }

    public required HoopModel Hoop { get; init; }

    /// <summary>Answers <see cref="ContestHoop.HOOP_SUCCESS"/> and <see cref="ContestHoop.HOOP_FAIL"/>.</summary>
    public required Animator HoopAnim { get; init; }

    public required Bystanders Bystanders { get; init; }

    /// <summary>One for each stage.</summary>
    public required IReadOnlyList<BallIconBehaviour> BallIcons { get; init; }

    /// <summary>None, or one for each of two stages.</summary>
    public required IReadOnlyList<Animator> CarsAnims { get; init; }

    public void ShowResult(bool isMade)
    {
        if (isMade) Bystanders.Cheer(ReactionSeconds);
        else Bystanders.Groan(ReactionSeconds);
    }

    public void StepOnCar(int stage)
    {
        if (Stages[stage].HasCarLowAnimSpeed) CarsAnims[stage].Speed = TapWindows.SlowAnimSpeed;
        CarsAnims[stage].Trigger(Car.STEPPED_ON);
        SoundManager.PlayOneShot(SoundTypes.Car);
    }

    /// <summary>A car that was slowed picks up speed with the player.</summary>
    public void CatchUpCars(float playerSpeed)
    {
        foreach (var car in CarsAnims) car.Speed = MathF.Max(car.Speed, playerSpeed);
    }

    public void AnimateCars()
    {
        CarsAnims[0].Play(Car.CAR_EXIT);
        CarsAnims[1].Play(Car.CAR_ENTERANCE);
    }
}
