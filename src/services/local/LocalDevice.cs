namespace Services;

/// <summary>Where the stand-ins live, outside the game: their settings, their clock, and the parent of their screens.</summary>
internal sealed class LocalDevice : Component
{
    /// <summary>How long a call takes that has nothing to download.</summary>
    private const float QuickAnswerSeconds = 0.05f;

    private const string SettingsFile = "services.json";
    private const double SecondsBetweenReads = 1;

    private static readonly ServiceSettings Defaults = new();

    private string? _settingsText = "{}";
    private double _nextReadTime;

    /// <summary>Follows the file while the game runs, so that a device can go offline and come back.</summary>
    public ServiceSettings Settings
    {
        get
        {
            if (Clock.RealTime < _nextReadTime) return field;
            _nextReadTime = Clock.RealTime + SecondsBetweenReads;

            var text = HandWrittenJson.ReadOptional(SettingsFile);
            if (text != _settingsText) field = Checked(HandWrittenJson.Parse<ServiceSettings>(SettingsFile, text) ?? new());
            _settingsText = text;
            return field;
        }
    } = new();

    private static ServiceSettings Checked(ServiceSettings settings) => settings with
    {
        FetchSeconds = FileValue.InRange(
            SettingsFile, "fetchSeconds", settings.FetchSeconds, 0, float.MaxValue, Defaults.FetchSeconds, "a number of seconds"),
    };

    /// <summary>Answers the game after some real time, or as soon after that as no system screen covers it.</summary>
    public void Answer(float seconds, Action answer) => this.StartRoutine(Answering(seconds, answer));

    public void Answer(Action answer) => Answer(QuickAnswerSeconds, answer);

    private static IEnumerator<Wait> Answering(float seconds, Action answer)
    {
        yield return Wait.RealSeconds(seconds);
        App.Post(answer);
    }
}
