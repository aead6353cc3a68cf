using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The parts of an offer's screen. One that is never sold for coins has no button for it.</summary>
public sealed record OfferView(
    Animator Animator, Image ItemImage, Label ItemName, Button NoThanks, Button Watch, ChunkyButton? Buy = null);
