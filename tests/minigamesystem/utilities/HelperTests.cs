/*
 * Covers the small helpers for text, lists, random picks, coroutines, tweens, animations,
 * enumeration values and character models. Pure functions are called directly. Those that need
 * time, logging or random numbers run on a TestHost, whose clock moves only when Run or Step is
 * called. Callbacks note their calls in lists, so that order and count can be compared in one
 * assertion.
 */
using Art;

namespace MiniGameSystem.Tests;

public class HelperTests
{
    /// <summary>
    /// The unit is chosen before rounding: 999,999 stays in thousands and rounds up to 1000.0K
    /// instead of becoming 1.0M.
    /// </summary>
    [Theory]
    [InlineData(0, "+0.0")]
    [InlineData(999, "+999.0")]
    [InlineData(1500, "+1.5K")]
    [InlineData(999_999, "+1000.0K")]
    [InlineData(2_000_000, "+2.0M")]
    public void CurrencyIsShortened(long cash, string text) => Assert.Equal(text, cash.PrettyCurrency());

    /// <summary>
    /// Letters are digits from 1 to 26 with no zero. B is 2, and 2 + 26 = 28 = 1 × 26 + 2, which
    /// reads AB. A negative amount leaves the label unchanged.
    /// </summary>
    [Theory]
    [InlineData("Z", 1, "AA")]
    [InlineData("AZ", 1, "BA")]
    [InlineData("B", 26, "AB")]
    [InlineData("ZZ", 1, "AAA")]
    [InlineData("C", -2, "C")]
    public void LabelsCountLikeColumns(string label, int amount, string sum) =>
        Assert.Equal(sum, label.UpperCaseAlphabeticAddition(amount));

    [Fact]
    public void MinAnswersTheFirstSmallestElementAndNothingForAnEmptyList()
    {
        using var host = new TestHost();
        string[] words = ["pear", "fig", "kiwi", "yam", "plum"];

        // "fig" and "yam" tie at 3 letters and the earlier one wins.
        Assert.Equal("fig", words.Min(word => word.Length));
        Assert.Equal("pear", words.Min(word => word.Length == 3 ? float.MaxValue : word.Length));
        // An element whose value is infinite is never picked, so a list of nothing else answers
        // null just as an empty one does. Only one of the two logs the message.
        Assert.Null(words.Min(_ => float.PositiveInfinity));
        Assert.Null(Array.Empty<string>().Min(word => word.Length));
        Assert.Equal(1, host.Logged.Count("Min --> There is no item in the list!"));
    }

    [Fact]
    public void AWeightedPickTakesTheFirstIndexWhoseRunningSumReachesTheDraw()
    {
        using var host = new TestHost(seed: 5);
        // A second stream with the host's seed foretells the number the pick will draw.
        var draw = new RandomStream(5).Value;

        // The weights add up to 1 as they are summed; on the walk the first alone is exactly the draw.
        var asked = 0;
        // Calls 0 and 1 serve the summing, 0.5 each. On the walk index 0 weighs exactly the draw,
        // so it is chosen only if the comparison lets an equal sum through.
        float Weight(int index) => asked++ < 2 ? 0.5f : index == 0 ? draw : 0.5f;
        Assert.Equal(0, new[] { 0, 1 }.PickRandomIndexWithProbability(Weight));
    }

