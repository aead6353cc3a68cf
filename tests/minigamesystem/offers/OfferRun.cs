/*
 * Starts the playthroughs of the offer tests and supplies their common steps, from reaching a
 * screen to reading what was reported. Start builds the run, and the extension methods then drive
 * its simulated player and its clock. Events disposes the world to complete the journal, so it, or
 * ButtonEvents which calls it, has to be the last step that needs the run.
 */
using System.Text.Json;
using Playtest;
using Services;

namespace MiniGameSystem.Tests;

/// <summary>Steps that the tests of the offers share, on the real game with the sample items.</summary>
internal static class OfferRun
{
    /// <summary>
    /// Without a value for ads the services stay unset; "failing" becomes { "ads": "failing" }. The
    /// text goes into the JSON unescaped, so it must be a plain word.
    /// </summary>
    public static Playthrough Start(string levels, string? ads = null, Skill skill = Skill.Skilled, long seed = 1) => new(new()
    {
        Levels = levels,
        Skill = skill,
        Seed = seed,
        Services = ads is null ? null : $$"""{ "ads": "{{ads}}" }""",
        Startup = SampleItems.Boot,
    });

    extension(Playthrough run)
    {
        /// <summary>Plays until such a screen is up and has settled.</summary>
        public T Reach<T>() where T : Component
        {
            // A missing pilot compares as false, so the wait goes on until there is one with a
            // tier below Popup. The result of the wait is ignored: a screen that never came shows
            // up as the exception below.
            run.PlayUntil(() => Scene.Root.FindBelow<T>() is { IsLive: true } && run.Player.Pilot?.Tier < Tier.Popup);
            run.Run(3);
            return Scene.Root.FindBelow<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} opened.");
        }

        public void Click(IOwner? element) => run.Perform(run.Player.Finger.Click(element!));

        public void EndAd(bool watched)
        {
            // Ads live under SystemRoot, apart from the game's own scene. Waiting for both the
            // arrival and the removal keeps later steps from tapping into an ad.
            Assert.True(run.RunUntil(() => Scene.SystemRoot.FindBelow<Services.RewardedAd>() is not null, 5));
            var ad = Scene.SystemRoot.FindBelow<Services.RewardedAd>()!;
            run.Click(watched ? ad.CollectButton : ad.CloseButton);
            Assert.True(run.RunUntil(() => Scene.SystemRoot.FindBelow<FullScreenAd>() is null, 5));
            run.Run(0.2f);
        }

        /// <summary>The names and parameters of the analytics events. Ends the run, so that the journal is complete.</summary>
        public List<(string Name, JsonElement Parameters)> Events()
        {
            Assert.Empty(run.Exceptions);
            run.Run(1);
            run.World.Dispose();
            return [.. File.ReadLines(Path.Combine(run.World.Options.DataFolder, "events.jsonl"))
                .Select(line => JsonElement.Parse(line))
                .Where(line => line.GetProperty("service").GetString() == "analytics")
                .Select(line => (line.GetProperty("name").GetString()!, line.GetProperty("parameters")))];
        }

        // Events runs at the call and only the filtering is deferred, so enumerating the result
        // twice does not end the run twice.
        public IEnumerable<string> ButtonEvents() =>
            run.Events().Select(sent => sent.Name).Where(name => name.StartsWith("UI_Button"));
    }

    /// <summary>
    /// Reads items 0 to 2 in order, so a position in the array is the item's index.
    /// </summary>
    public static ItemStatus[] Statuses(MiniGameTypes game) =>
        [.. Enumerable.Range(0, 3).Select(item => GameDataManager.GetRewardedItemData(game, item))];
}
