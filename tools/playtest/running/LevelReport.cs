using System.Text.Json.Serialization;

namespace Playtest;

/// <summary>How one level went, from its load until the next level's. Restarts count towards it.</summary>
internal sealed record LevelReport
{
    public required string Level { get; init; }

    [JsonIgnore]
    public int Number { get; init; }

    public bool Won { get; set; }

    /// <summary>Most games are won however they are played; this is the verdict of the game's own rules.</summary>
    public bool? WentWell { get; set; }

    public int Money { get; set; }

    public int Restarts { get; set; }

    public double GameSeconds { get; set; }

    public int Exceptions { get; set; }

    /// <summary>Who had the finger when the level turned out not to end.</summary>
    public string? StalledAt { get; set; }

    public double LoadMs { get; set; }

    public double? HeapMb { get; set; }

    /// <summary>The process's resident memory at the level's end, after a full collection.</summary>
    public double? RssMb { get; set; }

    public double? DrawMs { get; set; }

    public double? DrawMsP99 { get; set; }

    public int? Triangles { get; set; }

    public int? DrawCalls { get; set; }
}