    [Fact]
    public void PicksRespectTheirBagAndTheirWeights()
    {
        using var host = new TestHost();
        var (items, bag) = (new[] { 0, 1, 2 }, new List<int>());

        // The value 0 is kept out, and two picks use up what is left in the bag. Each round
        // therefore yields both 1 and 2, sorted here because their order is random.
        for (var round = 0; round < 20; round++)
            Assert.Equal([1, 2], new[] { items.PickRandomNoRepeat(bag, 0), items.PickRandomNoRepeat(bag, 0) }.Order());

        // Weights of 1, 0 and 3 give item 2 three quarters of the picks, about 300 of 400; the
        // range allows 30 either way. ToList fixes the picks, as a lazy query would draw anew for
        // each assertion.
        var picks = Enumerable.Range(0, 400)
            .Select(_ => items.PickRandom(probabilityGetterFunction: item => new[] { 1, 0, 3 }[item])).ToList();
        Assert.DoesNotContain(1, picks);
        Assert.InRange(picks.Count(item => item == 2), 270, 330);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALerpCompletesAndReachesOneUnlessInterrupted(bool interrupted)
    {
        using var host = new TestHost();
        var (values, completions) = (new List<float>(), 0);
        host.Step();

        // The interrupt strikes once nine values have come in. The completion runs once either
        // way, but only the uninterrupted lerp ends on 1.
        CoroutineManager.Instance.StartRoutine(
            CoroutineManager.LerpCoroutine(values.Add, () => completions++, () => interrupted && values.Count == 9, 0.5f));
        host.Run(1);

        Assert.Equal((0, !interrupted, 1), (values[0], values[^1] == 1, completions));
    }

    [Fact]
    public void AnAddedCompletionRunsAfterTheTweensOwnAndAWrappedTweenCancelsOnce()
    {
        using var host = new TestHost();
        var (owner, calls) = (Scene.Root.Child("Owner"), new List<string>());
        owner.Delay(1, () => calls.Add("own")).AddOnComplete(() => calls.Add("added"));
        host.Run(1.5f);

        var wrapped = owner.Delay(1, () => calls.Add("cancelled")).GetWrapped(owner);
        wrapped.Cancel(callOnComplete: true);
        // The repeat must do nothing: "cancelled" is expected once.
        wrapped.Cancel(callOnComplete: true);
        Assert.Equal(["own", "added", "cancelled"], calls);
    }

    [Fact]
    public void AnAnimationCallsBackPartOfTheWayAndAtItsEnd()
    {
        using var host = new TestHost();
        var graph = new AnimationGraph().State(new Clip("Idle", 1)).State(new Clip("Wave", 2));
        var animator = Scene.Root.Child("Figure").Add(new Animator { Graph = graph });
        var calls = new List<(string, double)>();
        // Notes the name with the game time, rounded so that frame lengths do not matter.
        Action Note(string what) => () => calls.Add((what, Math.Round(Clock.Time, 1)));
        Scene.Root.Add(new AnimationController());

        // No state has this name, so both callbacks run at time 0, the end before the part-way
        // one.
        AnimationController.PlayAnimationNamed("Missing", animator, Note("end"), onPercentageReached: Note("half"));
        AnimationController.PlayAnimationNamed("Wave", animator, Note("end"), onPercentageReached: Note("half"));
        var other = Scene.Root.Child("Other").Add(new Animator { Graph = graph });
        // A quarter of the 2-second clip falls at 0.5 seconds. The controller above uses its
        // default point, half the clip, at 1 second.
        Scene.Root.Add(new AnimationRuntimeHandler()).PlayAnimationNamed("Wave", other, 0.25f, Note("done"), Note("quarter"));
        host.Run(3);

        Assert.Equal([("end", 0), ("half", 0), ("quarter", 0.5), ("half", 1), ("end", 2), ("done", 2)], calls);
    }

    [Fact]
    public void AnEnumerationValueIsKeptByItsTypeAndPlace()
    {
        Assert.Equal(Characters.Tallisk, new SerializableEnum(Characters.Tallisk).ToEnum());
        Assert.Equal(DayOfWeek.Monday, new SerializableEnum(DayOfWeek.Monday).ToEnum());
        // 99 is no defined member, so there is no place to keep it by.
        Assert.Throws<InvalidOperationException>(() => new SerializableEnum((Characters)99).ToEnum());
    }

    [Fact]
    public void SettingACharacterSwitchesOnItsModelAloneAndLeavesTheOthers()
    {
        using var host = new TestHost();
        var figure = Scene.Root.Adopt(Person.Create(Cast.InKit(Characters.Mervane)));
        var player = InGameCharacterBehaviour.AddTo(figure);
        player.SetCharacter(Characters.Quillet);
        // The second switch does not turn the first model off: Quillet stays active beside
        // Tallisk. No child is named after Mervane, whom the figure was created as.
        player.SetCharacter(Characters.Tallisk);
        host.Run(0.1f);

        var built = figure.Node.Children.Where(child => child.Name is "Quillet" or "Tallisk" or "Mervane").ToList();
        Assert.Equal([("Quillet", true), ("Tallisk", true)], built.Select(model => (model.Name, model.Active)));
        Assert.Equal(Cast.InKit(Characters.Tallisk), figure.Appearance);
    }
}
