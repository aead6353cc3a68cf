using Engine.UI;

namespace Veltrum;

/// <summary>A modal window with a title, a text, any number of buttons, and one more that closes it.</summary>
public class InGamePopup : Component
{
    public required Label TitleText { get; init; }

    public required Label ContentText { get; init; }

    /// <summary>The node that lays out the buttons.</summary>
    public required Node ButtonsField { get; init; }

    /// <summary>Builds a button with a label below it.</summary>
    public required Template<Button> ExampleButton { get; init; }

    /// <summary>For variants of the popup: called when it wakes. It starts with <see cref="Component.OnStart"/>.</summary>
    protected virtual void OnAwake() { }

    protected override void OnCreate() => OnAwake();

    public void ShowPopup(TitleInfo title, ContentInfo content, ButtonInfo closeButton, ButtonInfo[]? buttons)
    {
        Fill(TitleText, title.Text, title.Styling);
        Fill(ContentText, content.Text, content.Styling);
        foreach (var button in buttons ?? []) AddButton(button);
        AddButton((closeButton.IsDefault() ? new ButtonInfo("OK") : closeButton) with { ClosesPopup = true });
    }

    private static void Fill(Label label, string? text, Action<Label>? styling)
    {
        styling?.Invoke(label);
        label.Text = text ?? "";
    }

    private void AddButton(ButtonInfo info)
    {
        var button = ButtonsField.Adopt(ExampleButton());
        Fill(button.Node.FindBelow<Label>()!, info.Text, info.Styling);
        button.Clicked += info.ClickAction;
        if (info.ClosesPopup) button.Clicked += Node.Destroy;
    }

    public readonly record struct TitleInfo(string Text, Action<Label>? Styling = null);

    public readonly record struct ContentInfo(string Text, Action<Label>? Styling = null);

    public readonly record struct ButtonInfo(
        string Text, Action? ClickAction = null, Action<Label>? Styling = null, bool ClosesPopup = false)
    {
        private readonly bool _notDefault = true;

        /// <summary>True only for the empty record, which no constructor made.</summary>
        public bool IsDefault() => !_notDefault;
    }
}
