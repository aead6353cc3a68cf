/*
 * Feeds baskets straight to a fever meter, without playing a level, and checks what its fill and
 * fever keep through a reset, a miss and a continue. Three baskets make a fever in each test, so
 * every basket is worth a third of the meter. A TestHost has to exist first, since the meter's
 * view is built under its scene root.
 */
using Engine.UI;
using MiniGames.Bonus;
using MiniGames.Shooting;
using MiniGames.Shots;

namespace MiniGames.Tests;

public class FeverMeterTests
{
    // Two baskets of three fill the meter most of the way; a third starts a fever.
    [Theory]
    [InlineData(2, 2f / 3)]
    [InlineData(3, 0f)]
    public void A_round_that_starts_over_ends_a_fever_but_keeps_a_meter_that_is_filling(int baskets, float fill)
    {
        using var host = new TestHost();
        var meter = Meter(enabled: true);
        for (var basket = 0; basket < baskets; basket++) meter.EvaluateShoot(isBucket: true);

        meter.ResetFever();
        Assert.Equal((fill, false), (meter.FillValue, meter.FeverIsOn));
    }

    [Fact]
    public void A_miss_empties_the_meter_but_cuts_no_fever_short()
    {
        using var host = new TestHost();
        var meter = Meter(enabled: true);
        meter.EvaluateShoot(isBucket: true);
        meter.ResetValues();
        // The one basket before had filled a third, so 0 shows that the miss took it away.
        Assert.Equal(0, meter.FillValue);

        for (var basket = 0; basket < 3; basket++) meter.EvaluateShoot(isBucket: true);
        // The same call as before now meets a running fever, which it must leave on.
        meter.ResetValues();
        Assert.True(meter.FeverIsOn);
    }

    [Fact]
    public void A_continue_switches_the_meter_on_and_keeps_what_it_held()
    {
        using var host = new TestHost();
        var view = ShotWidgets.Fever(Scene.Root.Canvas("Canvas"));
        var meter = view.Node.Add(new Bonus_FeverBehaviour(view) { TargetBucketToFever = 3, FeverDuration = 5 });
        // The meter starts switched off; RestartFever is what makes it show and count.
        meter.Init(enabled: false);
        meter.RestartFever();
        meter.EvaluateShoot(isBucket: true);
        meter.EvaluateShoot(isBucket: true);

        meter.HideFever();
        meter.RestartFever();
        // Both baskets survive hiding and restarting: 2 of 3 is still 2/3.
        Assert.Equal((2f / 3, FeverMeter.ShownScale), (meter.FillValue, view.Node.LocalScale.X));
        // One more basket completes the three, which proves that the kept fill counts and is not
        // just displayed.
        meter.EvaluateShoot(isBucket: true);
        Assert.True(meter.FeverIsOn);
    }

    private static Shooting_FeverBehaviour Meter(bool enabled)
    {
        var view = ShotWidgets.Fever(Scene.Root.Canvas("Canvas"));
        var meter = view.Node.Add(new Shooting_FeverBehaviour(view) { TargetBucketToFever = 3, FeverDuration = 5 });
        meter.Init(enabled);
        return meter;
    }
}
