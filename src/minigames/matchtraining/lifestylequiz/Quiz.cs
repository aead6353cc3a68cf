using Engine.UI;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Something to buy.</summary>
/// <param name="FanPointToAddition">Below 0 for a bad choice.</param>
/// <param name="OptionPercentage">Its price, as a share of the money that the level started with.</param>
public sealed record Option(Sprite Image, string OptionName, string ButtonString, int FanPointToAddition, int OptionPercentage)
{
    public bool IsApproved => FanPointToAddition >= 0;

    public int CostOutOf(int totalMoney) => QuizController.GetPercentage(totalMoney, OptionPercentage);
}

/// <summary>One question: a wise option and an unwise one.</summary>
public sealed record QuestionStage(Option CorrectOption, Option InCorrectOption)
{
    /// <summary>The option that brings these fan points.</summary>
    public Option Chosen(int fanPoints) => fanPoints == CorrectOption.FanPointToAddition ? CorrectOption : InCorrectOption;
}

/// <summary>The questions of one level, in order.</summary>
public sealed record Quiz(IReadOnlyList<QuestionStage> Questions);
