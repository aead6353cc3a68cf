using Engine.UI;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>One side of the phone's screen.</summary>
public sealed record OptionUI(Image QuestionImage, Label Name, Label Cost, Label ButtonText, Button ActionButton)
{
    public void Show(Option option, int cost, Action chosen)
    {
        QuestionImage.Sprite = option.Image;
        (Name.Text, Cost.Text, ButtonText.Text) = (option.OptionName, $"{cost}$", option.ButtonString);
        ActionButton.Clicked += chosen;
    }
}

/// <summary>A page of the phone: the two options of one question, which slide in and out together.</summary>
public sealed record OptionPair(Node Root, OptionUI Left, OptionUI Right);

/// <summary>Holds a page of the phone on the page's own node.</summary>
public sealed class OptionPairReferance : Component
{
    public required OptionPair OptionPair { get; init; }
}
