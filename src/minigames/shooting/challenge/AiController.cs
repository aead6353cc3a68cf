namespace MiniGames.Challenge;

/// <summary>Goes round and round a schedule of shots, counting physics steps.</summary>
public sealed class AiController : Component, IPhysicsStep
{
    private const int StepsPerSecond = 50;
    private const int WindUpSteps = 28;

    private bool _isPlaying;
    private int _shootCounter = -1;
    private int _stepsLeft;

    /// <summary>A shot is about to be due.</summary>
    public event Action? WindingUp;

    public event Action<float>? AutoShoot;

    public required IReadOnlyList<AiShootData> AiShootDataList { private get; init; }

    public void AutoPlay_Start() => _isPlaying = true;

    public void AutoPlay_Stop() => _isPlaying = false;

    public void PhysicsStep()
    {
        if (_isPlaying) AutoPlay_Update();
    }

    /// <summary>One physics step of the schedule: pick an entry, count down its wait, shoot.</summary>
    private void AutoPlay_Update()
    {
        if (_stepsLeft == 0) PickNext();
        else if (--_stepsLeft == 0) AutoShoot?.Invoke(AiShootDataList[_shootCounter].Percent);
        else if (_stepsLeft == WindUpSteps) WindingUp?.Invoke();
    }

    private void PickNext()
    {
        _shootCounter = (_shootCounter + 1) % AiShootDataList.Count;
        _stepsLeft = Math.Max(1, (int)(AiShootDataList[_shootCounter].WaitDuration * StepsPerSecond));
    }

    /// <param name="Percent">The shot's quality, on the scale of the player's bar.</param>
    public readonly record struct AiShootData(float WaitDuration, float Percent);
}
