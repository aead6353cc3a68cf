/*
 * Plays the three-part match: the centre jump, the slam dunk and the last shot. Start returns as
 * soon as the match has begun; TipOff plays on to the jump's first stage and LastShot through the
 * earlier plays to the final one, and from there the tests swipe, hold or restart at chosen
 * moments. They read the session score, the clock's speed, the sounds and the player card.
 * PlayUntil plays by the chosen skill, while Perform carries out a single gesture.
 */
using Art;
using Engine.UI;
using MiniGames.MatchDay;
using MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;
using MiniGameSystem;
using Veltrum;
using static Playtest.Acts;

namespace MiniGames.Tests;

public class MatchDayTests
{
    /// <summary>
    /// The stored number under this key is 0 until the jump's tutorial has been done with a right
    /// swipe, and 1 after that.
    /// </summary>
    private const string TutorialKey = "MatchDayCenterJumpFirst";

    [Theory]
    [InlineData(nameof(Skill.Skilled), true)]
    [InlineData(nameof(Skill.Sloppy), false)]
    public void Three_plays_lead_to_the_card_and_the_next_player(string skill, bool goesWell) =>
        Isolated.Run((skill, goesWell), static test =>
        {
            using var run = Start(out var game, Enum.Parse<Skill>(test.skill));
            // Finished stages and opened plays go into one list, so their order relative to each
            // other is checked as well.
            var course = new List<string>();
            VeltrumSDK.AddListener<EventRequest>(VeltrumEvent.InternalAnalytics.EVENT_OCCURED, sent =>
            {
                if (sent.Name == "GD_StageComplete") course.Add($"stage {sent.Parameters!["StageIndex"]}");
            });
            game.MatchGameplay.PlayOpened += play => course.Add($"{play}");

            Assert.True(run.PlayUntil(() => game.IsFinished));
            // The match counts as finished before a third stage is reported, so the list ends with
            // the opening of the last play.
            Assert.Equal(["stage 0", "SlamDunk", "stage 1", "LastSec3"], course);
            Assert.Same(game.MatchGameplay, MatchDay_MinigameManager.Gameplay);
            Assert.True(GameManager.PlayerCardManager!.UIPanel.Active);
            // The gains are read after a second and a half on the open card, and are the same for
            // good and bad play.
            run.Run(1.5f);
            var face = GameManager.PlayerCardManager.Face;
            Label[] gains = [face.SkillsPointText, face.HappinessPointText, face.PopularityPointText];
            Assert.Equal(["+13", "+19", "+22"], gains.Select(label => label.Text));

            var report = run.PlayLevel();
            // The level is won in both cases; only good play pays 350.
            Assert.Equal((true, test.goesWell, test.goesWell), (report.Won, report.WentWell, report.Money == 350));
            Assert.Equal(Characters.Mervane, GameManager.SelectableCharacterManager!.GetCurrentCharacter());
            Assert.Empty(run.Exceptions);
        });

