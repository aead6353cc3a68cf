namespace Veltrum;

/// <summary>The 64 letters by which the ad client knows this installation.</summary>
internal static class DeviceUserId
{
    private const int Length = 64;

    public static string LoadOrCreate()
    {
        // An id that is empty, null or unreadable as a text counts as none, as the ad client would know nobody by it; a stored
        // number or flag reads as its text and is kept.
        if (UserData.Load(UserDataKeys.UserId, "") is { Length: > 0 } known) return known;
        UserData.Save(UserDataKeys.UserId, Generate(Environment.UserName, Environment.MachineName));
        return UserData.Load(UserDataKeys.UserId, "");
    }

    public static string Generate(string userName, string machineName)
    {
        // A stream of its own, so that a first start plays the same game as a later one.
        var random = new RandomStream(Clock.Now.Ticks).Value;
        string[] scramblers =
            [userName, Product.Identifier, Clock.SystemMilliseconds.ToText(), machineName, Product.Identifier, random.ToText()];

        var id = Clock.Now.ToBinary().ToText().PadLeft(Length, '0');
        id = scramblers.Where(scrambler => scrambler.Length > 0).Aggregate(id, StringUtilities.ScrambleBy);
        id = StringUtilities.ShrinkWithBlending(id, Length);
        return StringUtilities.DoForAllCharsInRange(
            id, 'Z', 'a', sign => (char)((sign - 'Z' < 'a' - sign ? 'A' : 'a') + sign % 25));
    }
}
