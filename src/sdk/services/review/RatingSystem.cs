using Services;

namespace Veltrum;

/// <summary>Asks the store for its review dialog when the game wants a rating.</summary>
internal static class RatingSystem
{
    public static void RatingSystemInit() => VeltrumSDK.AddListener(VeltrumEvent.AppRating.ON_RATE, Rate);

    private static void Rate() => RequestRatingAsync();

    /// <summary>Each request runs a routine of its own, beside any that is still waiting.</summary>
    private static void RequestRatingAsync() =>
        VeltrumSDK.CoroutineRunner.StartCoroutine(RequestRatingRoutine(VeltrumSDK.Clients.Review));

    private static IEnumerator<Wait> RequestRatingRoutine(IReviewClient client)
    {
        var step = client.RequestReviewFlow();
        yield return Wait.Until(() => step.IsDone);

        if (step.Error == ReviewErrorCode.None)
        {
            step = client.LaunchReviewFlow(step.Info!);
            yield return Wait.Until(() => step.IsDone);
        }

        if (step.Error != ReviewErrorCode.None) VeltrumSDK.LogError("RatingSystem", step.Error.ToString());
    }
}
