/*
 * Boots the whole game with a bare court as its catalogue entry, then ends rounds in different
 * ways and films what opens. Start gets past the first dialog and the loading screen and fills in
 * saved days. Show waits for a live round before it acts, and ShowLevelEnd for the level-complete
 * popup; both hand over to Film. The sections share one running game, so each depends on where the
 * last one left it.
 */
using Art;
using MiniGameSystem;
using RookieSeason;
using Services;

namespace Playtest;

/// <summary>What follows a level, in the real frame and over a court: cards, level ends, second chances and rate-us.</summary>
internal sealed class LevelEndPage : GalleryPage
{
    private const float Patience = 20;

    public override bool BootsTheGame => true;

    /// <summary>
    /// Not to be used before Start has booted the game, as null is not checked for.
    /// </summary>
    private static UIManager UI => GameManager.UIManager!;

    public override void Shoot(Studio studio)
    {
        Start(studio);
        Show(studio, "card", 0.2f, game => game.FinishMiniGame(skill: 12, happiness: -5, popularity: 22, isMatchDay: true));
        studio.Strip("match-day-motion", 12, 0.15f);
        studio.Shot("match-day");

        ShowLevelEnd(studio, "training-day");
        // Nothing here opens the transition; it is expected to follow the level end by itself.
        studio.RunUntil(() => UI.Transitions[TransitionParticleTypes.PrimarySetParticles].IsOpen, Patience);
        studio.Run(0.25f);
        studio.Shot("transition");
        studio.Strip("transition-motion", 6, 0.1f);

        Show(studio, "retry", 0.1f, game => game.OpenRewardedPopup());
        // The round itself is not used, but Show still waits for a live one before the popup
        // opens.
        Show(studio, "skip", 0.1f, _ => UI.ChangeToPopup(PopupTypes.SecondChanceSkipPopup));
        // Nothing is tapped after the skip popup opens, so the level end has to come unprompted.
        ShowLevelEnd(studio, "lost-day");

        var popup = Scene.Root.FindBelow<LevelEndPopupUI>()!;
        // Swapped before the round finishes, so that the level end about to open is built from
        // this screen.
        popup.Prefab = LevelCompleteScene.Build;
        AwaitGame(studio).FinishMiniGame();
        ShowLevelEnd(studio, "plain", secondsApart: 0.1f);

        popup.Prefab = TripleRewardScene.Build;
        AwaitGame(studio).FinishMiniGame();
        ShowLevelEnd(studio, "x3", secondsApart: 0.1f);

        UI.OpenOverlay(OverlayTypes.AndroidRateUsOverlayUI);
        Film(studio, "rate-us", 0.1f);
    }

    private static void Start(Studio studio)
    {
        const int DaysPlayed = 13;
        studio.World.Start(Boot.Create(new GameCatalog().Add(MiniGameTypes.ShootingChallenge, CourtGame.Build)));
        Storage.Settings.SetInt(GameDataBase.LEVELKEY, DaysPlayed);
        studio.RunUntil(() => Scene.SystemRoot.FindBelow<AlertDialog>() is not null, Patience);
        studio.Run(0.5f);
        studio.Tap(Scene.SystemRoot.FindBelow<AlertDialog>()!.FirstButton.Box.ScreenRect.Center);
        studio.RunUntil(() => Scene.Root.FindBelow<LoadingScreenController>() is null, Patience);
        Veltrum.VeltrumSDK.DisableInterstitial();
        // Keeps the rate-us screen from coming up after a level; the page opens it by hand at the
        // end.
        GameConfig.SetShowRateUsAfterLevel(int.MaxValue);

        var saved = GameDataManager.GameData;
        // Days 3 and 8 are stored as false and the other eleven as true.
        for (var day = 0; day < DaysPlayed; day++) saved.SetDay(day, day % 5 != 3);
        saved.AttributeLevels.AddAttributesLevel(AttributeLevels.Gain(brain: 135, muscle: 185, charisma: 20));
        studio.Run(1);
    }

    private static MiniGameManager AwaitGame(Studio studio)
    {
        // A round that has just finished does not match, so this waits for the next one.
        studio.RunUntil(() => MiniGameSystemManager.CurrentMiniGameManager is { IsLive: true, IsFinished: false }, Patience);
        return MiniGameSystemManager.CurrentMiniGameManager!;
    }

    private static void Show(Studio studio, string name, float secondsApart, Action<MiniGameManager> open)
    {
        open(AwaitGame(studio));
        Film(studio, name, secondsApart);
    }

    private static void ShowLevelEnd(Studio studio, string name, float secondsApart = 0.2f)
    {
        studio.RunUntil(() => UIManager.ActivePopupType == PopupTypes.LevelCompletePopup, Patience);
        Film(studio, name, secondsApart, frames: 12);
    }

    private static void Film(Studio studio, string name, float secondsApart, int frames = 10)
    {
        // The still comes after the strip and shows the end of the motion: ten frames 0.2 seconds
        // apart put it at 1.8 seconds.
        studio.Strip($"{name}-motion", frames, secondsApart);
        studio.Shot(name);
    }

    private sealed class CourtGame : TemplateMiniGameManager
    {
        public override bool HasFailScreen => true;

        public static MiniGameManager Build()
        {
            var root = new Node("Court");
            root.Adopt(Street.Court());
            root.Adopt(Hoops.Street());
            root.Adopt(Person.Create(Cast.InKit(Characters.Quillet))).At(-0.4f, 0, -4);
            // The game sits on the root of its court, so the hoop, the player and the camera hang
            // below it.
            return root.Add(new CourtGame
            {
                GameType = MiniGameTypes.ShootingChallenge,
                AttributeLevels = AttributeLevels.Gain(brain: 10, muscle: 30),
                EndGameScore = 50,
                Camera = root.Child("Camera").At(0, 2.2f, -8).LookingAt(new Vector3(0, 1.9f, 0)).Add(new Camera()),
            });
        }
    }
}
