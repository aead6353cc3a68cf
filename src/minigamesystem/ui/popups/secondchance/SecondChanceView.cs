using Engine.UI;

namespace MiniGameSystem;

/// <summary>What a second-chance content works with.</summary>
/// <param name="RetryButton">Watches the ad.</param>
/// <param name="Buttons">Holds both buttons.</param>
public sealed record SecondChanceView(Animator Animator, Button RetryButton, Button NoThanksButton, Group Buttons);
