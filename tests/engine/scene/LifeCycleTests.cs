/*
 * Checks the order in which components get their callbacks, and what focus, covers, start-up and
 * quitting do to them. Probes made by Spawn or by hand write into one shared list, and Take
 * returns that list as a line of text and empties it. Each expected line therefore holds what
 * happened since the previous Take, and the order of the words is the order of the calls.
 */
namespace Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_template_sleeps_until_adopted_and_then_runs_in_execution_order()
    {
        var root = new Node("Root");
        root.Add(new Probe("b", _calls));
        // Although added later and deeper in the tree, this probe has the lower order and so goes
        // first in the frame's callbacks.
        root.Child("Child").Add(new Probe("a", _calls, order: -1));
        _host.Step();
        Assert.Equal("", Take());

        Scene.Root.Adopt(root);
        Assert.Equal("a.create a.enable b.create b.enable", Take());
        _host.Step();
        Assert.Equal("a.start b.start a.physics b.physics a.update b.update a.late b.late", Take());

        root.Active = false;
        _host.Step();
        root.Active = true;
        root.Destroy();
        _host.Step();
        // Switching on again repeats enable but not create or start. Both probes are disabled
        // before either is destroyed, and the parent's goes first then.
        Assert.Equal("a.disable b.disable a.enable b.enable a.disable b.disable b.destroy a.destroy", Take());
        Assert.False(root.Children[0].Exists());
    }

    [Fact]
    public void The_frame_survives_a_callback_that_throws_destroys_and_creates()
    {
        _host.ExpectsExceptions = true;
        var first = Spawn("first");
        var victim = Spawn("victim");
        Spawn("last");
        first.Updating = () =>
        {
            // The victim goes before its turn, so it gets no update. The new probe is created at
            // once and joins this frame's start and late update, but not its update.
            victim.Node.Destroy();
            Spawn("new");
            throw new InvalidOperationException("boom");
        };

        _host.Step();

        Assert.EndsWith(
            "first.update victim.disable victim.destroy new.create new.enable last.update new.start "
            + "first.late last.late new.late",
            Take());
        // The exception must end up in the log with the place it was thrown from, not escape from
        // the step.
        Assert.Contains(nameof(Probe.Update), Assert.Single(_host.Logged.Of(LogType.Exception)).StackTrace);
    }

    [Fact]
    public void Without_focus_only_real_time_runs()
    {
        Spawn("game");
        Take();

        _host.World.SetWindowFocus(false);
        _host.Run(2);
        _host.World.SetWindowFocus(true);

        Assert.Equal("game.blur game.pause game.focus game.resume", Take());
        // Game time stands still and not even start is called, while the real clock counts the
        // full two seconds.
        Assert.Equal(0, Clock.Time);
        Assert.Equal(2, Clock.RealTime, 0.001);
    }

    [Fact]
    public void A_cover_stops_the_game_but_not_the_system_screen_until_it_is_gone()
    {
        Spawn("game");
        var ad = Scene.SystemRoot.Child("Ad").Add(new Probe("ad", _calls));
        App.Cover(ad);
        App.Post(() => _calls.Add("posted"));
        _host.World.SetWindowFocus(false);
        // The window has focus again, but the cover still holds the game: the list has one blur
        // and one pause and no focus yet.
        _host.World.SetWindowFocus(true);
        _host.Run(1);

        Assert.Contains("ad.update", _calls);
        Assert.Equal(["game.create", "game.enable", "game.blur", "game.pause", "game.start"],
            _calls.Where(call => !call.StartsWith("ad.")));

        Take();
        ad.Node.Destroy();
        _host.Step();
        // The posted action waited for the cover to go. It runs after the game has resumed and
        // before the next update.
        Assert.EndsWith("game.focus game.resume posted game.update game.late", Take());
    }

    [Fact]
    public void Start_up_runs_by_phase_and_quit_is_heard_before_the_scene_ends()
    {
        // The phases are added in reverse, so the expected order can only come from the phase and
        // not from the order of adding.
        _host.World.Start(new Startup()
            .At(StartupPhase.AfterScene, () => _calls.Add("after"))
            .At(StartupPhase.Scene, () => Spawn("root"))
            .At(StartupPhase.Registration, () => _calls.Add("first")));
        _host.World.Dispose();

        Assert.Equal("first root.create root.enable after root.quit root.disable root.destroy", Take());
    }

    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void Only_web_addresses_are_opened(string? address, bool opens)
    {
        // A refused address, null included, must be passed over without an exception, since the
        // call isn't guarded.
        App.OpenWebPage(address);
        Assert.Equal(opens ? 1 : 0, _host.Platform.OpenedPages.Count);
    }

    private Probe Spawn(string name) => Scene.Root.Child(name).Add(new Probe(name, _calls));

    private string Take()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }
}
