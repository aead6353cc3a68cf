using MiniGameSystem;
using RookieSeason;

namespace MiniGames.Tests;

public sealed class SecondChancePilotTests
{
    [Theory]
    [InlineData("Skilled false")]
    [InlineData("Sloppy false")]
    [InlineData("Sloppy true")]
    public void NoPlayerIsTrappedByAGameThatItAlwaysLoses(string skillAndSkipVariant) =>
        Isolated.Run(skillAndSkipVariant, static setUp =>
        {
            using var run = new Playthrough(new PlayOptions
            {
                Levels = "Ba",
                Skill = Enum.Parse<Skill>(setUp.Split(' ')[0]),
                RemoteConfig = $$"""{ "ShowFailScreen": {{setUp.Split(' ')[1]}} }""",
                Startup = () => Boot.Create(new GameCatalog().Add(MiniGameTypes.Treadmill, HopelessGame.Build)),
            });

            Assert.Null(run.PlayLevel().StalledAt);
            // Played twice, because the way out of the first loss must not leave the next play
            // stuck.
            Assert.Null(run.PlayLevel().StalledAt);
            Assert.Empty(run.Exceptions);
        });

    private sealed class HopelessGame : TemplateMiniGameManager
    {
        public override bool HasFailScreen => true;

        public static MiniGameManager Build()
        {
            var root = new Node("Hopeless");
            return root.Add(new HopelessGame
            {
                GameType = MiniGameTypes.Treadmill,
                AttributeLevels = AttributeLevels.Gain(),
                Camera = root.Child("Camera").Add(new Camera()),
            });
        }

        /// <summary>
        /// The popup opens one second after activation, and nothing here ever reports a win.
        /// </summary>
        protected override void OnJustAfterMiniGameActivated() => this.Delay(1, () => OpenRewardedPopup());
    }
}
