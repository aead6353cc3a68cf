namespace Services;

/// <summary>Draws the alert over the game, which stands still until it is answered.</summary>
internal sealed class LocalAlert(LocalDevice device) : INativeAlert
{
    public void Show(string title, string message, string firstButton, string secondButton, Action<int> completed)
    {
        var dialog = AlertDialog.Create(title, message, firstButton, secondButton, button => App.Post(() => completed(button)));
        App.Post(() => App.Cover(device.Node.Adopt(dialog)));
    }
}
