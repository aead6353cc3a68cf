namespace Art;

/// <summary>
/// The bones of the trunk, then those of one side; the left side has a second set. Shoulder, Elbow, Wrist, Seat and Knee turn
/// half as far as their joint, which keeps the skin round there.
/// </summary>
public enum Bone
{
    Hips, Spine, Chest, Neck, Head, Hair,
    Collar, Shoulder, UpperArm, Elbow, Forearm, Wrist, Hand, Thumb, ThumbTip, Index, IndexTip, Fingers, FingerTips,
    Seat, Thigh, Knee, Shin, Foot, Toes,
}

public enum BodySide { Right, Left }
