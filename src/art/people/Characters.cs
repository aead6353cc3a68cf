namespace Art;

/// <summary>The playable characters. Saved by number and by name.</summary>
public enum Characters { Quillet, Mervane, Tallisk, Brevoss, Jolmer }
