namespace Zandora.Content;

/// <summary>The paths of the shared rig, from the object that carries the animator.</summary>
public static class Joints
{
    public const string Model = "Model";
    public const string Hips = Model + "/Hips";
    public const string RightLeg = Hips + "/RightLeg";
    public const string LeftLeg = Hips + "/LeftLeg";
    public const string Torso = Hips + "/Torso";
    public const string Head = Torso + "/Head";
    public const string RightArm = Torso + "/RightArm";
    public const string LeftArm = Torso + "/LeftArm";
    public const string RightHand = RightArm + "/Hand";
    public const string RightGrip = RightHand + "/Grip";
    public const string LeftGrip = LeftArm + "/Hand/Grip";

    /// <summary>Both lie at the figure's origin, so armor is modelled in the same space as the figure.</summary>
    public const string HeadPoint = Head + "/HeadPoint", ChestPoint = Torso + "/ChestPoint";
}
