namespace Services;

/// <summary>The device's own two-button dialog.</summary>
public interface INativeAlert
{
    /// <param name="completed">Called once, with 0 for the first button and 1 for the second.</param>
    void Show(string title, string message, string firstButton, string secondButton, Action<int> completed);
}
