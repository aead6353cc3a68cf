/*
 * Exercises the transition effects and the fill bar, mostly on a bare TestHost without the game.
 * Effects are opened, time is run forward in small amounts, and their open state or drawn values
 * are read back. Only the test of the default transitions needs a whole GameRun, since it reads
 * the game's own UI.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem.Tests;

public sealed class TransitionTests
{
    [Fact]
    public void ABurstRunsOnceInRealTimeAndTheVeilStaysUntilItIsToldToGo()
    {
        using var host = new TestHost();
        var layer = Scene.Root.Canvas("Transitions");
        TransitionsScene.AddTo(layer);
        // With the layer's time stopped, the burst can only end by real time.
        Clock.SetScale(layer, 0);
        var (burst, veil) = (layer.FindBelow<MinigameTransitionParticleUI>()!, layer.FindBelow<AlphaTweenTransitionUI>()!);

        burst.Open();
        veil.Open();
        host.Run(burst.MaxParticleLifeTime - 0.1f);
        // Opening again must not restart the burst: 0.2 seconds later it is 0.1 past the lifetime
        // counted from the first opening, and closed.
        burst.Open();
        Assert.True(burst.IsOpen);
        host.Run(0.2f);
        Assert.False(burst.IsOpen);

        Assert.Equal(230 / 255f, veil.Image.Alpha, 3);
        veil.CloseYourself();
        host.Run(0.35f);
        Assert.False(veil.IsOpen);
    }

    [Fact]
    public void AnyKindIsOneOfTheDefaultsAndABareTransitionCannotOpen() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        var ui = GameRun.UI;
        Assert.Equal([TransitionParticleTypes.PrimarySetParticles], ui.DefaultTransitions);
        // The value -1 stands for any kind. With a single default the pick is certain, so exactly
        // the first transition opens.
        ui.ShowTransition((TransitionParticleTypes)(-1));
        Assert.Equal([true, false, false], ui.Transitions.Values.Select(transition => transition.IsOpen));

        var bare = Scene.Root.Child("Bare").Add(new TransitionUI(TransitionParticleTypes.AlphaTransition));
        Assert.Throws<NotImplementedException>(() => bare.Open());
    });

    [Fact]
    public void AFillBarOpensAndStopsAtFull()
    {
        using var host = new TestHost();
        var bar = FillBar.Create(Scene.Root.Canvas("Bar"), 600, 60, Palette.Green);
        bar.Show();
        bar.SetBarFilling(0.5f);
        // 0.5 + 0.7 would be 1.2, so the rate has to stop at 1.
        bar.IncreaseBar(0.7f);
        host.Run(2);

        Assert.Equal((1, 1, 1), (bar.FillRate, bar.FillImage.FillAmount, bar.BarParent.LocalScale.X));
    }
}
