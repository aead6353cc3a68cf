using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Challenge;

/// <summary>The screen that searches for a second, and then presents the rival.</summary>
public sealed class OpponentFindingUi : Component
{
    private const float SearchSeconds = 1;
    private const int SearchSteps = 5;

    public event Action? OnReady;

    public required Group CanvasGroup { private get; init; }

    public required Button ReadyButton { get; init; }

    public required Image PlayerImage { get; init; }

    public required Card EnemyCard { get; init; }

    public required string[] Nicknames { private get; init; }

    public string OpponentName { get; private set; } = "";

    public void SetPlayerImage(Sprite sprite) => PlayerImage.Sprite = sprite;

    public void SetRivalImage(Sprite sprite) => EnemyCard.OpponentImage.Sprite = sprite;

    public void Activate()
    {
        Node.Active = true;
        CanvasGroup.FadeTo(1, 0.25f);
        Search();
        ReadyButton.Clicked += OnReadyClicked;
    }

    /// <summary>Strangers run through the rival's card for a second, then the rival is shown.</summary>
    private void Search()
    {
        EnemyCard.Animator.Enabled = true;
        OnSearching();
        this.Delay(SearchSeconds, () =>
        {
            (EnemyCard.Animator.Enabled, EnemyCard.OpponentImage.Node.Active) = (false, true);
            EnemyCard.Frame.ScaleTo(1.5f, 0.2f).PingPong(1);
            EnemyCard.MotionPicture.FadeTo(0, 0.15f).InRealTime();
        });
    }

    /// <summary>Dots grow under the card while it searches, and the rival's name ends them.</summary>
    private void OnSearching()
    {
        foreach (var step in Enumerable.Range(1, SearchSteps - 1))
            this.Delay(SearchSeconds * step / SearchSteps, () => AddDot(step));
        this.Delay(SearchSeconds, () =>
        {
            CanvasGroup.BlocksPointer = true;
            ReadyButton.PopIn();
            EnemyCard.Name.Text = OpponentName = Nicknames.PickRandom() ?? "";
        });
    }

    private void AddDot(int step) => EnemyCard.Name.Text = step % 3 == 0 ? "." : EnemyCard.Name.Text + ".";

    private void OnReadyClicked()
    {
        CanvasGroup.BlocksPointer = false;
        ReadyButton.Clicked -= OnReadyClicked;
        CanvasGroup.FadeTo(0, 0.1f).Then(() => this.Inactive());
        OnReady?.Invoke();
    }

    /// <summary>The rival's card. Its animator runs strangers through the motion picture.</summary>
    public sealed record Card(Node Frame, Image OpponentImage, Group MotionPicture, Label Name, Animator Animator);
}
