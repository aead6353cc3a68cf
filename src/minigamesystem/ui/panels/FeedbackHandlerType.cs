namespace MiniGameSystem;

/// <summary>Which money a counter shows.</summary>
public enum FeedbackHandlerType { Primary, Secondary }
