namespace MiniGameSystem;

/// <summary>The effects with which the HUD can show a change of money.</summary>
public enum FeedbackType { None, TextFeedback, ImageParticleFeedback, EmojiFeedback, ParticleFeedback }
