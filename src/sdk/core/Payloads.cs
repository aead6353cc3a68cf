global using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace Veltrum;

/// <summary>How a rewarded ad ended. Every listener hears every result, and keeps the placements it asked for.</summary>
public sealed record RewardedResult(string Placement, bool Rewarded);

/// <summary>An analytics event by name, or an attribution event by token, as its sender described it.</summary>
public sealed record EventRequest(string Name, Parameters? Parameters, Parameters? Options);

/// <summary>A purchase to report to attribution.</summary>
public sealed record PurchaseRequest(
    string Token, string TransactionId, string Currency, double Revenue, Parameters? Parameters, Parameters? Options);

/// <summary>An analytics event on its way to the platforms, which all see the same map.</summary>
public sealed record AnalyticsEvent(string Name, Parameters Parameters);

/// <summary>A user property that has reached the analytics client.</summary>
public sealed record UserProperty(string Name, object Value);

/// <summary>What one ad earned.</summary>
public sealed record AdRevenue(
    string Platform, string Network, string AdUnit, string Format, double Revenue, string Currency = "USD");
