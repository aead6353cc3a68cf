/*
 * Builds a mini-game that ends on a timer, whatever the player does, and whose ball takes the look
 * of the selected item. Build assembles the scene and hands the item pictures to the base class,
 * which calls back through the two overrides.
 */
using Art;
using MiniGameSystem;

namespace Playtest;

/// <summary>A mini-game with items to win, which no shipped game has: the player dribbles the selected ball.</summary>
internal sealed class SampleGame : TemplateMiniGameManager
{
    public const int Price = 150;

    private const float Seconds = 15;

    /// <summary>
    /// Indexed by the selected item's number, so the order matters and every number that can be
    /// selected needs an entry.
    /// </summary>
    private static readonly ViewType[] Looks = [ViewType.BasketBall, ViewType.Earth, ViewType.Watermelon];

    public required BallModel Ball { get; init; }

    public required Person Player { get; init; }

    public static SampleGame Build(MiniGameTypes type, IReadOnlyList<ItemPicture> pictures)
    {
        var root = new Node("Sample game");
        root.Adopt(Street.Court());
        root.Adopt(Hoops.Street());
        var player = root.Player().Doing(Moves.Dribble).At(0.3f, 0, -3.5f).Turned(190);
        // The camera at z -8 looks towards the origin, so the player at z -3.5 stands in between,
        // in view.
        return root.Add(new SampleGame
        {
            GameType = type,
            AttributeLevels = AttributeLevels.Gain(muscle: 20),
            Camera = root.Child("Camera").At(0, 2, -8).LookingAt(new Vector3(0, 1.3f, 0)).Add(new Camera()),
            BasketballPlayer = InGameCharacterBehaviour.AddTo(player),
            Player = player,
            Ball = player.BallSocket.Adopt(Balls.Create()),
            HasRewardedObjects = true,
            RewardedObjectsShowIs2D = true,
            RewardedObjectSprites = pictures,
            ObjectPrizeForRewardedObjectPopupWithMoney = Price,
        });
    }

    protected override void OnJustAfterMiniGameActivated() => this.Delay(Seconds, () => FinishMiniGame());

    protected override void HandleRewardedObject() => Ball.Look = Looks[GameDataManager.GetSelectedRewardedItem(GameType)];
}
