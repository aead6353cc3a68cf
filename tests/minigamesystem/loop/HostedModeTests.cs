/*
 * Checks how a host with its own main world loads single mini-games through MGSBridge and gets the
 * view back afterwards. Both tests start a GameRun whose host world is built by Town.Build, load
 * levels by type and index, and advance frames through the run. The results are read from shared
 * static state: the bridge, the stage lighting, the score and the current mini-game manager, which
 * must be null whenever the world is in view. Town stands in as the host's world and records the
 * callbacks it gets.
 */
using static MiniGameSystem.Tests.GameRun;

namespace MiniGameSystem.Tests;

public class HostedModeTests
{
    private static MGSBridge Bridge => MGSBridge.Instance!;

    /// <summary>
    /// Both halves are needed: a live world can still be hidden behind the backdrop picture.
    /// </summary>
    private static bool IsWorldInView => Bridge.MainWorld.IsLive && !GameManager.MiniGameSystemManager!.Backdrop.IsShown;

    [Fact]
    public void TheHostChoosesTheLevelAndGetsTheScreenBack() => Isolated.Run(static () =>
    {
        using var run = new GameRun { HostWorld = Town.Build }.Start();
        Assert.True(IsWorldInView);
        Assert.Equal(Town.Ambient, Stage.Current.Lighting.Ambient);
        Assert.Null(MiniGameSystemManager.CurrentMiniGameManager);

        Bridge.LoadLevel(MiniGameTypes.ShootingChallenge, 5);
        run.AwaitPlay();
        // The restart comes before the hooks are read, so "level 5" proves that the replay keeps
        // the level the host chose. The tuple evaluates AwaitPlay first, so Game already means the
        // rebuilt game.
        GamePanelUI.RestartLevelClicked.Raise();
        Assert.Equal((MiniGameTypes.ShootingChallenge, "level 5"), (run.AwaitPlay().GameType, Game.Hooks[0]));
        Assert.False(Bridge.MainWorld.IsLive);

        run.Complete();
        run.Run(1);
        Assert.True(IsWorldInView);
        Assert.Null(MiniGameSystemManager.CurrentMiniGameManager);
        // The comparison is exact, so a repeated or reordered callback during the load, the
        // restart or the return would fail here.
        Assert.Equal(["initialize", "enable", "refresh"], ((Town)Bridge.MainWorld).Calls);
        Assert.Same(Scene.Root.FindBelow<GameManager>(), Bridge.GameManager);
        Assert.Equal(50, GameDataManager.Score);

        // The HUD is back over the world, where its restart has no level to play again.
        run.Press(UI.GamePanel.RefreshLevelButton);
        run.Run(1);
        Assert.Null(MiniGameSystemManager.CurrentMiniGameManager);
        Assert.True(IsWorldInView);
        Assert.Empty(run.Events("GD_LevelComplete"));
    });

    [Fact]
    public void AnUnknownLevelOrAnAbandonedOneLeadsBackToTheWorld() => Isolated.Run(static () =>
    {
        using var run = new GameRun { HostWorld = Town.Build }.Start();
        // Index 7 leads to no playable level, and one second later the world is in view again.
        Bridge.LoadLevel(MiniGameTypes.Treadmill, 7);
        run.Run(1);
        Assert.True(IsWorldInView);

        Bridge.LoadLevel(MiniGameTypes.Treadmill, 0);
        run.AwaitPlay().GainScore(99);
        var (defaults, tint) = (MiniGameSystemManager.DefaultRenderSettings, Color.Hex(0x123456));
        // Tints the lighting away from the defaults first; otherwise the comparison below could
        // pass without anything being restored.
        Stage.Current.Lighting = Stage.Current.Lighting with { Ambient = tint, Reflection = new Sky(tint, tint, tint) };
        Bridge.ReturnToMainWorld(Game, showTransition: true);
        // Read before another frame runs: the lighting is reset within the call, while the view
        // only returns after the transition.
        var lighting = Stage.Current.Lighting;
        Assert.Equal((defaults.Ambient, defaults.Reflection), (lighting.Ambient, lighting.Reflection));
        run.Await(() => IsWorldInView);
        Assert.Null(MiniGameSystemManager.CurrentMiniGameManager);
        run.Press(UI.GamePanel.RefreshLevelButton);
        run.Run(1);
        Assert.Null(MiniGameSystemManager.CurrentMiniGameManager);

        Bridge.LoadLevel(MiniGameTypes.Treadmill, 1);
        run.Complete();
        // The 99 points gained in the abandoned level must not turn up in the score after a later
        // one.
        Assert.Equal(0, GameDataManager.Score);
    });

    private sealed class Town : CallableMGSMainWorld
    {
        public List<string> Calls { get; } = [];

        public static readonly Color Ambient = Color.Hex(0x405060);

        /// <summary>
        /// Add returns the component it was given, so the camera lands on the same node as the Town
        /// and the Town itself is what the caller gets.
        /// </summary>
        public static Town Build()
        {
            var root = new Node("Town");
            return root.Add(new Town { Camera = root.Add(new Camera()), Lighting = new Lighting { Ambient = Ambient } });
        }

        public override void Initialize() => Calls.Add("initialize");

        public override void Enable() => Calls.Add("enable");

        public override void RefreshWorld() => Calls.Add("refresh");
    }
}
