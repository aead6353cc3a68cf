/*
 * Runs the waves of lights on one wall and counts hits and misses. Initialize starts the first
 * wave, and ChangeCurrentLight then schedules itself until no lights are left, when it raises
 * LevelCompleted. Lamps report back through LightScoreChange, which updates the scoreboard and, on
 * a hit, sends the hand to the lamp. The waves and the score share _currentLocation, which keeps a
 * second light away from the lamp hit last.
 */
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.WallLightReflexScripts;

/// <summary>Lights its lamps in waves of one or two, and keeps the score.</summary>
public sealed class WallLightReflexWallController : Component
{
    private const float DoubleWaveChance = 0.6f;
    private const float EarliestSecondLight = 0.3f;
    private const float LatestSecondLight = 0.6f;
    private const float CompletionDelay = 0.7f;

    /// <summary>
    /// Can go past the last index after FollowUp, so take it modulo Lights.Count before using it as
    /// one.
    /// </summary>
    private int _lastRandom;
    /// <summary>
    /// The lamp of the latest hit; a miss leaves it alone, and it is 0 before the first hit.
    /// </summary>
    private int _currentLocation;
    private bool _lastWaveWasDouble;

    public event Action<WallLightReflextLightController>? LightPressed;

    public event Action? LevelCompleted;

    public required IReadOnlyList<WallLightReflextLightController> Lights { get; init; }

    public required WorldLabel SuccessText { get; init; }

    public required WorldLabel FailText { get; init; }

    /// <summary>The seconds from one wave to the next.</summary>
    public required float NewLightsTimeInterval { get; set; }

    /// <summary>The lights that are still to come.</summary>
    public required int TotalLightCount { get; set; }

    /// <summary>The third level's wall has one, and hurries after its first wave.</summary>
    public SpeedUp? SpeedUp { private get; init; }

    public int SuccessScore { get; private set; }

    public int FailScore { get; private set; }

    public void Initialize()
    {
        // The first wave has to come before the speed-up. It uses up its lights and sets its delay
        // with the normal interval, and LevelThreeSpeedSet then overwrites the count with the
        // lights still to come.
        ChangeCurrentLight();
        InitializeLights();
        _lastRandom = Rng.Range(0, Lights.Count);
        if (SpeedUp is not null) LevelThreeSpeedSet();
    }

    private void InitializeLights()
    {
        foreach (var (index, light) in Lights.Index())
        {
            light.Initialize();
            // Each handler keeps its own index. Initialize must run once per wall, as a second run
            // would count every light twice.
            light.LightScoreChange += success => UpdateScoreBoard(index, success);
        }
    }

    private void LevelThreeSpeedSet()
    {
        foreach (var light in Lights) light.IncreaseAnimSpeed();
        TotalLightCount = SpeedUp!.LightCount;
        NewLightsTimeInterval *= SpeedUp.IntervalShare;
    }

    private void ChangeCurrentLight()
    {
        // A double wave needs two lights left, so the count cannot drop below 0, and it is never
        // followed by another double.
        _lastWaveWasDouble = !_lastWaveWasDouble && TotalLightCount >= 2 && Rng.Chance(DoubleWaveChance);
        var first = TakeLight();
        Lights[first].PlayLightAnimation();
        if (_lastWaveWasDouble) FollowUp(first);

        // Checked after the second light is taken too. The last wave gets its full interval and
        // 0.7 seconds more before the level ends.
        if (TotalLightCount > 0) this.Delay(NewLightsTimeInterval, ChangeCurrentLight);
        else this.Delay(NewLightsTimeInterval + CompletionDelay, () => LevelCompleted?.Invoke());
    }

    // The second light of a wave is never the one that the hand was at last.
    private void FollowUp(int first)
    {
        var second = TakeLight();
        // Moves on by two lamps, or by three if two would land on the first light. With 6 lamps,
        // second 4 and first 0, (4 + 2) % 6 is 0, so 3 is added and 7 % 6 gives lamp 1. This needs
        // at least four lamps, since with three a step of 3 comes back to the same one.
        if (second == _currentLocation) _lastRandom += (second + 2) % Lights.Count == first ? 3 : 2;
        // The lamp is looked up now and not when the delay ends, so later changes to _lastRandom
        // do not affect it.
        this.Delay(Rng.Range(EarliestSecondLight, LatestSecondLight), Lights[_lastRandom % Lights.Count].PlayLightAnimation);
    }

    private int TakeLight()
    {
        TotalLightCount--;
        // The step starts at 1 so that the pick moves on from the last one: with 6 lamps, 4 and a
        // step of 3 give 7 % 6 = 1.
        return _lastRandom = (_lastRandom + Rng.Range(1, Lights.Count)) % Lights.Count;
    }

    private void UpdateScoreBoard(int index, bool success)
    {
        VibrationManager.Vibrate(success ? HapticKind.Success : HapticKind.Failure);
        if (!success)
        {
            FailText.SetNumber(++FailScore, "00");
            return;
        }

        SuccessText.SetNumber(++SuccessScore, "00");
        _currentLocation = index;
        LightPressed?.Invoke(Lights[index]);
    }
}
