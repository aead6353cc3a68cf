using static Veltrum.InGamePopup;

namespace Veltrum;

/// <summary>Opens popups. Each is a copy of its own, and lives until one of its closing buttons is pressed.</summary>
public static class InGamePopups
{
    private static Template<InGamePopup> _currentTemplate = InGamePopupTemplate.Create;

    /// <param name="closeButton">The default one reads "OK".</param>
    public static InGamePopup ShowPopup(
        TitleInfo title, ContentInfo content, ButtonInfo closeButton = default, params ButtonInfo[]? buttons)
    {
        var popup = _currentTemplate();
        popup.ShowPopup(title, content, closeButton, buttons);
        return Scene.Root.Adopt(popup);
    }

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void SetPopupTemplate(Template<InGamePopup>? template)
    {
        if (template is null) Log.Error("Popup Template is NULL!");
        else _currentTemplate = template;
    }
}
