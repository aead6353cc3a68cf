namespace Veltrum;

/// <summary>Runs routines for code that has no scene object of its own.</summary>
public interface ICoroutineRunner
{
    Routine DoAfterSecondsRealtime(float time, Action? onComplete);

    Routine DoAfterSeconds(float time, Action? onComplete);

    Routine DoAfterCondition(Func<bool> condition, Action? onComplete);

    Routine StartCoroutine(IEnumerator<Wait> routine);

    void StopCoroutine(Routine routine);
}
