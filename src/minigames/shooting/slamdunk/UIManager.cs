using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;

/// <summary>What the game says: how to start, and the name of each dunk.</summary>
public sealed class UIManager : Component
{
    public event Action? OnFirstClicked;

    public required GenericInputHandler InputHandler { get; init; }

    public required Hint TutorialHand { get; init; }

    public required Label Description { get; init; }

    /// <summary>The level's marks, one for each dunk.</summary>
    public IReadOnlyList<BallIconBehaviour> Icons { get; set; } = [];

    /// <summary>Waits for the touch that starts the game.</summary>
    public void BeforeInit()
    {
        InputHandler.RegisterFirstTouch();
        InputHandler.OnFirstTouch += _ =>
        {
            TutorialHand.Dismiss();
            OnFirstClicked?.Invoke();
        };
    }

    public void Describe(Stage stage)
    {
        Description.Text = stage.Description;
        Description.PopIn();
    }

    public void HideDescription() => Description.PopOut();

    /// <summary>Fills the mark of a dunk with a ball, or with a cross.</summary>
    public void UpdateUIBallIconBar(int index, bool result)
    {
        if (result) Icons[index].FillBallIcon();
        else Icons[index].FillCrossIcon();
    }
}