    [Fact]
    public void Swipes_while_the_arrow_opens_leave_no_countdown_behind() => Isolated.Run(static () =>
    {
        using var run = Start(out var game);
        var jump = TipOff(run, game);
        foreach (var stage in jump.StageControllers)
        {
            run.Perform(Until(() => jump.CurrentStage == stage));
            // Way is the direction the stage asks for. The swipe comes the moment the stage is
            // current, while its arrow is still opening.
            Swipe(run, stage.Way * 200, seconds: 0.05f);
        }

        run.Run(5);
        // After five seconds a countdown left running would have emptied the ring, so it must
        // still be full.
        Assert.Equal((100, 1f), (LevelManager.Session.Score, jump.CenterJumpUI.ProgressImage.FillAmount));
        Assert.Equal(1, new StoredInt(TutorialKey).Load());
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void Wrong_and_slow_swipes_lose_the_jump_but_only_a_right_swipe_takes_the_tutorial_away() => Isolated.Run(static () =>
    {
        using var run = Start(out var game);
        var jump = TipOff(run, game);
        // A swipe to the wrong side, then one the right way that takes two seconds and is too
        // slow.
        Swipe(run, Vector2.UnitX * 300, seconds: 0.1f);
        Swipe(run, Vector2.UnitY * 300, seconds: 2);
        run.Run(5);
        Assert.True(jump.TutorialParent.Active);

        Assert.True(run.RunUntil(() => jump.CurrentStage is null, 3));
        Assert.Equal((true, 0), (jump.TutorialParent.Active, new StoredInt(TutorialKey).Load()));
        // By now no stage is open, so even a quick swipe the right way earns nothing: the score
        // below is still 0.
        Swipe(run, Vector2.UnitY * 300, seconds: 0.1f);
        Assert.True(run.RunUntil(() => game.MatchGameplay.CurrentPlay!.PlayType == PlayType.SlamDunk, 2.4f));
        Assert.Equal((0, false), (LevelManager.Session.Score, jump.Node.ActiveInScene));
        Assert.Equal(Expression.Smiling, game.Node.FindAllBelow<CenterJumpReactions>().Single().Rival.Mood);
    });

    [Fact]
    public void A_bar_that_is_held_as_time_runs_out_never_shoots() => Isolated.Run(static () =>
    {
        using var run = Start(out var game);
        var shot = LastShot(run, game);
        var money = LevelManager.Session.Score;
        run.Perform(Until(() => shot.CountdownTimer.RemainingTime < 0.7f));
        // The hold starts with less than 0.7 seconds left and lasts 0.83, so the time runs out
        // while the finger is still down.
        run.Perform(run.Player.Finger.Hold(Screen.Center, 0.83f));
        Assert.Equal((true, true, false), (game.IsFinished, shot.RedAura.Active, shot.BarBehaviour.IsFilling));

        run.Run(4);
        // No money is added afterwards, and time is back at full speed.
        Assert.Equal((money, 1f), (LevelManager.Session.Score, Clock.Scale));
        Assert.Null(run.PlayLevel().StalledAt);
    });

    [Theory]
    [InlineData(nameof(Skill.Skilled), true)]
    [InlineData(nameof(Skill.Sloppy), false)]
    public void The_ball_in_the_air_ends_the_last_shot_with_the_sound_of_its_result(string skill, bool isMade) =>
        Isolated.Run((skill, isMade), static test =>
        {
            using var run = Start(out var game, Enum.Parse<Skill>(test.skill));
            var shot = LastShot(run, game);
            var (sound, other) = test.isMade ? (SoundTypes.Success, SoundTypes.Fail) : (SoundTypes.Fail, SoundTypes.Success);
            Assert.True(run.PlayUntil(() => shot.HoopBall.Active));
            // Waiting for either sound lets the wrong one end the wait as well, and the counts
            // below then tell which it was.
            Assert.True(run.PlayUntil(() => Playing(sound) + Playing(other) > 0, 3));
            Assert.Equal((1, 0, test.isMade), (Playing(sound), Playing(other), shot.IsSuccess));
        });

    [Fact]
    public void A_restart_in_slow_motion_leaves_one_crowd_and_the_clock_at_speed() => Isolated.Run(static () =>
    {
        using var run = Start(out var game);
        LastShot(run, game);
        // The restart has to fall into the slow motion, or a speed that was never reset would go
        // unnoticed.
        Assert.True(run.PlayUntil(() => Clock.Scale < 1, 5));

        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(1);
        var crowds = Scene.Root.FindAllBelow<AudioSource>()
            .Count(source => source.IsPlaying && source.Clip == Sounds.Of(SoundTypes.InterviewMatchCrowd));
        Assert.Equal((false, 1f, 1), (game.IsAlive, Clock.Scale, crowds));
        // The shared instance must belong to the new match, not to the one that was left.
        Assert.NotSame(game, MatchDay_MinigameManager.Instance);
        Assert.Equal(350, run.PlayLevel().Money);
    });

    [Fact]
    public void A_restart_once_the_match_is_over_neither_replays_it_nor_unlocks_a_second_player() => Isolated.Run(static () =>
    {
        using var run = Start(out var game);
        Assert.True(run.PlayUntil(() => game.IsFinished));
        // Long enough for the card to hand over the next player before the restart is asked for.
        run.Run(5.2f);
        Assert.Equal(Characters.Mervane, GameManager.SelectableCharacterManager!.GetCurrentCharacter());

        GamePanelUI.RestartLevelClicked.Raise();
        var report = run.PlayLevel();
        // The request is not counted as a restart, and the level still closes as won.
        Assert.Equal((true, 0), (report.Won, report.Restarts));
        Assert.Equal(Characters.Mervane, GameManager.SelectableCharacterManager!.GetCurrentCharacter());
    });

    // A key bubble that drifts over the middle as the player taps to start takes that tap for itself.
    [Fact]
    public void A_tap_taken_by_something_over_the_prompt_is_tried_again() => Isolated.Run(static () =>
    {
        using var run = Start(out var game, Skill.Human);
        var jump = game.Node.FindBelow<CenterJumpGameManager>()!;
        var popped = false;
        var bubble = Scene.Root.Canvas("Bubble", order: 100).Box("Bubble");
        // The bubble lies above the game and goes away with its first click, so the tap meant for
        // the prompt is spent on it and the player has to tap again.
        bubble.Add(new Button(() => (popped, bubble.Active) = (true, false)));

        Assert.True(run.PlayUntil(() => jump.CurrentStage is not null));
        Assert.True(popped);
    });

    private static Playthrough Start(out MatchDay_MinigameManager game, Skill skill = Skill.Skilled)
    {
        var run = new Playthrough(new PlayOptions { Levels = "Qa", Skill = skill });
        game = run.Begin<MatchDay_MinigameManager>();
        return run;
    }

    private static CenterJumpGameManager TipOff(Playthrough run, MatchDay_MinigameManager game)
    {
        var jump = game.Node.FindBelow<CenterJumpGameManager>()!;
        Assert.True(run.PlayUntil(() => jump.CurrentStage is not null));
        return jump;
    }

    /// <summary>
    /// The last shot is already in the scene when the match begins, so it can be looked up first
    /// and then waited for until it goes live.
    /// </summary>
    private static LastSecThree_GameManager LastShot(Playthrough run, MatchDay_MinigameManager game)
    {
        var shot = game.Node.FindBelow<LastSecThree_GameManager>()!;
        Assert.True(run.PlayUntil(() => shot.IsLive));
        return shot;
    }

    private static int Playing(SoundTypes sound) =>
        Scene.Root.FindAllBelow<AudioSource>().Count(source => source.IsPlaying && source.Clip == Sounds.Of(sound));

    private static void Swipe(Playthrough run, Vector2 by, float seconds) =>
        run.Perform(run.Player.Finger.Swipe(Screen.Center, Screen.Center + by, seconds));
}
