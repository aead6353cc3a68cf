using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Leaderboard;

/// <summary>Ends a shooting game: the board slides in, shows the player's climb, offers the claim and slides out.</summary>
public sealed class LeaderboardManagerIteration : Component
{
    public const int BestRank = 4;

    private const int NoReward = -1;
    private const float InComeYPosition = -32;
    private const float OutYPosition = -2000;
    private const float HiddenDrop = 2000;
    private const float SlideSeconds = 0.5f;
    private const float NoThanksDelay = 0.5f;
    private const float NoThanksHideSeconds = 0.3f;

    /// <summary>The board has slid out: whether the player closed it, and the reward of a claim that was not watched.</summary>
    public event Action<bool, int>? OnThanksClicked;

    /// <summary>The player's stored total, in baskets or in money.</summary>
    public static int TargetScore => GameConfig.IsTopScorerLeaderboard ? Saved.TotalShootScore : Saved.TotalReachedMoney;

    public required Node LeaderboardParent { private get; init; }

    public required Group LeaderboardBG { private get; init; }

    public required PlayerLine PlayerLine { get; init; }

    public required CompetitorList Competitors { get; init; }

    public required NoThanksButton NoThanks { get; init; }

    /// <summary>Absent on a board that offers no multiplier.</summary>
    public ClaimBoostSystemManager? ClaimBoost { get; init; }

    private bool _isRankedUp;

    private static GameDataClass Saved => GameDataManager.GameData;

    /// <summary>Hides the board below the screen, ready to slide in.</summary>
    public void Initialize()
    {
        Competitors.Init(this);
        PlayerLine.Line.Init(this);
        LeaderboardBG.Node.Active = false;
        LeaderboardParent.LocalPosition -= new Vector3(0, HiddenDrop, 0);
        if (ClaimBoost is null) return;

        ClaimBoost.Initialize(NoThanks);
        if (GameConfig.IsClaimMultiplierActive) ClaimBoost.OnClaimClicked += MultipliedRewardClaimed;
    }

    public void OpenLeaderBoard(Action onOpen)
    {
        PlayerLine.Show(Saved.CurrentLeaderboardRank, TargetScore);
        Competitors.InitNames(Saved.CurrentLeaderboardRank, TargetScore);
        SlideTo(InComeYPosition).Then(() =>
        {
            LeaderboardBG.Node.Active = true;
            onOpen();
        });
    }

    /// <summary>Moves the player to a rank, then offers to multiply the session's score, or else reports back.</summary>
    public void SetNewRankForPlayer(
        int newRank, int reachedScore, int sessionScore, bool openClaimSystem, float time, Action? onComplete)
    {
        newRank = Math.Max(BestRank, newRank);
        var improves = newRank < Saved.CurrentLeaderboardRank;
        if (newRank == Saved.CurrentLeaderboardRank) GoOn();
        else PlayerLine.ScaleUp(Climb);

        void Climb()
        {
            // A second climb starts from the rows as they were first laid out.
            if (!openClaimSystem && _isRankedUp) Competitors.ResetAnchoredPos();
            _isRankedUp = true;
            PlayerLine.TweenRank(newRank, time);
            Competitors.Scroll(improves, reachedScore, time, Land);
        }

        void Land()
        {
            Competitors.GatherAround(newRank, reachedScore);
            PlayerLine.TweenReward(reachedScore, () => PlayerLine.ScaleDown(showConfetti: improves, GoOn));
        }

        void GoOn()
        {
            if (openClaimSystem) OpenNoThanksButton(sessionScore);
            else onComplete?.Invoke();
        }
    }

    // The ways out are there from the start, so that a board shown without Initialize, away from the level loop, still closes.
    protected override void OnCreate()
    {
        NoThanks.Button.Clicked += NextClick;
        NoThanks.TimedOut += () => CloseNextButton(isFromButtonClick: false, NoReward);
    }

    /// <summary>
    /// The claim's ad came back unwatched: the board closes as if the player had declined, with the plain reward.
    /// </summary>
    private void MultipliedRewardClaimed(int reward)
    {
        ClaimBoost!.OnClaimClicked -= MultipliedRewardClaimed;
        CloseNextButton(isFromButtonClick: true, reward);
    }

    private void OpenNoThanksButton(int score)
    {
        if (GameConfig.IsClaimMultiplierActive && ClaimBoost is not null)
            ClaimBoost.Open(score, () => NoThanks.Show(NoThanksDelay));
        else NoThanks.Show();
    }

    private void NextClick()
    {
        VibrationManager.Vibrate(HapticKind.LightImpact);
        NoThanks.Button.Clicked -= NextClick;
        CloseNextButton(isFromButtonClick: true, NoReward);
    }

    private void CloseNextButton(bool isFromButtonClick, int reward)
    {
        ClaimBoost?.Close();
        NoThanks.Hide(NoThanksHideSeconds, Ease.OutBack).Then(() => CloseLeaderBoard(() =>
            OnThanksClicked?.Invoke(isFromButtonClick, reward)));
    }

    private void CloseLeaderBoard(Action onClose) => SlideTo(OutYPosition).Then(() =>
    {
        LeaderboardBG.Node.Active = false;
        onClose();
    });

    private Tween SlideTo(float y) => LeaderboardParent.MoveLocalTo(Axis.Y, y, SlideSeconds).Eased(Ease.OutBack);
}
