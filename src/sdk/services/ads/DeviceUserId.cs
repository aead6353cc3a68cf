namespace Veltrum;

/// <summary>The 64 letters by which the ad client knows this installation.</summary>
internal static class DeviceUserId
{
    private const int Length = 64;

    public static string LoadOrCreate()
    {
        // A stored id that is not a text counts as none.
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
