/*
 * Names the kinds by which interface elements are registered, opened and closed.
 */
namespace MiniGameSystem;

public enum PanelTypes { GamePanel }

public enum PopupTypes
{
    LevelCompletePopup, ClaimX3Popup, SecondChanceRetryPopup, SecondChanceSkipPopup, CalendarEnd, NoConnectionPopup,
}

public enum OverlayTypes
{
    Floating3DRewardedPrimaryMoneyOverlayUI, Floating3DRewardedSecondaryMoneyOverlayUI, AndroidRateUsOverlayUI,
    MiniGameDescriptionOverlayUI, TutorialHandOverlayUI, FeedBackOverlay, ChestKeySystemOverlayUI,
}

/// <summary>
/// Keep these values at zero or above, because ShowTransition reads a negative one as any default.
/// </summary>
public enum TransitionParticleTypes { PrimarySetParticles, SecondarySetParticles, AlphaTransition }
