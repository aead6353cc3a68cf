/*
 * Fills a GameCatalog with a template for each mini-game and micro-game. Nothing is built or
 * registered here: the entries are method references, and BootScene.Build later calls
 * RegisterAssets and reads Levels. The enum type of the first argument picks the Add overload and
 * so the dictionary that an entry lands in. A repeated mini-game id silently replaces the earlier
 * template, while a repeated micro-game id throws.
 */
using MiniGameSystem;
using MiniGameSystem.CharacterSelection;

namespace RookieSeason;

/// <summary>The games that ship, a line each. Levels of a game that is not listed drop out of the level order.</summary>
public static class ShippedGames
{
    public static GameCatalog Catalog()
    {
        var games = new GameCatalog();
        // A mini-game's levels come from the LevelIDs that share its letter, numbered from 0 in
        // enum order. A game whose letter matches none is still registered but adds no levels, and
        // two games with the same letter would both claim the same ids.
        games.Add(MiniGameTypes.ShootingChallenge, MiniGames.Shooting.ShootingRangeTemplate.Create);
        games.Add(MiniGameTypes.Treadmill, MiniGames.Treadmill.TreadmillTemplate.Create);
        games.Add(MiniGameTypes.WallLightReflex, MiniGames.WallLightReflexScripts.WallLightReflexTemplate.Create);
        games.Add(MiniGameTypes.Fundamental, MiniGames.Fundamental.ArrowDrillTemplate.Create);
        games.Add(MiniGameTypes.RunnerChallenge, MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts.RunnerTemplate.Create);
        games.Add(MiniGameTypes.BarbellWorkout, MiniGames.BarbellWorkout.BarbellWorkoutTemplate.Create);
        games.Add(MiniGameTypes.FlipOnFinger, MiniGames.FlipOnFinger.FlipOnFingerTemplate.Create);
        games.Add(MiniGameTypes.SlamDunk, MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts.SlamDunkTemplate.Create);
        games.Add(MiniGameTypes.FireBall, MiniGames.FireBallScripts.FireBallTemplate.Create);
        games.Add(MiniGameTypes.DrawToShoot, MiniGames.DrawToShoot.DrawToShootTemplate.Create);
        games.Add(MiniGameTypes.SingleBounceCaugh, MiniGames.SingleBounceCatch.SingleBounceCatchTemplate.Create);
        games.Add(MiniGameTypes.TireCurveBall, MiniGames.TireCurveballScripts.TireCurveBallTemplate.Create);
        games.Add(MiniGameTypes.MatchDay, MiniGames.MatchDay.MatchDayTemplate.Create);
        games.Add(MiniGameTypes.UnderPressure, MiniGames.UnderPressure.UnderPressureTemplate.Create);
        games.Add(MiniGameTypes.CatchThePass, MiniGames.CatchThePass.CatchThePassTemplate.Create);
        games.Add(MiniGameTypes.Interview, MiniGames.Interview_Minigame.InterviewScripts.InterviewTemplate.Create);
        games.Add(MiniGameTypes.FlirtingTest, MiniGames.FlirtingTest_Minigame.FlirtingTestScripts.FlirtingTestTemplate.Create);
        games.Add(MiniGameTypes.ShoeMaker, MiniGames.ShoeMaker_Minigame.ShoeMakerScripts.ShoeMakerTemplate.Create);
        games.Add(
            MiniGameTypes.LifestyleQuiz, MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts.LifestyleQuizTemplate.Create);
        // Character selection is entered twice, here as a mini-game and below as a micro-game,
        // each with its own build method.
        games.Add(MiniGameTypes.CharacterSelectionGame, CharacterSelectionScene.BuildMiniGame);
        games.Add(MicroGameTypes.CharacterSelection, CharacterSelectionScene.BuildMicroGame);
        // Four ids share one template, which is not told the id it was listed under. Each still
        // gets an address of its own, such as MicroGames/RewardedObjectPopupItemRW.
        games.Add(MicroGameTypes.RewardedObjectPopupCharacterRW, ItemOfferScene.BuildItemOffer);
        games.Add(MicroGameTypes.RewardedObjectPopupCharacterWithMoney, ItemOfferScene.BuildItemOffer);
        games.Add(MicroGameTypes.RewardedObjectPopupItemRW, ItemOfferScene.BuildItemOffer);
        games.Add(MicroGameTypes.RewardedObjectPopupItemWithMoney, ItemOfferScene.BuildItemOffer);
        // The same sharing again, with the head offer behind both ids.
        games.Add(MicroGameTypes.CustomizableCharacterPopupRW, ItemOfferScene.BuildHeadOffer);
        games.Add(MicroGameTypes.CustomizableCharacterPopupWithMoney, ItemOfferScene.BuildHeadOffer);
        games.Add(MicroGameTypes.MysteryBox, MysteryBoxScene.Build);
        games.Add(MicroGameTypes.Toolset, ToolsetScene.Build);
        games.Add(MicroGameTypes.ProgressionSystem, ProgressionScene.Build);
        games.Add(MicroGameTypes.Chestroom, ChestroomScene.Build);
        games.Add(MicroGameTypes.ChestroomKeySystem, KeySystemScene.Build);
        games.Add(MicroGameTypes.Spinner, WheelScene.Build);
        // Mini-games may follow micro-games, since the two kinds are kept in separate dictionaries
        // and do not affect each other's entries.
        games.Add(MiniGameTypes.Challenge, MiniGames.Challenge.ChallengeTemplate.Create);
        games.Add(MiniGameTypes.ShootSlot, MiniGames.ShootSlot.ShootSlotTemplate.CreateMiniGame);
        // The same name in both enums does not clash: the addresses are MiniGames/ShootSlot and
        // MicroGames/ShootSlot. Each needs its own create method because the two template types
        // differ.
        games.Add(MicroGameTypes.ShootSlot, MiniGames.ShootSlot.ShootSlotTemplate.CreateMicroGame);
        games.Add(MiniGameTypes.Bonus, MiniGames.Bonus.BonusRoundTemplate.Create);
        return games;
    }
}
