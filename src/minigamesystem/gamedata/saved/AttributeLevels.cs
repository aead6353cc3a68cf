namespace MiniGameSystem;

/// <summary>
/// Brain, muscle and charisma, each a level and the percentage towards the next. The player's record is stored; every other one
/// is a gain, which only lives in memory.
/// </summary>
public sealed class AttributeLevels
{
    public const string BRAINLEVELKEY = "__BRAINLEVEL__";
    public const string MUSCLELEVELKEY = "__MUSCLELEVELKEY__";
    public const string CHARISMALEVELKEY = "__CHARISMALEVELKEY__";
    public const string BRAINPERCENTAGEKEY = "__BRAINPERCENTAGE__";
    public const string MUSCLEPERCENTAGEKEY = "__MUSCLEPERCENTAGEKEY__";
    public const string CHARISMAPERCENTAGEKEY = "__CHARISMAPERCENTAGEKEY__";

    private const int FullLevel = 100;

    private readonly int[] _gain = [];
    private readonly StoredInt[]? _saved;

    public AttributeLevels(
        int brainLevel, int muscleLevel, int charismaLevel, int brainPercentage, int musclePercentage, int charismaPercentage) =>
        _gain = [brainLevel, muscleLevel, charismaLevel, brainPercentage, musclePercentage, charismaPercentage];

    private AttributeLevels(StoredInt[] saved) => _saved = saved;

    public int BrainLevel { get => this[0]; set => this[0] = value; }

    public int MuscleLevel { get => this[1]; set => this[1] = value; }

    public int CharismaLevel { get => this[2]; set => this[2] = value; }

    public int BrainPercentage { get => this[3]; set => this[3] = value; }

    public int MusclePercentage { get => this[4]; set => this[4] = value; }

    public int CharismaPercentage { get => this[5]; set => this[5] = value; }

    private int this[int slot]
    {
        get => _saved?[slot].Value ?? _gain[slot];
        set
        {
            if (_saved is null) _gain[slot] = value;
            else _saved[slot].Value = value;
        }
    }

    /// <summary>What winning a mini-game trains, in percent of a level.</summary>
    public static AttributeLevels Gain(int brain = 0, int muscle = 0, int charisma = 0) => new(0, 0, 0, brain, muscle, charisma);

    /// <summary>Adds the gain's percentages. An attribute that fills goes up by one level, however large the gain.</summary>
    public void AddAttributesLevel(AttributeLevels gain)
    {
        (BrainLevel, BrainPercentage) = Carry(BrainLevel, BrainPercentage + gain.BrainPercentage);
        (MuscleLevel, MusclePercentage) = Carry(MuscleLevel, MusclePercentage + gain.MusclePercentage);
        (CharismaLevel, CharismaPercentage) = Carry(CharismaLevel, CharismaPercentage + gain.CharismaPercentage);
    }

    internal static AttributeLevels Saved() => new(
    [
        Level(BRAINLEVELKEY), Level(MUSCLELEVELKEY), Level(CHARISMALEVELKEY),
        Percentage(BRAINPERCENTAGEKEY), Percentage(MUSCLEPERCENTAGEKEY), Percentage(CHARISMAPERCENTAGEKEY),
    ]);

    private static StoredInt Level(string key) => new(key);

    // A share of a level outside 0 to 99 would start the training day's bar past its ends, counting down to full or up
    // from below empty.
    private static StoredInt Percentage(string key) => new(key, min: 0, max: FullLevel - 1);

    private static (int Level, int Percentage) Carry(int level, int percentage) =>
        (percentage >= FullLevel ? level + 1 : level, percentage % FullLevel);
}
